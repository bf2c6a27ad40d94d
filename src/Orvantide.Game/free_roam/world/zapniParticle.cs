/*
 * Drives one emitter from the enter and leave calls of PresenceTrigger, which lets only objects
 * with the matching tag through.
 */
namespace Orvantide.Game;

/// <summary>Lets its particles out while the player is inside its trigger.</summary>
public sealed class zapniParticle : PresenceTrigger
{
    private ParticleEmitter Particle = null!;

    public void ParticleStop()
    {
        Particle.Emitting = false;
        Particle.Stop();
    }

    protected override void OnCreate()
    {
        Particle = Require<ParticleEmitter>();
        // The effect starts out stopped and stays so until the first matching object enters.
        ParticleStop();
    }

    protected override void Switch(bool on)
    {
        if (!on)
        {
            ParticleStop();
            return;
        }
        Particle.Emitting = true;
        Particle.Play();
        CancelCall(nameof(ParticleStop));
    }
}
