namespace Orvantide.Game;

/// <summary>Throws the bodies around it once, lets its particles out for a moment, and removes its object.</summary>
public sealed class ExplosionDamage : Component
{
    public float explosionRadius = 5;
    public float explosionPower = 10;
    public float explosionDamage = 100;
    public float explosionTimeout = 2;
    public bool isRemote;

    protected override void OnFirstFrame() => StartRoutine(Explode());

    private IEnumerator<Wait> Explode()
    {
        Blast.Throw(Object.Position, explosionRadius, explosionPower);
        if (Get<ParticleEmitter>() is { } emitter)
        {
            emitter.Emitting = true;
            yield return Wait.Seconds(0.5f);
            emitter.Emitting = false;
        }
        Object.Destroy(explosionTimeout);
    }
}
