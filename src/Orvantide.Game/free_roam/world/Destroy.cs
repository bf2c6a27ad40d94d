namespace Orvantide.Game;

/// <summary>Removes whatever enters its trigger.</summary>
public sealed class Destroy : Component
{
    protected override void OnTriggerEntered(Collider other) => other.Object.Destroy();
}
