/*
 * Steps a game unmeasured until it has settled, then times each further step and counts the bytes
 * allocated on the calling thread. Within turns the result into a time figure and a memory figure.
 */
using System.Diagnostics;

namespace Orvantide.Benchmarks;

/// <summary>What a headless frame costs once things have settled: the median time, and the mean of managed bytes.</summary>
internal readonly record struct FrameCost(double Milliseconds, double Bytes)
{
    public static FrameCost Of(Runtime game, int warmUpFrames = 9000, int frames = 1200)
    {
        for (var frame = 0; frame < warmUpFrames; frame++)
            game.Step();

        var times = new double[frames];
        // Read after the times array is made, so that array is not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // A run with a fault gives no figure at all, only its first fault.
        if (game.Faults is [var fault, ..])
            throw new InvalidOperationException(fault);
        Array.Sort(times);
        return new(times[frames / 2], allocated / (double)frames);
    }

    /// <summary>
    /// The memory limit is zero, so a single byte allocated in the measured frames misses it.
    /// </summary>
    public IEnumerable<Figure> Within(string name, double milliseconds) =>
        [
            Figure.AtMost($"{name}, time", Milliseconds, milliseconds, "ms a frame"),
            Figure.AtMost($"{name}, memory", Bytes, 0, "bytes a frame"),
        ];
}
