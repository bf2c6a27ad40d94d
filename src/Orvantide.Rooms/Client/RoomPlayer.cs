namespace Orvantide.Rooms;

/// <summary>A player of the room. Each player is one instance, so players compare by identity.</summary>
public sealed class RoomPlayer
{
    internal RoomPlayer(PlayerCard card, bool isLocal = false) =>
        (Number, Name, Properties, IsLocal) = (card.Number, card.Name, new PropertySet(card.Properties), isLocal);

    /// <summary>Counts from 1 in the order of joining and is never reused in a room; 0 outside a room.</summary>
    public int Number { get; internal set; }

    /// <summary>Chosen by the player: show it literally, never as markup.</summary>
    public string Name { get; internal set; }

    public PropertySet Properties { get; }
    public bool IsLocal { get; }
    public bool IsMaster { get; internal set; }

    public override string ToString() => Name;
}
