using System.Text.Json.Nodes;

namespace Orvantide.Benchmarks;

/// <summary>The cost of wrecking the busiest map, of felling a house, and of drawing a plain street.</summary>
internal sealed class MapBenchmark : IBenchmark
{
    private const string BusiestMap = "Hra 11";

    // Drawn from the start, so that the pictures' first costs are paid before the blow; then into the first house.
    private const string Felling = """
        load "Hra 10"
        measure 1
        place tag:Player tag:Rigid
        key down W
        measure 0.3
        key tap Space
        measure 3

        """;

    // Into the row of houses beside the first street, attacking, and on through the block behind it.
    private const string Rampage = """
        wait 3.2
        key down W
        key down D
        wait 0.3
        key up D
        key tap Space
        measure 10

        """;

    /// <summary>What the map's script printed, played once in a run and shared with the battle's benchmark.</summary>
    private static readonly Lazy<List<(JsonNode Value, double Seconds)>> Printed = new(() =>
        RealGame.Play(
            $"""
            wait 0.5
            print scene
            load "{BusiestMap}"
            measure 0
            {Rampage}
            load "{BusiestMap}"
            {Rampage}
            set Quality.Level 1
            load "{BusiestMap}"
            {Rampage}
            set Quality.Level 3
            load Hra
            wait 3.2
            measure 4
            {Felling}
            """,
            "--scene",
            "menu"
        )
    );

    /// <summary>
    /// The 3 s after felling a house a second time in one process, drawn and then headless: drawing may add nothing to
    /// what a frame allocates. A script runs on the frames' clock, so both play the same frames.
    /// </summary>
    private static (double Drawn, double Headless) FellingTwice()
    {
        var script = $"{Felling}{Felling}";
        var (drawn, headless) = (
            RealGame.Play(script, "--scene", "menu"),
            RealGame.Play(script, "--headless", "--scene", "menu")
        );
        return (drawn[^1].Of("bytes_per_frame"), headless[^1].Of("bytes_per_frame"));
    }

    /// <summary>The frames of wrecking the busiest map at the default quality.</summary>
    public static (JsonNode Value, double Seconds) Wrecking => Printed.Value[3];

    public IEnumerable<Figure> Measure()
    {
        var printed = Printed.Value;
        // The first rampage runs while the code is still being compiled.
        var (wrecking, fast, street, felling) = (printed[3], printed[4], printed[5], printed[8]);
        var again = FellingTwice();
        return
        [
            Figure.AtMost("Map, first load to first picture", printed[1].Seconds - printed[0].Seconds, 2, "s"),
            Figure.AtLeast("Map, wrecking at the default quality", wrecking.FramesPerSecond(), 30, "frames a second"),
            Figure.AtLeast("Map, wrecking at quality 1", fast.FramesPerSecond(), 60, "frames a second"),
            Figure.AtMost("Map, logic", wrecking.Of("logic_ms_p50"), 2, "ms a frame"),
            Figure.AtMost("Map, memory allocated", wrecking.Of("bytes_per_frame"), 1024, "bytes a frame"),
            Figure.AtMost(
                "Map, memory allocated in the 3 s after felling a house",
                felling.Of("bytes_per_frame"),
                1024,
                "bytes a frame"
            ),
            Figure.AtMost(
                "Map, memory allocated in the 3 s after felling a house a second time, drawn, against headless",
                again.Drawn,
                again.Headless,
                "bytes a frame"
            ),
            Figure.AtMost("Map, draw calls", wrecking.Of("draw_calls"), 300, "a frame"),
            Figure.AtMost("Map, resident memory", wrecking.Of("resident_mb"), 500, "MB"),
            Figure.AtMost(
                "Street with shadows, multisampling and interface",
                street.Of("draw_ms_p50"),
                1.3 * 25,
                "ms a frame"
            ),
        ];
    }
}
