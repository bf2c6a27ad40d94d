/*
 * Times one call that builds the puzzle catalogue, with no warm-up, so first-call costs count
 * towards the limit.
 */
using System.Diagnostics;
using Orvantide.Content.Scenes;

namespace Orvantide.Benchmarks;

internal sealed class PuzzleBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        var clock = Stopwatch.StartNew();
        PuzzleCatalogue.Build();
        yield return Figure.AtMost("Puzzle catalogue, first made", clock.Elapsed.TotalMilliseconds, 300, "ms");
    }
}
