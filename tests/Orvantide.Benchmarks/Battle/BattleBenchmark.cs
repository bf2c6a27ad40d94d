using Orvantide.Content;

namespace Orvantide.Benchmarks;

/// <summary>The cost of a fight of 200 units of mixed kinds, against one of 50.</summary>
internal sealed class BattleBenchmark : IBenchmark
{
    private const int OfEachKind = 17;
    private static readonly string[] Kinds =
    [
        "Comp",
        "velociraptor",
        "Dilo",
        "stegosaurus",
        "triceratops",
        "tiranosaurus",
        "Brach",
    ];

    public IEnumerable<Figure> Measure()
    {
        // The first fight runs while the code is still being compiled.
        Fight(200);
        var (small, large) = (Fight(50), Fight(200));
        // Back to back with the wrecked town, so that both are drawn on an equally busy machine.
        var town = MapBenchmark.Wrecking;
        var drawn = RealGame.Play(LargestBattle(), "--scene", SceneNames.Battlefield);
        // The same frames, undrawn: the script runs on the frames' clock.
        var headless = RealGame.Play(LargestBattle(), "--headless", "--scene", SceneNames.Battlefield);
        var name = $"Battle of {(int)drawn[0].Value + (int)drawn[1].Value}, drawn";
        return
        [
            Figure.AtMost("Battle of 200, logic", large.Milliseconds, 6, "ms a frame"),
            Figure.AtMost("Battle of 200, against one of 50", large.Milliseconds / small.Milliseconds, 6, "times"),
            Figure.AtMost("Battle of 200, memory allocated", large.Bytes, 4096, "bytes a frame"),
            Figure.AtLeast(name, drawn[2].FramesPerSecond(), 30, "frames a second"),
            Figure.AtMost(
                $"{name}, a frame against the wrecked town's",
                town.FramesPerSecond() / drawn[2].FramesPerSecond(),
                1.4,
                "times"
            ),
            // Its first drawn frames upload what the battle shows; the second 3 s show what a frame costs from then on.
            Figure.AtMost(
                $"{name}, memory allocated, against headless",
                drawn[3].Of("bytes_per_frame"),
                headless[3].Of("bytes_per_frame"),
                "bytes a frame"
            ),
        ];
    }

    private static FrameCost Fight(int units)
    {
        using var game = new Runtime(GameContent.Define());
        var battle = Skirmish.Open(game);
        var kinds = ShopItem.GetAll();
        for (var i = 0; i < units; i++)
        {
            var (isEnemy, place) = (i % 2 == 0, i / 2);

            var unit = Skirmish.Add(kinds[place * 7 % kinds.Length].Prefab, isEnemy, place);
            // Nobody falls, so that the whole measurement is of that many units.
            unit.lives *= 1000;
        }
        battle.startBattle();
        return FrameCost.Of(game, warmUpFrames: 600, frames: 900);
    }

    /// <summary>Owns the units that the largest battle places, for the next battlefield that opens.</summary>
    public static string LargestArmyOwned =>
        string.Join('\n', Kinds.Select(kind => $"call Preferences.SetInt \"bs_{kind}\" {OfEachKind}"));

    /// <summary>
    /// Places the largest battle on the open battlefield and starts it. An army of 81 is the most that a level holds, so
    /// the player's cells are packed closer to make up the rest.
    /// </summary>
    public static string LargestBattleStarted
    {
        get
        {
            var placing = Kinds.SelectMany(
                (_, troop) =>
                    Enumerable
                        .Range(0, OfEachKind)
                        .Select(i => $"point {540 - troop * 42 - i % 2 * 21} {300 + i * 10}")
                        .Prepend($"call CharacterPlacement.selectTroop {troop}")
            );
            return $"""
                until 10 text contains "FIGHT!"
                set CharacterPlacement.levelData.checkRange 0
                point 540 300
                press left
                {string.Join('\n', placing)}
                release left
                click FIGHT!
                """;
        }
    }

    private static string LargestBattle() =>
        $"""
            {string.Join('\n', Kinds.Select(kind => $"pref bs_{kind} {OfEachKind}"))}
            pref __level 38
            {LargestBattleStarted}
            print count:Knight
            print count:Enemy
            wait 2.5
            measure 3
            measure 3
            """;
}
