/*
 * Times the first making of each sound that is not yet made, by calling Prepare on it, and reports
 * the median and slowest effect and the slowest song against limits in milliseconds.
 */
using System.Diagnostics;
using Orvantide.Content.Sounds;

namespace Orvantide.Benchmarks;

/// <summary>How long a sound is late the first time it is played.</summary>
internal sealed class SoundBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        var effects = Times(SoundLibrary.Effects);
        yield return Figure.AtMost("Making a sound effect, median", effects[effects.Length / 2], 5, "ms");
        yield return Figure.AtMost("Making a sound effect, slowest", effects[^1], 50, "ms");
        yield return Figure.AtMost("Making a piece of music, slowest", Times(SoundLibrary.Songs)[^1], 500, "ms");
    }

    /// <summary>
    /// Sorted upwards, so the middle index is the median and [^1] the slowest; if no clip were left
    /// to make, both lookups would throw.
    /// </summary>
    private static double[] Times(IEnumerable<SoundClip> clips) =>
        [.. clips.Where(clip => !clip.IsMade).Select(Time).Order()];

    private static double Time(SoundClip clip)
    {
        var start = Stopwatch.GetTimestamp();
        clip.Prepare();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
