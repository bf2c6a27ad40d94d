namespace Orvantide.Rooms;

/// <summary>The room that a client is in, as far as the client has heard.</summary>
public sealed class Room
{
    private readonly List<RoomPlayer> players;
    private readonly Dictionary<string, int> unansweredWrites = [];

    internal Room(Notice.Joined joined, RoomPlayer local)
    {
        (Name, MaxPlayers, IsOpen, IsListed) = (
            joined.Room.Name,
            joined.Room.MaxPlayers,
            joined.Room.Open,
            joined.Listed
        );
        (OpenedAt, Scene) = (joined.OpenedAt, joined.Scene);
        Properties = new PropertySet(joined.Room.Properties);
        local.Number = joined.OwnNumber;
        players = [.. joined.Players.Select(card => card.Number == local.Number ? local : new RoomPlayer(card))];
        Crown(Player(joined.Master)!);
    }

    public string Name { get; }
    public int MaxPlayers { get; }
    public bool IsOpen { get; internal set; }
    public bool IsListed { get; internal set; }
    public PropertySet Properties { get; }

    /// <summary>The scene that the master loaded for the room; empty before it has loaded one.</summary>
    public string Scene { get; internal set; }

    /// <summary>In the order of joining, the local player included.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    internal double OpenedAt { get; }

    /// <summary>The spawned objects that exist.</summary>
    internal HashSet<NetworkId> Objects { get; } = [];

    public RoomPlayer? Player(int number)
    {
        foreach (var player in players)
        {
            if (player.Number == number)
                return player;
        }
        return null;
    }

    internal RoomPlayer? Other(int number) => Player(number) is { IsLocal: false } player ? player : null;

    internal void Add(RoomPlayer player) => players.Add(player);

    internal void Remove(RoomPlayer player) => players.Remove(player);

    internal void Crown(RoomPlayer master)
    {
        foreach (var player in players)
            player.IsMaster = player == master;
    }

    /// <summary>Shows a local write at once, ahead of the server's answer.</summary>
    internal void Write(Property property)
    {
        Properties.TrySet(property);
        unansweredWrites[property.Key] = unansweredWrites.GetValueOrDefault(property.Key) + 1;
    }

    /// <summary>Takes the server's value, unless a local write that is still on its way will replace it.</summary>
    internal void Hear(Property property, bool ownWrite)
    {
        int unanswered = unansweredWrites.GetValueOrDefault(property.Key) - (ownWrite ? 1 : 0);
        if (unanswered > 0)
        {
            unansweredWrites[property.Key] = unanswered;
            return;
        }
        unansweredWrites.Remove(property.Key);
        Properties.TrySet(property);
    }
}
