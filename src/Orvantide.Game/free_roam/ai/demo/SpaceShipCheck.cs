using Trelvik;

namespace TrelvikDemo;

/// <summary>The way out: reaching it wins the game once all towers are done.</summary>
public sealed class SpaceShipCheck : Component
{
    /// <summary>The game manager.</summary>
    public GameManager gameManger = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != TaggedObjectFinder.PlayerTag)
            return;
        if (gameManger.AllTowersDeactivated())
            gameManger.Win();
        else
            gameManger.QueueLabel("You need to deactivate all towers before leaving!");
    }
}
