using System.Diagnostics;

namespace Orvantide.Desktop;

/// <summary>Holds the game to 60 frames a second whatever the display does, since some motion is per frame.</summary>
internal sealed class FrameLimiter
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double last;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public float WaitForFrame()
    {
        while (clock.Elapsed.TotalSeconds < due)
            Thread.Sleep(1);
        var now = clock.Elapsed.TotalSeconds;
        // A little lateness is made up by the next frame; a long stall is not.
        due = Math.Max(due, now - Runtime.FrameSeconds / 2) + Runtime.FrameSeconds;
        (var seconds, last) = (now - last, now);
        return (float)seconds;
    }
}
