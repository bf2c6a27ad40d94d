using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Orvantide.Engine;

/// <summary>
/// Collects the ground and what stands on it, seen from above, and bakes a <see cref="NavMesh"/>. It needs no runtime,
/// so it can run while a scene is being built.
/// </summary>
/// <example><code>
/// root.Add(new NavGround { Mesh = new NavMeshBuilder().Walkable(Vector3.Zero, 200, 200).BlockColliders(root).Bake(0.4f) });
/// </code></example>
public sealed class NavMeshBuilder
{
    private const int SidesOfACircle = 8;

    // Without rounding to centimetres, obstacles that nearly touch leave thousands of slivers.
    private static readonly PrecisionModel Centimetres = new(100);
    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };

    private readonly GeometryFactory factory = new();
    private readonly List<Geometry> ground = [];
    private readonly List<Geometry> obstacles = [];
    private readonly List<NavLink> links = [];

    /// <summary>The ground's height at (x, z). It is asked for as long as the mesh is in use.</summary>
    public Func<float, float, float> Height { get; init; } = static (_, _) => 0;

    public NavMeshBuilder Walkable(Vector3 centre, float width, float depth, float yaw = 0) =>
        Walkable(Rectangle(centre, width, depth, yaw));

    /// <summary>Adds the ground within the convex outline of these points. Patches that overlap join.</summary>
    public NavMeshBuilder Walkable(params IEnumerable<Vector3> points)
    {
        ground.Add(Outline(points));
        return this;
    }

    public NavMeshBuilder Block(Vector3 centre, float width, float depth, float yaw = 0) =>
        Block(Rectangle(centre, width, depth, yaw));

    public NavMeshBuilder BlockCircle(Vector3 centre, float radius) => Block(Circle(centre, radius));

    /// <summary>Keeps agents out of the convex outline of these points.</summary>
    public NavMeshBuilder Block(params IEnumerable<Vector3> points)
    {
        obstacles.Add(Outline(points));
        return this;
    }

    /// <summary>
    /// Blocks the solid box, sphere and capsule colliders under <paramref name="root"/> that belong to nothing that moves
    /// and are neither low enough to step on nor high enough to pass under. Switched-off objects count: most scenery
    /// is only hidden until the player comes near.
    /// </summary>
    public NavMeshBuilder BlockColliders(SceneObject root, float stepHeight = 0.4f, float headroom = 2)
    {
        if (root.Get<Body>() != null || root.Get<CharacterMotor>() != null || root.Get<NavAgent>() != null)
            return this;
        foreach (var collider in root.All<ConvexCollider>().Where(each => each.On && !each.IsTrigger))
        {
            var solid = collider.Measure();
            var floor = Height(solid.Centre.X, solid.Centre.Z);
            if (solid.Box.Max.Y > floor + stepHeight && solid.Box.Min.Y < floor + headroom)
                Block(solid.Corners().SelectMany(corner => Circle(corner, solid.Radius)));
        }
        foreach (var child in root.Children)
            BlockColliders(child, stepHeight, headroom);
        return this;
    }

    /// <summary>Lets agents cross between the walkable points nearest to these two.</summary>
    public NavMeshBuilder Link(Vector3 start, Vector3 end, bool bothWays = true)
    {
        links.Add(new(start, end));
        if (bothWays)
            links.Add(new(end, start));
        return this;
    }

    /// <param name="clearance">How far an agent's centre keeps from obstacles and from the ground's edge.</param>
    public NavMesh Bake(float clearance = 0.5f)
    {
        var walkable = Union([Union(ground).Buffer(-clearance, Mitred)]);
        var blocked = Union([.. obstacles.Select(obstacle => obstacle.Buffer(clearance, Mitred))]);
        var free = OverlayNG.Overlay(walkable, blocked, SpatialFunction.Difference, Centimetres);

        var corners = new List<Vector2>();
        foreach (var triangle in new ConstrainedDelaunayTriangulator(free).GetTriangles())
        {
            var (a, b, c) = (
                At(triangle.GetCoordinate(0)),
                At(triangle.GetCoordinate(1)),
                At(triangle.GetCoordinate(2))
            );
            corners.AddRange(Planar.Cross(b - a, c - a) > 0 ? [a, b, c] : [a, c, b]);
        }
        return new([.. corners], Height, links);

        static Vector2 At(Coordinate point) => new((float)point.X, (float)point.Y);
    }

    private Geometry Union(List<Geometry> parts)
    {
        var areas = parts.SelectMany(NetTopologySuite.Geometries.Utilities.PolygonExtracter.GetPolygons).ToList();
        areas.RemoveAll(area => area.IsEmpty);
        return areas.Count == 0 ? factory.CreatePolygon() : UnaryUnionNG.Union(areas, Centimetres);
    }

    private Geometry Outline(IEnumerable<Vector3> points) =>
        factory.CreateMultiPointFromCoords([.. points.Select(point => new Coordinate(point.X, point.Z))]).ConvexHull();

    private static IEnumerable<Vector3> Rectangle(Vector3 centre, float width, float depth, float yaw) =>
        new Solid(centre, Quaternion.Euler(0, yaw, 0), new Vector3(width, 0, depth) / 2, 0).Corners();

    private static IEnumerable<Vector3> Circle(Vector3 centre, float radius)
    {
        var reach = radius / MathF.Cos(MathF.PI / SidesOfACircle);
        for (var side = 0; side < SidesOfACircle; side++)
        {
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / SidesOfACircle);
            yield return centre + new Vector3(sin, 0, cos) * reach;
        }
    }
}
