/*
 * Measures the server's processor time, memory and relay delay at 50 and then 250 rooms. Each Run
 * starts a fresh server process, warms it up with RoomLoad, and takes its figures from a second
 * stretch of play. Measure is lazy, so the larger run starts only once the caller has taken the
 * figures of the smaller.
 */
using System.Diagnostics;

namespace Orvantide.Benchmarks;

/// <summary>The room server, as a process of its own, under rooms of four players who send ten states a second.</summary>
internal sealed class RoomServerBenchmark : IBenchmark
{
    // What a relay with no rooms and no checks was measured to cost at 50 rooms.
    private const double BareRelayCorePercent = 8;
    private const double BareRelayMedian = 1.2;
    private const double BareRelayP99 = 4.1;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(6);

    public IEnumerable<Figure> Measure()
    {
        var few = Run(rooms: 50);
        yield return Figure.AtMost(
            "Room server, 50 rooms: processor",
            few.CorePercent,
            2 * BareRelayCorePercent,
            "% of a core"
        );
        yield return Figure.AtMost("Room server, 50 rooms: median relay", few.Median, 2 * BareRelayMedian, "ms");
        yield return Figure.AtMost("Room server, 50 rooms: p99 relay", few.P99, 2 * BareRelayP99, "ms");

        var many = Run(rooms: 250);
        yield return Figure.AtMost("Room server, 250 rooms: processor", many.CorePercent, 100, "% of a core");
        yield return Figure.AtMost("Room server, 250 rooms: memory", many.Megabytes, 200, "MB");
        yield return Figure.AtMost("Room server, 250 rooms: p99 relay", many.P99, 10, "ms");
        yield return Figure.AtLeast("Room server, 250 rooms: states delivered", many.DeliveredPercent, 99, "%");
    }

    private static Result Run(int rooms)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Orvantide.Server.dll");
        using var server = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--port", "0"]) { RedirectStandardOutput = true }
        )!;
        try
        {
            int port = int.Parse(server.StandardOutput.ReadLine()!.Split(':')[^1]);
            // Keeps draining the output, as a full pipe would block the server.
            _ = server.StandardOutput.ReadToEndAsync();
            using var load = new RoomLoad(port, rooms);
            // The result is dropped: in this time the bots connect, join and spawn, which must not
            // count below.
            load.Play(WarmUp);
            var before = server.TotalProcessorTime;
            var (delays, expected) = load.Play(Measured);
            // Drops cached process figures, so that those read below are current.
            server.Refresh();
            delays.Sort();
            // 100 means one core fully busy: 3 s of processor time over the 6 s measured gives 50.
            // At 250 rooms, 60,000 sends make 180,000 deliveries due. With no delays at all the
            // indexing throws, and the server is still killed.
            return new Result(
                100 * (server.TotalProcessorTime - before) / Measured,
                server.PeakWorkingSet64 / 1e6,
                delays[delays.Count / 2],
                delays[delays.Count * 99 / 100],
                100.0 * delays.Count / expected
            );
        }
        finally
        {
            server.Kill();
        }
    }

    private sealed record Result(
        double CorePercent,
        double Megabytes,
        double Median,
        double P99,
        double DeliveredPercent
    );
}
