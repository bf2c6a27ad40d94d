/*
 * Plays the campaign in a single game, level by level, and judges it by levels won, defeats and
 * the longest battle. Each report goes into the list and straight into the table, so the rows
 * written so far survive if a later battle throws.
 */
using Orvantide.Content;
using Orvantide.Content.Scenes;

namespace Orvantide.Benchmarks;

/// <summary>The simulated player's way through the campaign. It leaves its table in artifacts/results.</summary>
internal sealed class CampaignBenchmark : IBenchmark
{
    private const int MostBattles = 120;

    public IEnumerable<Figure> Measure()
    {
        // The seed also names the table, so runs with different seeds keep separate results.
        var seed = int.Parse(Environment.GetEnvironmentVariable("CAMPAIGN_SEED") ?? "1");
        using var game = new Runtime(GameContent.Define(), new() { Seed = seed });
        using var table = new StreamWriter($"{Directory.CreateDirectory("artifacts/results")}/campaign-{seed}.md")
        {
            AutoFlush = true,
        };
        table.WriteLine(BattleReport.Heading);

        var (player, reports, level) = (new SimulatedPlayer(game), new List<BattleReport>(), 0);
        // The limit is checked only here, and a defeat adds two practice battles: starting at 119,
        // the count can reach 122. After a defeat at level 7, both are fought at level 3, and
        // their results do not move the level.
        while (level < Campaign.Battles.Count && reports.Count < MostBattles)
        {
            // After a defeat it earns coins on an easier field before it tries again.
            if (Fight(level))
                level++;
            else
                for (var round = 0; round < 2; round++)
                    Fight(level / 2);
        }
        // A battle that runs into the player's patience of 240 s exceeds the 239 allowed here.
        return
        [
            Figure.AtLeast("Campaign, levels won", level, Campaign.Battles.Count, "levels"),
            Figure.AtLeast("Campaign, defeats on the way", reports.Count(report => report.Stars == 0), 1, "battles"),
            Figure.AtMost(
                "Campaign, longest battle",
                reports.Max(report => report.Seconds),
                SimulatedPlayer.PatienceSeconds - 1,
                "s"
            ),
        ];

        bool Fight(int chosen)
        {
            reports.Add(player.Fight(chosen));
            table.WriteLine(reports[^1]);
            return reports[^1].Stars > 0;
        }
    }
}
