namespace Orvantide.Benchmarks;

/// <summary>How soon the menu can be used, and how quickly it shows the next model.</summary>
internal sealed class MenuBenchmark : IBenchmark
{
    private const int Models = 8;

    // A measure step draws a frame and then prints, which stamps the time.
    private const string NextModel = """
        wait 0.5
        print scene
        call menuskript.next
        measure 0

        """;

    public IEnumerable<Figure> Measure()
    {
        var printed = RealGame.Play(
            $"""
            until 30 scene == "menu"
            until 5 text contains "SINGLEPLAYER"
            measure 0
            wait 2
            measure 2
            click SINGLEPLAYER
            wait 3
            {string.Concat(Enumerable.Repeat(NextModel, Models))}
            """,
            "--realtime"
        );
        var slowest = printed[2..].Chunk(2).Max(pair => pair[1].Seconds - pair[0].Seconds);
        return
        [
            Figure.AtMost("Menu, from process start to usable", printed[0].Seconds, 3, "s"),
            Figure.AtMost("Menu, the slowest next model", slowest * 1000, 200, "ms"),
            Figure.AtLeast("Menu, main screen", printed[1].FramesPerSecond(), 30, "frames a second"),
        ];
    }
}
