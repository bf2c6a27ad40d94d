namespace Orvantide.Game;

/// <summary>Where a day stands in the row of daily rewards.</summary>
public enum DailyRewardState
{
    UNCLAIMED_AVAILABLE,
    UNCLAIMED_UNAVAILABLE,
    CLAIMED,
}
