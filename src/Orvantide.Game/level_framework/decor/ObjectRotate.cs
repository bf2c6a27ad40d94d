namespace Orvantide.Game;

/// <summary>Spins its object about its own axes.</summary>
public sealed class ObjectRotate : Component
{
    public Vector3 dir = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    public float speed = 60;

    protected override void OnFrame() => Object.LocalRotation *= Quaternion.Euler(dir * Clock.Delta * speed);
}
