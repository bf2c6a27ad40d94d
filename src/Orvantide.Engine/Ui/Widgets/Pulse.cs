namespace Orvantide.Engine;

/// <summary>Keeps its widget breathing or bobbing, to draw the eye to the main action or a waiting reward.</summary>
public sealed class Pulse : Element
{
    /// <summary>How much bigger it gets at most.</summary>
    public float Swell { get; set; } = 0.04f;

    /// <summary>How far it rises at most.</summary>
    public float Bob { get; set; }

    public float Seconds { get; set; } = 1.2f;

    protected internal override void OnLayout()
    {
        float wave = 0.5f - 0.5f * MathF.Cos(Clock.RealTime / Seconds * MathF.Tau);
        Widget.Motion.Swell += Swell * wave;
        Widget.Motion.Shift.Y += Bob * wave;
    }
}
