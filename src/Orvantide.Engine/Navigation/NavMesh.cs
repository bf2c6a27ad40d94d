namespace Orvantide.Engine;

/// <summary>
/// Where agents can walk: one layer of triangles on the ground plane, draped over a height source. Made by
/// <see cref="NavMeshBuilder"/>, put to use by a <see cref="NavGround"/>, and never changed.
/// </summary>
public sealed partial class NavMesh : Asset
{
    internal const int Wall = -1;

    // Keeps points clear of an edge, where rounding could put them on either side.
    private const float Inset = 0.002f;
    private const float CornerClearance = 0.06f;

    // Three entries a triangle, anticlockwise from above. Edge i runs from corner i to the next.
    private readonly Vector2[] corners;
    private readonly int[] neighbours;
    private readonly Dictionary<Vector2, Vector2> turningPoints = [];
    private readonly PlanarGrid grid;
    private readonly Func<float, float, float> height;

    internal NavMesh(Vector2[] corners, Func<float, float, float> height, IEnumerable<NavLink> links)
        : base("Navigation mesh")
    {
        this.corners = corners;
        this.height = height;
        neighbours = FindNeighbours();
        grid = new([.. corners.Chunk(3).Select(three => (three.Aggregate(Vector2.Min), three.Aggregate(Vector2.Max)))]);
        Links = IsEmpty ? [] : [.. links.Select(link => (Locate(link.Start), Locate(link.End)))];

        var inward = new Dictionary<Vector2, Vector2>();
        for (var edge = 0; edge < corners.Length; edge++)
        {
            if (neighbours[edge] != Wall)
                continue;
            var (from, to) = Edge(edge);
            var normal = Planar.Unit(Planar.Left(to - from));
            inward[from] = inward.GetValueOrDefault(from) + normal;
            inward[to] = inward.GetValueOrDefault(to) + normal;
        }
        foreach (var (corner, normal) in inward)
            turningPoints[corner] = Locate(corner + Planar.Unit(normal) * CornerClearance).At;
    }

    public int TriangleCount => corners.Length / 3;

    internal bool IsEmpty => corners.Length == 0;

    internal (NavPoint Start, NavPoint End)[] Links { get; }

    /// <summary>Whether there is walkable ground right under or over the point.</summary>
    public bool Contains(Vector3 point) => TriangleAt(Planar.Of(point)) != Wall;

    /// <summary>The walkable point nearest to the given one, seen from above.</summary>
    public Vector3 Nearest(Vector3 point) => IsEmpty ? point : Lift(Locate(point).At);

    internal Vector3 Lift(Vector2 point) => new(point.X, height(point.X, point.Y), point.Y);

    internal (Vector2 From, Vector2 To) Edge(int edge) => (corners[edge], corners[edge % 3 == 2 ? edge - 2 : edge + 1]);

    internal int Beyond(int edge) => neighbours[edge];

    /// <summary>Where a path that bends round a wall's corner turns: a little off the corner itself.</summary>
    internal Vector2 TurningPoint(Vector2 corner) => turningPoints.GetValueOrDefault(corner, corner);

    internal NavPoint Locate(Vector3 point) => Locate(Planar.Of(point));

    internal NavPoint Locate(Vector2 point)
    {
        if (TriangleAt(point) is var under and not Wall)
            return new(point, under);

        var (column, row) = grid.CellOf(point);
        var best = NearestIn(0, point);
        var bestDistance = Vector2.Distance(best.At, point);
        var rings = Math.Max(grid.Columns, grid.Rows);
        for (var ring = 0; ring <= rings && (ring - 1) * grid.CellSize < bestDistance; ring++)
        for (var down = -ring; down <= ring; down++)
        for (var along = -ring; along <= ring; along += Math.Abs(down) == ring ? 1 : 2 * ring)
        {
            foreach (var triangle in grid.In(column + along, row + down))
            {
                var candidate = NearestIn(triangle, point);
                if (Vector2.Distance(candidate.At, point) is var distance && distance < bestDistance)
                    (best, bestDistance) = (candidate, distance);
            }
        }
        return best;
    }

    /// <summary>The point of a triangle nearest to one outside it.</summary>
    internal NavPoint NearestIn(int triangle, Vector2 point)
    {
        var best = corners[triangle * 3];
        for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
        {
            var (from, to) = Edge(edge);
            var candidate = Planar.NearestOnSegment(point, from, to);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(best, point))
                best = candidate;
        }
        return Inside(triangle, best);
    }

    private NavPoint Inside(int triangle, Vector2 point)
    {
        var centre = (corners[triangle * 3] + corners[triangle * 3 + 1] + corners[triangle * 3 + 2]) / 3;
        return new(point + Planar.Capped(centre - point, Inset), triangle);
    }

    private int TriangleAt(Vector2 point)
    {
        var (column, row) = grid.CellOf(point);
        foreach (var triangle in grid.In(column, row))
        {
            if (
                Side(triangle * 3, point) >= 0
                && Side(triangle * 3 + 1, point) >= 0
                && Side(triangle * 3 + 2, point) >= 0
            )
                return triangle;
        }
        return Wall;
    }

    /// <summary>Positive on the side of an edge where its triangle lies.</summary>
    private float Side(int edge, Vector2 point)
    {
        var (from, to) = Edge(edge);
        return Planar.Cross(to - from, point - from);
    }

    private int[] FindNeighbours()
    {
        var edges = Enumerable.Range(0, corners.Length);
        var owners = new Dictionary<(Vector2, Vector2), int>();
        foreach (var edge in edges)
            owners[Edge(edge)] = edge / 3;
        return [.. edges.Select(Edge).Select(edge => owners.GetValueOrDefault((edge.To, edge.From), Wall))];
    }
}
