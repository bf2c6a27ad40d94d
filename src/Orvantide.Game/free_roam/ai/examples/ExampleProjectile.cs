/*
 * Pushes itself forward on creation, then ignores every trigger contact except one with an object
 * tagged hitTag. That contact destroys it, leaves an explosion if one is set, and sends the
 * damage.
 */
using Trelvik;

namespace TrelvikExamples;

/// <summary>A creature's shot. It flies through everything until it meets what it is meant for.</summary>
public sealed class ExampleProjectile : Component
{
    private const float LaunchForce = 1000;
    private const float LifeSeconds = 10;

    public SceneObject? explosionPrefab;
    public string hitTag = TaggedObjectFinder.PlayerTag;
    /// <summary>
    /// The launcher fills this in after making the copy.
    /// </summary>
    public AttackData attackData;

    protected override void OnCreate()
    {
        Require<Body>().AddForce(Object.Forward * LaunchForce);
        // Bounds the life of a shot that never meets its mark.
        Object.Destroy(LifeSeconds);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != hitTag)
            return;
        Object.Destroy();
        explosionPrefab?.Copy(Object.Position, Quaternion.Identity);
        other.Object.SendRequired(nameof(PlayerStats.Damage), attackData.damage);
        // The direction runs from the target to the shot, which HitIndicator reads as where it
        // came from.
        if (attackData.target.IfPresent is { } target)
            other.Object.SendRequired(
                nameof(HitIndicator.HitDirection),
                (Object.Position - target.Position).Normalized
            );
    }
}
