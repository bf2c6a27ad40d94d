/*
 * Turns a start and a wanted place into the corners of a walk over one mesh. Find tries the
 * straight line first; when a wall cuts it, Search spreads over shared edges and links, recording
 * in visits how each triangle was reached. Find follows those records back from the end, turns
 * crossed edges into gates and has PullTaut bend the line through them, one leg between links at a
 * time. Later calls reuse the buffers, so two searches must not overlap, and the mesh needs at
 * least one triangle.
 */
namespace Orvantide.Engine;

/// <summary>Searches a mesh's triangles with A*, then pulls the route taut through a funnel.</summary>
internal sealed class PathFinder(NavMesh mesh)
{
    /// <summary>
    /// A record counts only while its Search equals the current number, so counting up voids old
    /// ones without clearing. The first search is 1, which untouched records, at 0, cannot match.
    /// </summary>
    private readonly Visit[] visits = new Visit[mesh.TriangleCount];
    private readonly PriorityQueue<int, float> open = new(mesh.TriangleCount);
    private readonly List<int> route = new(mesh.TriangleCount);
    private readonly List<(Vector2 Left, Vector2 Right)> gates = new(mesh.TriangleCount);
    private int search;

    public NavMesh Mesh => mesh;

    /// <summary>Fills the path when the goal is in plain view; otherwise leaves it alone.</summary>
    public bool FindStraight(NavPoint start, Vector2 goal, NavPath path)
    {
        if (!mesh.Walk(start, goal, out _))
            return false;
        path.Clear();
        path.Add(mesh.Lift(start.At));
        path.Add(mesh.Lift(goal));
        path.Status = PathStatus.Complete;
        return true;
    }

    public void Find(NavPoint start, Vector2 wanted, NavPath path)
    {
        var goal = mesh.Locate(wanted);
        if (FindStraight(start, goal.At, path))
            return;

        var end = Search(start, goal);
        route.Clear();
        // The chain ends at the start because its record costs 0, so no later offer can replace
        // it.
        for (var triangle = end.Triangle; triangle != start.Triangle; triangle = visits[triangle].From)
            route.Add(triangle);
        route.Reverse();

        path.Clear();
        path.Status = end == goal ? PathStatus.Complete : PathStatus.Partial;
        path.Add(mesh.Lift(start.At));
        var legStart = start.At;
        foreach (var triangle in route)
        {
            var through = visits[triangle].Through;
            if (through >= 0)
            {
                // A triangle lies left of its own edges, so on the way out an edge's first corner
                // is on the right.
                var (right, left) = mesh.Edge(through);
                gates.Add((left, right));
                continue;
            }
            var link = mesh.Links[~through];
            // A link splits the walk: the gates so far are spent on reaching its start, and the
            // next leg sets out from its end.
            PullTaut(legStart, link.Start.At, path);
            path.Add(mesh.Lift(link.Start.At), startsLink: true);
            path.Add(mesh.Lift(legStart = link.End.At));
        }
        PullTaut(legStart, end.At, path);
        path.Add(mesh.Lift(end.At));
    }

    /// <summary>Returns the goal, or the reachable point nearest to it.</summary>
    private NavPoint Search(NavPoint start, NavPoint goal)
    {
        search++;
        open.Clear();
        Offer(start.Triangle, new(start.At, 0, start.Triangle, 0), goal.At);
        while (open.TryDequeue(out var triangle, out _))
        {
            // Tested on leaving the queue, not on being offered, since a cheaper way in may turn
            // up while the goal waits.
            if (triangle == goal.Triangle)
                return goal;
            ref var visit = ref visits[triangle];
            // A cheaper offer queues its triangle again instead of moving the old entry, which
            // then surfaces here after the triangle is closed.
            if (visit.Closed)
                continue;
            visit.Closed = true;

            for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
            {
                if (mesh.Beyond(edge) == NavMesh.Wall)
                    continue;
                var entry = Crossing(edge, visit.Entry, goal.At);
                var cost = visit.Cost + Vector2.Distance(visit.Entry, entry);
                Offer(mesh.Beyond(edge), new(entry, cost, triangle, edge), goal.At);
            }
            for (var link = 0; link < mesh.Links.Length; link++)
            {
                var (from, to) = mesh.Links[link];
                if (from.Triangle != triangle)
                    continue;
                var cost = visit.Cost + Vector2.Distance(visit.Entry, from.At) + Vector2.Distance(from.At, to.At);
                // The complement keeps links apart from edges, which start at 0: link 0 is stored
                // as -1, link 1 as -2.
                Offer(to.Triangle, new(to.At, cost, triangle, ~link), goal.At);
            }
        }
        return NearestVisited(start, goal.At);
    }

