/*
 * Holds a fixed set of triangles and narrows each question to the few near it. The constructor
 * sorts them into a planar grid, Gather collects those in the cells under a box, and Cast walks
 * along its path calling Gather for one stretch after another. Gather writes to marks kept in the
 * set and Cast overwrites the caller's scratch list, so questions must come one at a time.
 */
using Jitter2.LinearMath;

namespace Orvantide.Engine;

/// <summary>The triangles of a mesh or of terrain in world space, indexed by where they lie on the ground plane.</summary>
internal sealed class FacetSet
{
    private readonly PlanarGrid grid;
    /// <summary>
    /// For each triangle, the number of the last Gather that looked at it. A triangle that lies in
    /// several cells is thereby added only once, without clearing any marks between questions.
    /// </summary>
    private readonly int[] lastGathered;
    private int gathering;

    public FacetSet(IEnumerable<Facet> facets)
    {
        // Slivers with an area up to about 0.000005 are dropped, since their normal could not be
        // relied on.
        Facets = [.. facets.Where(facet => facet.Facing.LengthSquared() > 1e-10f)];
        grid = new([.. Facets.Select(facet => (Planar.Of(facet.Min), Planar.Of(facet.Max)))]);
        lastGathered = new int[Facets.Length];
        // Aggregate throws on an empty sequence, so a set without triangles keeps the default box.
        if (Facets.Length > 0)
        {
            Box = new(
                Facets.Select(facet => facet.Min).Aggregate(Vector3.Min),
                Facets.Select(facet => facet.Max).Aggregate(Vector3.Max)
            );
        }
    }

    public Facet[] Facets { get; }

    public JBoundingBox Box { get; }

    /// <summary>Replaces the list's content with the triangles that may reach into a box.</summary>
    public void Gather(in JBoundingBox box, List<Facet> found)
    {
        found.Clear();
        gathering++;
        var (low, high) = (grid.CellOf(Planar.Of(box.Min)), grid.CellOf(Planar.Of(box.Max)));
        for (var row = low.Row; row <= high.Row; row++)
        for (var column = low.Column; column <= high.Column; column++)
        {
            foreach (var index in grid.In(column, row))
            {
                ref readonly var facet = ref Facets[index];
                if (lastGathered[index] != gathering && !JBoundingBox.Disjoint(box, new(facet.Min, facet.Max)))
                    found.Add(facet);
                lastGathered[index] = gathering;
            }
        }
    }

    /// <summary>Casts a ray, or with a radius a sphere, a stretch at a time so that only nearby triangles are tried.</summary>
    public bool Cast(
        Vector3 origin,
        Vector3 direction,
        float radius,
        float length,
        List<Facet> scratch,
        out Strike first
    )
    {
        first = default;
        var padding = new Vector3(radius + 0.01f);
        var (min, max) = ((Vector3)Box.Min - padding, (Vector3)Box.Max + padding);
        if (!new JBoundingBox(min, max).RayIntersect(origin, direction, out var start))
            return false;

        var ball = new Capsule(origin, origin, radius);
        var (found, stretch) = (false, Math.Max(grid.CellSize, 1));
        // A straight path cannot stay in the box for longer than its diagonal, so even an endless
        // cast gets a finite number of stretches.
        length = Math.Min(length, start + Vector3.Distance(min, max));
        // Strikes are measured from the origin, not from the stretch, so each hit can shorten the
        // whole cast. With stretches of 4 from 10, a hit at 12 ends the loop before 14, but a hit
        // at 20 on a long triangle still lets the stretches up to 20 look for a nearer one.
        for (var from = start; from <= length; from += stretch)
        {
            var leg = ball.Moved(direction * from) with { Radius = padding.X };
            Gather(leg.BoxAlong(direction * Math.Min(stretch, length - from)), scratch);
            foreach (var facet in scratch)
            {
                Strike strike;
                if (
                    radius > 0
                        ? ball.Sweep(facet, direction, length, out strike)
                        : facet.Cast(origin, direction, length, out strike)
                )
                    (first, length, found) = (strike, strike.Distance, true);
            }
        }
        return found;
    }
}
