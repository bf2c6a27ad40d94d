/*
 * Fights each kind against five rivals with armies of about equal price, then tables the margins
 * and counts the kinds that win all five fights or lose all five. Margin plays one fight and
 * returns a signed percentage, on which both the table and the figures rest. All fights share one
 * game, each on a newly opened skirmish.
 */
using Orvantide.Content;
using Orvantide.Content.Scenes;

namespace Orvantide.Benchmarks;

/// <summary>Sets each kind of unit against five armies of the same price. It leaves its table in artifacts/results.</summary>
internal sealed class CountersBenchmark : IBenchmark
{
    private const float Purse = 3600;

    public IEnumerable<Figure> Measure()
    {
        using var game = new Runtime(GameContent.Define());
        // Each character is the sign of one rival, and their order is that of the table's columns.
        // The alignment row below has two columns plus these five, so it must change with them.
        Fighter[] rivals = [.. "VbTNi".Select(Fighters.WithSign)];
        // A kind is not fought against itself but given 0, so a rival's own row is never wholly
        // above or below zero.
        var margins = Fighters.All.ToDictionary(
            kind => kind,
            kind => rivals.Select(rival => kind == rival ? 0 : Margin(game, kind, rival)).ToArray()
        );
        File.WriteAllLines(
            $"{Directory.CreateDirectory("artifacts/results")}/counters.md",
            [
                $"| Unit | Price | {string.Join(" | ", rivals.Select(rival => rival.Name))} |",
                "|---|--:|--:|--:|--:|--:|--:|",
                .. margins.Select(row =>
                    $"| {row.Key.Name} | {row.Key.Price} | {string.Join(" | ", row.Value.Select(margin => $"{(int)margin:+0;-0;0}"))} |"
                ),
            ]
        );

        return
        [
            Figure.AtMost(
                "Counters, kinds that beat all five armies",
                margins.Values.Count(row => row.Min() > 0),
                0,
                "kinds"
            ),
            Figure.AtMost(
                "Counters, kinds that beat none of them",
                margins.Values.Count(row => row.Max() < 0),
                0,
                "kinds"
            ),
        ];
    }

    /// <summary>The percent of its lives that the winning side has left; negative if that is the rival.</summary>
    private static float Margin(Runtime game, Fighter kind, Fighter rival)
    {
        var battle = Skirmish.Open(game);
        Camera.Main!.Object.Position = Vector3.Down * 1000;
        // The rival's count follows from what this army really costs after rounding, not from the
        // purse. At a price of 500, 7.2 rounds to 7 units worth 3500, so a rival at 100 brings 35
        // and not 36.
        var count = (int)MathF.Round(Purse / kind.Price);
        var (own, others) = (
            Army(kind, count, false),
            Army(rival, (int)MathF.Round(count * kind.Price / (float)rival.Price), true)
        );
        battle.startBattle();
        // At most 240 * 30 = 7200 frames, which is 240 s of game time; a fight still going then
        // throws rather than give a margin.
        for (var frame = 0; battle.IsFighting && frame < SimulatedPlayer.PatienceSeconds * 30; frame++)
            game.Step(1f / 30);
        return battle.IsFighting
            ? throw new InvalidOperationException($"{kind.Name} and {rival.Name} never finish.")
            : Left(own) - Left(others);

        static List<Unit> Army(Fighter of, int count, bool isEnemy) =>
            [.. Enumerable.Range(0, count).Select(place => Skirmish.Add(of.Template, isEnemy, place))];

        // Lives below zero count as zero, so overkill does not lower the average. One unit at half
        // its lives and one dead make 25.
        static float Left(List<Unit> army) => 100 * army.Average(unit => Math.Max(unit.lives, 0) / unit.FullLives);
    }
}
