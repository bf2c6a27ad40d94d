namespace Orvantide.Game;

/// <summary>Removes an effect once it has played out.</summary>
public sealed class DeleteParticles : Component
{
    public float lifetime = 1;

    protected override void OnFirstFrame() => Object.Destroy(lifetime);
}
