namespace Orvantide.Kits;

/// <summary>
/// So many a second for each player of a room, up to a burst: for what another player makes this one do or show, which
/// a hostile one would ask for at the highest rate that the server lets through.
/// </summary>
public sealed class PlayerAllowance(float perSecond, float burst)
{
    /// <summary>For each player, the time at which what it asked for will have been paid for.</summary>
    private readonly Dictionary<RoomPlayer, float> paidUpAt = [];

    /// <summary>Whether the player may have one more now; charges it when so.</summary>
    public bool TryCharge(RoomPlayer player)
    {
        var due = MathF.Max(paidUpAt.GetValueOrDefault(player), Clock.RealTime) + 1 / perSecond;
        if (due > Clock.RealTime + burst / perSecond)
            return false;
        paidUpAt[player] = due;
        return true;
    }

    public void Forget(RoomPlayer player) => paidUpAt.Remove(player);
}
