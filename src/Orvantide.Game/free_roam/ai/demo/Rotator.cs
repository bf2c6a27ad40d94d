namespace TrelvikDemo;

/// <summary>Keeps its object turning.</summary>
public sealed class Rotator : Component
{
    /// <summary>Euler angles a second.</summary>
    public Vector3 rotationVector;

    protected override void OnAfterAnimation() =>
        Object.LocalRotation *= Quaternion.Euler(rotationVector * Clock.Delta);
}
