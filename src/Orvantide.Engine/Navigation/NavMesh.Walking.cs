namespace Orvantide.Engine;

public sealed partial class NavMesh
{
    private const int MostWallsInOneSlide = 3;

    /// <summary>Walks a straight line; false when a wall cuts it short.</summary>
    internal bool Walk(NavPoint from, Vector2 to, out NavPoint reached) => WalkToWall(from, to, out reached) == Wall;

    /// <summary>Moves by an offset, gliding along the walls it meets.</summary>
    internal NavPoint Slide(NavPoint from, Vector2 offset)
    {
        for (var walls = 0; walls < MostWallsInOneSlide; walls++)
        {
            var goal = from.At + offset;
            var edge = WalkToWall(from, goal, out from);
            if (edge == Wall)
                break;
            var (a, b) = Edge(edge);
            var along = Planar.Unit(b - a);
            offset = along * Vector2.Dot(goal - from.At, along) + Planar.Left(along) * Inset / 4;
        }
        return from;
    }

    /// <summary>Returns the edge that stopped the walk, or a negative number when it got through.</summary>
    private int WalkToWall(NavPoint from, Vector2 to, out NavPoint reached)
    {
        var (triangle, previous) = (from.Triangle, int.MinValue);
        for (var crossed = 0; crossed <= TriangleCount; crossed++)
        {
            var (exit, exitShare) = (Wall, float.MaxValue);
            for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
            {
                var after = Side(edge, to);
                if (after >= 0 || neighbours[edge] == previous)
                    continue;
                var before = Math.Max(Side(edge, from.At), 0);
                if (before / (before - after) is var share && share < exitShare)
                    (exit, exitShare) = (edge, share);
            }

            if (exit == Wall)
            {
                reached = new(to, triangle);
                return Wall;
            }
            if (neighbours[exit] == Wall)
            {
                var (a, b) = Edge(exit);
                reached = new(Planar.NearestOnSegment(Vector2.Lerp(from.At, to, exitShare), a, b), triangle);
                return exit;
            }
            (previous, triangle) = (triangle, neighbours[exit]);
        }

        // Rounding led the walk in a circle round a corner.
        reached = from;
        return from.Triangle * 3;
    }
}
