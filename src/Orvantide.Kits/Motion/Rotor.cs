namespace Orvantide.Kits;

/// <summary>Turns its object for ever, and bobs it if asked.</summary>
public sealed class Rotor : Component
{
    private const float BobsPerSecond = 0.6f;

    private float lift;

    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 Rate { get; set; }

    public float Bob { get; set; }

    protected override void OnFrame()
    {
        Object.LocalRotation *= Quaternion.Euler(Rate * Clock.Delta);
        var wanted = Bob * Scalar.Sin(Clock.Time * 360 * BobsPerSecond);
        Object.LocalPosition += Vector3.Up * (wanted - lift);
        lift = wanted;
    }
}
