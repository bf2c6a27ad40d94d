namespace Orvantide.Rooms;

/// <summary>A player's place in a room. It outlives a lost connection for as long as the room keeps seats.</summary>
internal sealed class Seat(HostedRoom room, int number, Guest guest, int budget)
{
    public HostedRoom Room => room;
    public int Number => number;
    public Guest Guest => guest;
    public PropertySet Properties { get; } = new(budget);

    /// <summary>The serials of the living objects that this player spawned.</summary>
    public HashSet<int> Objects { get; } = [];

    /// <summary>When an absent player's seat is given up; null while the player is connected.</summary>
    public double? KeptUntil { get; set; }

    public bool IsPresent => KeptUntil is null;

    public PlayerCard Card => new(number, guest.Name, Properties.ToArray());
}
