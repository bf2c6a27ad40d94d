using Trelvik;

namespace TrelvikExamples;

/// <summary>Hurts its creature when one of the shooter's balls enters its trigger.</summary>
public sealed class ExampleGotHitComponent : Component
{
    public float projectileDamage = 10;

    private Trelviks fsm = null!;

    /// <summary>Lets a defend state name this component as the one to tell.</summary>
    public void OnStartDefending(DefendState state) { }

    /// <inheritdoc cref="OnStartDefending"/>
    public void OnStopDefending(DefendState state) { }

    protected override void OnCreate() => fsm = Require<Trelviks>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Get<ProjectileCollider>() is not null)
            fsm.GotHit(projectileDamage);
    }
}
