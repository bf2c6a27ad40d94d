using Trelvik;

/// <summary>Makes every creature look for its targets again; for a player who arrives after the creatures.</summary>
public sealed class CachePlayerTagsOnAwake : Component
{
    protected override void OnCreate()
    {
        foreach (var creature in World.All<Trelviks>())
        {
            foreach (var point in Enum.GetValues<CachePoint>())
                creature.objectFinder.CacheTransforms(point);
        }
    }
}
