using System.Globalization;
using System.Text.Json.Nodes;
using Orvantide.Content;

namespace Orvantide.Benchmarks;

/// <summary>
/// Every quality level in four scenes, drawn in a window with frames on the wall clock, as a player has them: the battle
/// menu, a town run, the battle of 196 and the showcase. No frame may take a second, and the town's run clock, which
/// counts at most a quarter of a second of any one frame, may fall behind real time by less than a second a run.
/// </summary>
internal sealed class QualityBenchmark : IBenchmark
{
    private const float RunSeconds = 210;

    /// <summary>How long each level is drawn in each scene; QUALITY_SECONDS sets another length.</summary>
    private static readonly float Seconds = float.TryParse(
        Environment.GetEnvironmentVariable("QUALITY_SECONDS"),
        CultureInfo.InvariantCulture,
        out var seconds
    )
        ? seconds
        : 60;

    private static readonly Scene[] Scenes =
    [
        new("Battle menu", SceneNames.BattleMenu, "", "until 10 text contains \"CAMPAIGN\"\nwait 2", ""),
        new(
            "Town",
            SceneNames.Menu,
            "call Preferences.SetInt \"single\" 1",
            $"until 10 scene == \"{SceneNames.Map(1)}\"\nwait 3.5\nkey down W",
            "key up W"
        )
        {
            Load = SceneNames.Map(1),
            Clocked = true,
        },
        new(
            "Battle",
            SceneNames.BattleMenu,
            $"{BattleBenchmark.LargestArmyOwned}\ncall Preferences.SetInt \"__level\" 38",
            $"{BattleBenchmark.LargestBattleStarted}\nprint count:Knight\nprint count:Enemy\nwait 2.5",
            ""
        )
        {
            Load = SceneNames.Battlefield,
            Counted = true,
        },
        new("Showcase", "Showcase", "", "wait 2\nkey down W", "key up W"),
    ];

    public IEnumerable<Figure> Measure()
    {
        foreach (var scene in Scenes)
        {
            var printed = RealGame.Play(scene.Script(Seconds), "--realtime", "--scene", scene.Opening);
            var each = printed.Count / Quality.LevelNames.Count;
            for (var level = 0; level < Quality.LevelNames.Count; level++)
            {
                var shown = printed.GetRange(level * each, each);
                var name = scene.Counted
                    ? $"{scene.Name} of {(int)shown[0].Value + (int)shown[1].Value} at quality {level}"
                    : $"{scene.Name} at quality {level}";
                var measured = shown.Single(line => line.Value is JsonObject);
                yield return Figure.AtMost($"{name}, longest frame", measured.Of("frame_ms_max"), 1000, "ms");
                yield return Figure.Shown($"{name}, median frame", measured.Of("frame_ms_p50"), "ms");
                if (scene.Clocked)
                    yield return ClockFigure(name, [.. shown.Select(line => line.Value).OfType<JsonValue>()]);
            }
        }
    }

    /// <param name="clock">Real time and the run clock before the frames, and both after them.</param>
    private static Figure ClockFigure(string name, JsonValue[] clock)
    {
        var real = (double)clock[2] - (double)clock[0];
        var counted = (double)clock[1] - (double)clock[3];
        return Figure.AtMost(
            $"{name}, run clock behind real time in {real:0} s",
            Math.Max(real - counted, 0),
            real / RunSeconds,
            "s"
        );
    }

    /// <param name="Opening">The scene that the game opens in.</param>
    /// <param name="Before">Steps before the scene is loaded for a level.</param>
    /// <param name="Ready">Steps from the scene's load to its measuring.</param>
    /// <param name="After">Steps after it.</param>
    private sealed record Scene(string Name, string Opening, string Before, string Ready, string After)
    {
        /// <summary>The scene loaded for each level.</summary>
        public string? Load { get; init; }

        /// <summary>Whether it has a run clock, read before and after the measuring beside real time.</summary>
        public bool Clocked { get; init; }

        /// <summary>Whether its ready steps print the numbers of the two sides.</summary>
        public bool Counted { get; init; }

        public string Script(float seconds)
        {
            var clock = Clocked ? "print Clock.RealTime\nprint kozaskript.timer" : "";
            var levels = Enumerable
                .Range(0, Quality.LevelNames.Count)
                .Select(level =>
                    $"""
                        set Quality.Level {level}
                        {Before}
                        load "{Load ?? Opening}"
                        {Ready}
                        {clock}
                        measure {seconds.ToString(CultureInfo.InvariantCulture)}
                        {clock}
                        {After}
                        """
                );
            return $"wait 0.5\n{string.Join('\n', levels)}\n";
        }
    }
}
