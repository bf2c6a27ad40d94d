namespace Orvantide.Rooms;

/// <summary>How a new room is set up.</summary>
public sealed class RoomOptions
{
    public int MaxPlayers { get; init; } = RoomLimits.PlayersPerRoom;

    /// <summary>How long a player who loses the connection keeps the place.</summary>
    public int KeepSeatMilliseconds { get; init; }

    /// <summary>The properties that the lobby's room list shows.</summary>
    public string[] ListedKeys { get; init; } = [];

    public Dictionary<string, WireValue> Properties { get; } = [];

    /// <summary>
    /// The room properties that every player may write, each with a slot kept for it. The master alone writes the
    /// others, so that no player can set the room up anew or fill its slots.
    /// </summary>
    public string[] SharedKeys { get; init; } = [];
}
