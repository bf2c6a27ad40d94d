namespace Orvantide.Rooms;

/// <summary>Names a networked object on every peer of a room.</summary>
/// <param name="Owner">The number of the player who spawned it, or 0 for an object placed in a scene.</param>
/// <param name="Serial">Tells it from the other objects of that owner.</param>
public readonly record struct NetworkId(int Owner, int Serial)
{
    public bool IsPlaced => Owner == 0;
}
