namespace Orvantide.Desktop;

/// <summary>
/// Where the sun's shadows can fall: the boxes of what was drawn into the shadow maps, seen along the sunlight. A surface
/// that lies behind none of them samples only empty maps, so it is drawn as if in full sun, and the same.
/// </summary>
internal sealed class ShadowFootprints
{
    private readonly List<Bounds> casters = [];
    private readonly HashSet<View> seen = [];
    private Matrix4x4 toSunSpace;
    private float margin;

    /// <summary>Forgets the last frame's casters.</summary>
    /// <param name="sunSpace">Turns the world into the sun's view, which looks down its rays.</param>
    public void Begin(Quaternion sunSpace)
    {
        (toSunSpace, margin) = (Matrix4x4.CreateFromQuaternion(sunSpace), 0);
        casters.Clear();
        seen.Clear();
    }

    public void Add(View caster)
    {
        if (seen.Add(caster))
            casters.Add(caster.Bounds.Transformed(toSunSpace));
    }

    /// <summary>Widens every footprint by that much, for the filter's reach and the lift of the lookup off the surface.</summary>
    public void Widen(float reach) => margin = MathF.Max(margin, reach);

    /// <summary>Whether something drawn into the maps stands between the sun and some part of the box.</summary>
    public bool CanDarken(in Bounds receiver)
    {
        var box = receiver.Transformed(toSunSpace);
        var (low, high) = (box.Min - new Vector3(margin), box.Max + new Vector3(margin));
        foreach (var caster in casters)
        {
            var (min, max) = (caster.Min, caster.Max);
            if (min.X <= high.X && max.X >= low.X && min.Y <= high.Y && max.Y >= low.Y && min.Z <= high.Z)
                return true;
        }
        return false;
    }
}
