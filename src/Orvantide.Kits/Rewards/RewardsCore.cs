using System.Globalization;

namespace Orvantide.Kits;

/// <summary>What the daily and the timed rewards share: the records, the time, and the moment it becomes known.</summary>
public abstract class RewardsCore : Component
{
    [NotCopied]
    private WorldClock? clock;

    private TimeSpan lead;

    /// <summary>Raised once the time is known, or with true and a message once it cannot be had.</summary>
    public event Action<bool, string>? Initialised;

    public Reward[] Rewards { get; set; } = [];

    /// <summary>Goes before the stored keys, for rewards that are counted apart from the main menu's.</summary>
    public string KeyPrefix { get; set; } = "";

    /// <summary>Whether the time is known. Until it is, nothing can be claimed.</summary>
    public bool IsReady => clock is not null;

    /// <summary>Universal time. Setting it moves this core's time alone.</summary>
    public DateTime Now
    {
        get => (clock?.Now ?? DateTime.UnixEpoch) + lead;
        set => lead += value - Now;
    }

    protected override void OnSwitchedOn()
    {
        if (!IsReady)
            StartRoutine(Initialise());
    }

    /// <summary>The stored time, or the earliest there is.</summary>
    protected DateTime ReadTime(string key) =>
        DateTimeOffset.TryParse(
            Preferences.GetString(KeyPrefix + key),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var time
        )
            ? time.UtcDateTime
            : DateTime.MinValue;

    protected void WriteTime(string key, DateTime time) =>
        Preferences.SetString(KeyPrefix + key, time.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>Reads the stored claims and works out what is due.</summary>
    public abstract void CheckRewards();

    private IEnumerator<Wait> Initialise()
    {
        // The windows build themselves in their first frame.
        yield return Wait.NextFrame;
        var asked = WorldClock.Ask();
        yield return Wait.For(asked);
        if (asked.Error is null)
        {
            clock = asked;
            CheckRewards();
        }
        else
            Log.Warning($"No rewards without the time: {asked.Error}");
        Initialised?.Invoke(asked.Error is not null, asked.Error ?? "");
    }
}
