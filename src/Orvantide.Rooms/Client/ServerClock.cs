using System.Diagnostics;

namespace Orvantide.Rooms;

/// <summary>
/// An estimate of the server's time. The network thread feeds it, so a slow frame does not skew it. Its own time is the
/// wall clock's since it started, or whatever <paramref name="localTime"/> tells, such as a lockstep's.
/// </summary>
internal sealed class ServerClock(Func<double>? localTime = null)
{
    private const int SamplesKept = 8;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly Queue<(double RoundTrip, double Offset)> samples = [];
    private readonly Lock gate = new();
    private double offset;
    private double latest;

    public double LocalTime => localTime?.Invoke() ?? watch.Elapsed.TotalSeconds;

    public int RoundTripMilliseconds { get; private set; }

    /// <summary>Never runs backwards, even when a better sample moves the estimate.</summary>
    public double ServerTime
    {
        get
        {
            lock (gate)
                return latest = Math.Max(latest, LocalTime + offset);
        }
    }

    public void Start(double serverTime)
    {
        lock (gate)
            offset = serverTime - LocalTime;
    }

    public void Sample(Notice.Pong pong)
    {
        double now = LocalTime;
        double roundTrip = now - pong.SentAt;
        if (roundTrip < 0)
            return;
        lock (gate)
        {
            if (samples.Count == SamplesKept)
                samples.Dequeue();
            samples.Enqueue((roundTrip, pong.ServerTime + roundTrip / 2 - now));
            // The quickest exchange waited least in queues, and so is the most nearly symmetric.
            offset = samples.MinBy(sample => sample.RoundTrip).Offset;
            RoundTripMilliseconds = (int)Math.Round(samples.Average(sample => sample.RoundTrip) * 1000);
        }
    }
}
