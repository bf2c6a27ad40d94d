namespace Orvantide.Kits;

/// <summary>One reward a day along a row of days. A missed day, or the end of the row, starts it again.</summary>
public sealed class DailyRewards : RewardsCore
{
    public const string DayKey = "LastReward";
    public const string TimeKey = "LastRewardTime";

    public static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>Raised with the day that was claimed, from 1.</summary>
    public static event Action<int>? PrizeClaimed;

    /// <summary>The one in the loaded scene.</summary>
    public static DailyRewards? Instance => World.Find<DailyRewards>();

    /// <summary>Whether the window shows also while there is nothing to claim.</summary>
    public bool KeepOpen { get; set; } = true;

    /// <summary>The day that can be claimed; 0 for none.</summary>
    public int AvailableDay { get; private set; }

    /// <summary>The last claimed day of the present row; 0 for none.</summary>
    public int LastClaimedDay { get; private set; }

    public DateTime LastClaimTime { get; set; }

    /// <summary>More than a day when the clock has been turned back.</summary>
    public TimeSpan TimeLeft => Day - (Now - LastClaimTime);

    public Reward GetReward(int day) => Rewards[day - 1];

    public override void CheckRewards()
    {
        LastClaimTime = ReadTime(TimeKey);
        LastClaimedDay = Math.Clamp(Preferences.GetInt(KeyPrefix + DayKey), 0, Rewards.Length);
        AvailableDay = 0;
        if (!IsReady || TimeLeft > TimeSpan.Zero || Rewards.Length == 0)
            return;
        if (TimeLeft <= -Day || LastClaimedDay == Rewards.Length)
            LastClaimedDay = 0;
        AvailableDay = LastClaimedDay + 1;
    }

    /// <summary>Pays the available day, if there is one.</summary>
    public void ClaimPrize()
    {
        CheckRewards();
        var day = AvailableDay;
        if (day == 0)
            return;
        Preferences.SetInt(KeyPrefix + DayKey, day);
        WriteTime(TimeKey, Now);
        CheckRewards();
        PrizeClaimed?.Invoke(day);
        Preferences.Save();
    }

    public void Reset()
    {
        Preferences.Delete(KeyPrefix + DayKey);
        Preferences.Delete(KeyPrefix + TimeKey);
        CheckRewards();
    }

    [ResetsStatics]
    private static void ForgetListeners() => PrizeClaimed = null;
}
