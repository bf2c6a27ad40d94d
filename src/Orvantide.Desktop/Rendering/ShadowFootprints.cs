namespace Orvantide.Desktop;

/// <summary>
/// Where the sun's shadows can fall: the boxes of what was drawn into the shadow maps, each swept along the sunlight
/// down to the surface. A surface that lies under none of them samples only empty maps, so it is drawn as if in full
/// sun, and the same.
/// </summary>
internal sealed class ShadowFootprints
{
    private readonly List<Bounds> casters = [];
    private readonly HashSet<View> seen = [];

    /// <summary>How far across the ground a shadow moves for each unit that it falls.</summary>
    private Vector2 fall;

    /// <summary>The level direction across the fall.</summary>
    private Vector2 across;

    private float margin;

    /// <summary>Forgets the last frame's casters.</summary>
    /// <param name="toSun">Points towards the sun, which stands above the ground.</param>
    public void Begin(Vector3 toSun)
    {
        fall = new Vector2(-toSun.X, -toSun.Z) / MathF.Max(toSun.Y, 0.05f);
        across = fall == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new(-fall.Y, fall.X));
        margin = 0;
        casters.Clear();
        seen.Clear();
    }

    public void Add(View caster)
    {
        if (seen.Add(caster))
            casters.Add(caster.Bounds);
    }

    /// <summary>Widens every footprint by that much across the sunlight, for the filter's reach and the lift of the
    /// lookup off the surface.</summary>
    /// <param name="sunHeight">The sine of the sun's height, by which a width across the light grows on the ground.</param>
    public void Widen(float reach, float sunHeight) => margin = MathF.Max(margin, reach / MathF.Max(sunHeight, 0.05f));

    /// <summary>Whether something drawn into the maps stands between the sun and some part of the box.</summary>
    public bool CanDarken(in Bounds receiver)
    {
        var (low, high) = (receiver.Min - new Vector3(margin), receiver.Max + new Vector3(margin));
        var (middle, half) = (
            new Vector2(receiver.Centre.X, receiver.Centre.Z),
            Flat(receiver.Extents) + new Vector2(margin)
        );
        var reach = Reach(half);
        foreach (var caster in casters)
        {
            // How far its shadow may have fallen on the way down to the box: from its lowest point to the box's top,
            // and from its highest point to the box's foot.
            var (min, max) = (caster.Min, caster.Max);
            var (nearest, furthest) = (MathF.Max(min.Y - high.Y, 0), max.Y - low.Y);
            if (furthest < 0)
                continue;
            var (first, last) = (fall * nearest, fall * furthest);
            var (shadowLow, shadowHigh) = (Flat(min) + Vector2.Min(first, last), Flat(max) + Vector2.Max(first, last));
            if (shadowLow.X > high.X || shadowHigh.X < low.X || shadowLow.Y > high.Z || shadowHigh.Y < low.Z)
                continue;
            // Seen from above, the swept box is a hexagon: past the tests along X and Z, only its two sides along the
            // fall can still hold it apart from the box.
            var centre = new Vector2(caster.Centre.X, caster.Centre.Z);
            if (MathF.Abs(Vector2.Dot(centre - middle, across)) <= Reach(Flat(caster.Extents)) + reach)
                return true;
        }
        return false;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>Half the width of a level rectangle across the fall of the light.</summary>
    private float Reach(Vector2 half) => half.X * MathF.Abs(across.X) + half.Y * MathF.Abs(across.Y);
}