    /// <summary>
    /// Looks only at triangles this search touched; the start stands when none of them comes nearer
    /// to the goal.
    /// </summary>
    private NavPoint NearestVisited(NavPoint best, Vector2 goal)
    {
        for (var triangle = 0; triangle < visits.Length; triangle++)
        {
            if (visits[triangle].Search != search)
                continue;
            var candidate = mesh.NearestIn(triangle, goal);
            if (Vector2.DistanceSquared(candidate.At, goal) < Vector2.DistanceSquared(best.At, goal))
                best = candidate;
        }
        return best;
    }

    private void Offer(int triangle, Visit visit, Vector2 goal)
    {
        ref var known = ref visits[triangle];
        if (known.Search == search && (known.Closed || known.Cost <= visit.Cost))
            return;
        known = visit with { Search = search };
        // The straight distance still to go is added to the rank only, not to the stored cost.
        open.Enqueue(triangle, visit.Cost + Vector2.Distance(visit.Entry, goal));
    }

    /// <summary>The point of an edge that makes the shortest way between two points. Midpoints mislead on long edges.</summary>
    private Vector2 Crossing(int edge, Vector2 from, Vector2 to)
    {
        var (a, b) = mesh.Edge(edge);
        var (near, far) = (Math.Abs(Planar.Cross(b - a, from - a)), Math.Abs(Planar.Cross(b - a, to - a)));
        // Splits the line by the two distances from the edge: at 1 and 3 units it is cut a quarter
        // of the way along, then clamped to the edge. The tiny floor avoids 0 / 0 when both points
        // lie on the edge's line.
        return Planar.NearestOnSegment(Vector2.Lerp(from, to, near / Math.Max(near + far, 1e-9f)), a, b);
    }

    /// <summary>Adds the bends between two points that the collected gates force, and uses the gates up.</summary>
    private void PullTaut(Vector2 apex, Vector2 end, NavPath path)
    {
        // The end serves as a gate of no width, so the last bends are forced like the others.
        gates.Add((end, end));
        var (left, right, leftGate, rightGate) = (apex, apex, -1, -1);
        for (var gate = 0; gate < gates.Count; gate++)
        {
            var next = gates[gate];
            // The funnel has closed when the next gate's right end lies beyond the left side, or
            // its left end beyond the right; the side crossed is where the walk bends.
            var pastLeft = Planar.Cross(left - apex, next.Right - apex) > 0;
            var pastRight = Planar.Cross(right - apex, next.Left - apex) < 0;
            if (pastLeft || pastRight)
            {
                (apex, gate) = pastLeft ? (left, leftGate) : (right, rightGate);
                // Only the path gets the shifted point; the funnel goes on from the bare corner
                // and rescans from the gate after the one that supplied it.
                path.Add(mesh.Lift(mesh.TurningPoint(apex)));
                (left, right, leftGate, rightGate) = (apex, apex, gate, gate);
                continue;
            }
            // A side moves only inward. Just after a bend both sides equal the apex, the cross
            // products are 0, and the next gate is taken whole.
            if (Planar.Cross(right - apex, next.Right - apex) >= 0)
                (right, rightGate) = (next.Right, gate);
            if (Planar.Cross(left - apex, next.Left - apex) <= 0)
                (left, leftGate) = (next.Left, gate);
        }
        gates.Clear();
    }

    /// <summary>How a triangle was reached: <c>Through</c> is an edge, or the complement of a link's index.</summary>
    private record struct Visit(Vector2 Entry, float Cost, int From, int Through, int Search = 0, bool Closed = false);
}
