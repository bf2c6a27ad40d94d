/*
 * Builds a window with a scrolling list of 50 rows, each with a caption, an icon and a button, and
 * steps it with painting on every frame. One run of frames goes unmeasured, and a second of equal
 * length gives the mean time and mean bytes.
 */
using System.Diagnostics;
using Orvantide.Content.Theme;

namespace Orvantide.Benchmarks;

/// <summary>What a crowded screen costs to lay out and to turn into quads.</summary>
internal sealed class InterfaceBenchmark : IBenchmark
{
    private const int Frames = 2000;

    public IEnumerable<Figure> Measure()
    {
        using var runtime = new Runtime();
        ScrollView list = World.Add("Canvas").Canvas().Window("CITIES", 700).Closable().ScrollList(640, 500);
        for (int i = 0; i < 50; i++)
        {
            Image row = list.ListRow();
            row.Caption($"CITY {i}").Grow();
            row.Icon(Icons.People);
            row.Button("JOIN", width: 120, height: 44);
        }
        Action paint = () => Overlay.Paint();
        // Pays for first layouts, compilation and growing buffers, which would otherwise count
        // against the limit of zero bytes.
        for (int frame = 0; frame < Frames; frame++)
            runtime.Step(draw: paint);

        (long bytes, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        // Only the totals around this loop are read, so one slow frame raises the mean.
        for (int frame = 0; frame < Frames; frame++)
            runtime.Step(draw: paint);
        (double milliseconds, bytes) = (
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes
        );
        return
        [
            Figure.AtMost("Interface of 260 widgets, a frame", milliseconds / Frames, 0.5, "ms"),
            Figure.AtMost("Interface of 260 widgets, allocated a frame", (double)bytes / Frames, 0, "bytes"),
        ];
    }
}
