using Trelvik;

namespace TrelvikDemo;

/// <summary>A tower that lights up, once, when the player reaches it, and tells the game manager above it.</summary>
public sealed class TowerCheck : Component
{
    public bool towerTriggerComplete { get; private set; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (towerTriggerComplete || other.Object.Tag != TaggedObjectFinder.PlayerTag)
            return;
        towerTriggerComplete = true;
        Get<View>()?.OwnMaterial().UseLook(NamedShading.SelfLit);
        Object.SendUpwardsRequired(nameof(GameManager.SetTower));
    }
}
