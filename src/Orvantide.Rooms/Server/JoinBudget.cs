namespace Orvantide.Rooms;

/// <summary>
/// How many bytes of properties a room and each of its players may hold, so that a join, which carries them all,
/// always fits the longest notice that the server may send.
/// </summary>
internal sealed class JoinBudget
{
    // The room's own share, in players' shares: the round's set-up and the scores, beside a player's few values.
    private const int RoomShares = 4;

    public JoinBudget(int maxPlayers, string[] sharedKeys)
    {
        SharedReserve = sharedKeys.Sum(key => Wire.SizeOf(new Property(key, new string('w', RoomLimits.TextLength))));
        int share = (Wire.MaxNoticeBytes - FrameOf(maxPlayers) - SharedReserve) / (maxPlayers + RoomShares);
        (Seat, Room) = (share, share * RoomShares + SharedReserve);
    }

    /// <summary>What each player's own properties may take.</summary>
    public int Seat { get; }

    /// <summary>What the room's properties may take, the reserve of the shared keys included.</summary>
    public int Room { get; }

    /// <summary>What the shared keys may take at their longest, which the master's properties leave free.</summary>
    public int SharedReserve { get; }

    // A join into a full room of the longest names, with no properties yet.
    private static int FrameOf(int maxPlayers)
    {
        string name = new('w', RoomLimits.NameLength);
        PlayerCard[] players = [.. Enumerable.Range(1, maxPlayers).Select(number => new PlayerCard(number, name, []))];
        var room = new RoomCard(name, maxPlayers, maxPlayers, true, []);
        return Wire.Encode<Notice>(new Notice.Joined(room, true, 0, name, 1, 1, players)).Length;
    }
}
