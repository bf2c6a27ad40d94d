namespace Orvantide.Kits;

/// <summary>A reward that can be claimed whenever its interval has passed. The first is there at once.</summary>
public sealed class TimedRewards : RewardsCore
{
    public const string TimeKey = "TimedRewardsTime";

    private DateTime lastClaimTime;
    private bool announced;

    /// <summary>Raised when the wait is over.</summary>
    public event Action? CanClaim;

    /// <summary>The one in the loaded scene.</summary>
    public static TimedRewards? Instance => World.Find<TimedRewards>();

    public TimeSpan Interval { get; set; } = TimeSpan.FromMinutes(10);
    public TimeSpan TimeLeft => IsReady ? Interval - (Now - lastClaimTime) : Interval;
    public bool IsDue => TimeLeft <= TimeSpan.Zero;

    public Reward GetReward(int index) => Rewards[index];

    public override void CheckRewards() => (lastClaimTime, announced) = (ReadTime(TimeKey), false);

    /// <summary>Starts the next wait. Returns whether that reward was there to be claimed.</summary>
    public bool ClaimReward(int index)
    {
        if (!IsDue || index < 0 || index >= Rewards.Length)
            return false;
        WriteTime(TimeKey, Now);
        CheckRewards();
        return true;
    }

    public void Reset()
    {
        Preferences.Delete(KeyPrefix + TimeKey);
        CheckRewards();
    }

    protected override void OnFrame()
    {
        if (announced || !IsDue)
            return;
        announced = true;
        CanClaim?.Invoke();
    }
}
