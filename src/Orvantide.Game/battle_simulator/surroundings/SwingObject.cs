namespace Orvantide.Game;

/// <summary>Rocks its object back and forth.</summary>
public sealed class SwingObject : Component
{
    /// <summary>The widest swing, in degrees.</summary>
    public float MaxValue;

    protected override void OnFrame() => Object.Angles = Object.Angles with { X = MathF.Sin(Clock.Time) * MaxValue };
}
