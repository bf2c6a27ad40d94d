namespace TrelvikDemo;

/// <summary>Swings its object to and fro about the way it first faced.</summary>
public sealed class RotationOscillator : Component
{
    /// <summary>The widest swing, as Euler angles.</summary>
    public Vector3 rotationVector;
    public float speed = 1;
    public float timeOffset;

    private Quaternion initialRotation;

    protected override void OnCreate() => initialRotation = Object.Rotation;

    protected override void OnAfterAnimation() =>
        Object.Rotation =
            initialRotation * Quaternion.Euler(rotationVector * MathF.Sin((Clock.Time + timeOffset) * speed));
}
