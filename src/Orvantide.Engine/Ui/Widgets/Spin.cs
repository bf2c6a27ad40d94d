namespace Orvantide.Engine;

/// <summary>Keeps its widget turning clockwise, on real time.</summary>
public sealed class Spin : Element
{
    public float DegreesPerSecond { get; set; } = 20;

    protected internal override void OnLayout() =>
        Object.LocalRotation = Quaternion.Euler(0, 0, -Clock.RealTime * DegreesPerSecond % 360);
}
