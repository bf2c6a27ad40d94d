namespace Orvantide.Game;

/// <summary>Merges scenery that never moves into few draw calls.</summary>
public sealed class StaticBatching : Component
{
    /// <summary>The objects to merge; when empty, everything under its own object.</summary>
    public SceneObject[] gos = [];

    protected override void OnFirstFrame() => StaticBatch.Combine(Object, gos.Length > 0 ? gos : [Object]);
}
