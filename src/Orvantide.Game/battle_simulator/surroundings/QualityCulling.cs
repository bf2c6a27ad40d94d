namespace Orvantide.Game;

/// <summary>Shows some scenery only from a quality level up.</summary>
public sealed class QualityCulling : Component
{
    public int MinQuality = 1;
    public SceneObject[] CulledObjects = [];

    public void OnQualityChanged(int level)
    {
        Log.Debug($"{level}");
        foreach (var culled in CulledObjects)
            culled.Active = level >= MinQuality;
    }

    protected override void OnCreate() => OnQualityChanged(Quality.Level);
}
