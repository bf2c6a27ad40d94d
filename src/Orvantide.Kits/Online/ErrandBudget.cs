namespace Orvantide.Kits;

/// <summary>
/// What the master does at other players' asking, charged to each of them: so many a second, up to a burst. What the
/// master sends counts against it at the server, so one eager player could otherwise have it dropped for flooding.
/// </summary>
public sealed class ErrandBudget(float perSecond, float burst)
{
    /// <summary>For each player, the time at which its errands will have been paid for.</summary>
    private readonly Dictionary<RoomPlayer, float> paidUpAt = [];

    /// <summary>Whether the player may have one more errand run now; charges it when so.</summary>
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
