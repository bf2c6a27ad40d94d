using Trelvik;

namespace TrelvikExamples;

/// <summary>Marks one of the shooter's balls, and removes it once it has met anything but the player.</summary>
public sealed class ProjectileCollider : Component
{
    private bool shouldDestroy;

    protected override void OnTriggerEntered(Collider other) =>
        shouldDestroy |= other.Object.Tag != TaggedObjectFinder.PlayerTag;

    protected override void OnContactBegan(Contact contact) => shouldDestroy = true;

    protected override void OnFrame()
    {
        if (shouldDestroy)
            Object.Destroy();
    }
}
