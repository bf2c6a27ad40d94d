using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Orvantide.Engine;

/// <summary>
/// Finds colliders by place. It is kept apart from the solver's own tree and brought up to date before every question,
/// so answers match the scene as it is now and not as it was at the last step.
/// </summary>
internal sealed class ColliderIndex
{
    private const float LongestCast = 100_000;

    private readonly List<IDynamicTreeProxy> near = new(64);
    private readonly DynamicTree.RayCastFilterPre admits;
    private int castMask;
    private bool castHitsTriggers;
    private bool castHitsRigs = true;

    public ColliderIndex() => admits = proxy => Admits((ColliderProxy)proxy);

    public DynamicTree Tree { get; } = new(static (_, _) => false);

    public List<ColliderProxy> Stale { get; } = [];

    public List<Facet> Scratch { get; } = new(64);

    /// <summary>The length of the cast under way.</summary>
    public float CastLength { get; private set; }

    public void CatchUp()
    {
        for (var index = 0; index < Stale.Count; index++)
            Stale[index].Refresh();
        Stale.Clear();
    }

    /// <summary>The proxies that may reach into a box. The list is only good until the next question.</summary>
    public List<IDynamicTreeProxy> Near(in JBoundingBox box)
    {
        CatchUp();
        near.Clear();
        Tree.Query(near, box);
        return near;
    }

    public int Overlap(in Solid shape, Span<Collider> found, int mask, bool triggers)
    {
        var count = 0;
        (castMask, castHitsTriggers) = (mask, triggers);
        foreach (ColliderProxy proxy in Near(shape.Box))
        {
            if (count < found.Length && Admits(proxy) && proxy.Touches(shape, 0, out _))
                found[count++] = proxy.Collider;
        }
        return count;
    }

    public bool Cast(
        Vector3 origin,
        Vector3 direction,
        float radius,
        float length,
        int mask,
        bool triggers,
        out RayHit hit
    )
    {
        CatchUp();
        (castMask, castHitsTriggers) = (mask & ~Layers.Mask(Layers.IgnoreRay), triggers);
        return Cast(origin, direction, radius, length, out hit);
    }

    /// <summary>Casts a ray at solid scenery alone, which does not move during a step and so needs no catching up.</summary>
    public bool CastAtScenery(Vector3 origin, Vector3 way, int mask, out RayHit hit)
    {
        (castMask, castHitsTriggers, castHitsRigs) = (mask, false, false);
        var found = Cast(origin, way, 0, way.Length(), out hit);
        castHitsRigs = true;
        return found;
    }

    private bool Cast(Vector3 origin, Vector3 direction, float radius, float length, out RayHit hit)
    {
        hit = default;
        direction = Vector3.Normalize(direction);
        CastLength = Math.Min(length, LongestCast);
        if (!float.IsFinite((origin + direction).LengthSquared()) || !(CastLength >= 0))
            return false;

        if (radius <= 0)
        {
            if (
                !Tree.RayCast(
                    origin,
                    direction,
                    CastLength,
                    admits,
                    null,
                    out var first,
                    out var normal,
                    out var distance
                )
            )
                return false;
            hit = new(((ColliderProxy)first!).Collider, origin + direction * distance, normal, distance);
            return true;
        }

        foreach (ColliderProxy proxy in Near(new Capsule(origin, origin, radius).BoxAlong(direction * CastLength)))
        {
            if (!Admits(proxy) || !proxy.Cast(origin, direction, radius, CastLength, out var strike))
                continue;
            hit = new(proxy.Collider, strike.Point, strike.Normal, strike.Distance);
            CastLength = strike.Distance;
        }
        return hit.Collider != null;
    }

    private bool Admits(ColliderProxy proxy) =>
        Layers.Holds(castMask, proxy.Collider.Object.Layer)
        && (castHitsTriggers || !proxy.Collider.IsTrigger)
        && (castHitsRigs || proxy.Rig == null);
}
