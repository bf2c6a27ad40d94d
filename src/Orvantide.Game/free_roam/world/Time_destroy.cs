namespace Orvantide.Game;

/// <summary>Removes its object after a while.</summary>
public sealed class Time_destroy : Component
{
    /// <summary>The time, in seconds.</summary>
    public float cas = 1;

    protected override void OnFirstFrame() => Object.Destroy(cas);
}
