/*
 * Runs drawn frames for a span of game time and returns their cost as one JSON object. Take
 * gathers a FrameCost for each frame, reads the thread's allocation counter before and after the
 * loop, and only then builds the summary, whose own allocations thus stay out of bytes_per_frame.
 */
using System.Text.Json.Nodes;

namespace Orvantide.Playthroughs;

/// <summary>Runs drawn frames and sums up what they cost.</summary>
internal static class Measurement
{
    public static JsonObject Take(Player player, float seconds)
    {
        var frames = new List<FrameCost>((int)(seconds / Runtime.FrameSeconds) + 8);
        var (start, bytesBefore) = (Clock.Frame, GC.GetAllocatedBytesForCurrentThread());
        // The body runs before the test, so even zero seconds gives one frame, which the
        // divisions, the averages and frames[^1] need.
        do frames.Add(player.RunFrame(wantsPicture: true));
        while (Player.IsWithin(seconds, start));
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new()
        {
            ["frames"] = frames.Count,
            ["logic_ms_p50"] = Percentile(frame => frame.Logic, 0.5),
            ["logic_ms_p99"] = Percentile(frame => frame.Logic, 0.99),
            ["draw_ms_p50"] = Percentile(frame => frame.Drawing, 0.5),
            ["draw_ms_p99"] = Percentile(frame => frame.Drawing, 0.99),
            ["frame_ms_p50"] = Percentile(frame => frame.Logic + frame.Drawing, 0.5),
            ["frame_ms_max"] = Percentile(frame => frame.Logic + frame.Drawing, 1),
            ["bytes_per_frame"] = bytes / frames.Count,
            ["drawing_bytes_per_frame"] = frames.Sum(frame => frame.DrawingBytes) / frames.Count,
            ["draw_calls"] = Math.Round(frames.Average(frame => frame.DrawCalls)),
            ["triangles"] = Math.Round(frames.Average(frame => frame.Triangles)),
            ["resident_mb"] = Environment.WorkingSet >> 20,
            ["graphics_mb"] = frames[^1].GraphicsBytes >> 20,
            ["managed_mb"] = GC.GetTotalMemory(forceFullCollection: true) >> 20,
        };

        // Sorts the costs and takes the item at the rounded-down index: of 100 frames, 0.99 gives
        // index 98 and 1 gives 99, the maximum.
        double Percentile(Func<FrameCost, TimeSpan> cost, double share) =>
            Math.Round(frames.Select(cost).Order().ElementAt((int)((frames.Count - 1) * share)).TotalMilliseconds, 3);
    }
}
