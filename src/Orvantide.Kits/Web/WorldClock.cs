using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvantide.Kits;

/// <summary>
/// The time that rewards go by: asked of the "WorldClock:Url" service when that is set, else of the device, and from
/// then on counted by the game, so that setting the device's clock meanwhile changes nothing.
/// </summary>
public sealed partial class WorldClock : Service, IPending
{
    private const int Attempts = 3;
    private const int LongestReply = 16 << 10;
    private const float PatienceSeconds = 5;

    private WebRequest? request;
    private int attemptsLeft;
    private DateTime? atLaunch;

    public bool IsDone => request is null;

    /// <summary>Why the time is not known; null when it is.</summary>
    public string? Error { get; private set; }

    /// <summary>Universal time.</summary>
    public DateTime Now => (atLaunch ?? DateTime.UnixEpoch).AddSeconds(Clock.RealTime);

    /// <summary>Starts finding out the time, unless that is under way. Wait for the clock, then look at its error.</summary>
    public static WorldClock Ask()
    {
        var clock = Runtime.Current.Service<WorldClock>();
        if (clock.atLaunch is not null || !clock.IsDone)
            return clock;
        clock.attemptsLeft = Attempts;
        if (KnownSettings.WorldClockUrl.Value == "")
            clock.Set(DateTime.UtcNow);
        else
            clock.Send();
        return clock;
    }

    public override void Run(FrameStage stage)
    {
        if (request is not { IsDone: true } reply)
            return;
        request = null;
        if (Read(reply.Text) is { } time)
            Set(time);
        else if (attemptsLeft > 0)
            Send();
        else
            Error = reply.Error ?? "The world clock's reply holds no time.";
    }

    // Services wrap the time in all kinds of JSON, so the first ISO 8601 time anywhere in the reply is taken.
    private static DateTime? Read(string reply) =>
        DateTimeOffset.TryParse(
            IsoTime().Match(reply).Value,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var time
        ) && time.Year is > 2000 and < 9000
            ? time.UtcDateTime
            : null;

    [GeneratedRegex(@"\d{4}-\d\d-\d\dT\d\d:\d\d(:\d\d(\.\d+)?)?(Z|[+-]\d\d:\d\d)?")]
    private static partial Regex IsoTime();

    private void Send()
    {
        attemptsLeft--;
        request = Web.Get(KnownSettings.WorldClockUrl.Value, LongestReply, PatienceSeconds);
    }

    private void Set(DateTime now) => (atLaunch, Error) = (now.AddSeconds(-Clock.RealTime), null);
}
