/*
 * Holds the outcome of one battle and writes it as a row of a Markdown table, to stand below
 * Heading.
 */
using Orvantide.Content.Scenes;

namespace Orvantide.Benchmarks;

/// <summary>How one battle of the simulated player went; no stars mean a defeat.</summary>
internal sealed record BattleReport(
    int Level,
    (int Units, int Worth) Enemy,
    (int Units, int Worth) Army,
    double Upgrades,
    int Survivors,
    int Stars,
    float Seconds
)
{
    public const string Heading =
        "| Level | Battle | Enemies | Their worth | Army | Its worth | Mean upgrade | Survivors | Result | Seconds |\n"
        + "|--:|---|--:|--:|--:|--:|--:|--:|---|--:|";

    /// <summary>
    /// The ten cells must keep the order of Heading. Level counts from 0 and the table from 1, so
    /// Level 0 is shown as 1.
    /// </summary>
    public override string ToString() =>
        $"| {Level + 1} | {Campaign.Battles[Level].Title} | {Enemy.Units} | {Enemy.Worth} | {Army.Units} | {Army.Worth} "
        + $"| {Upgrades:0.0} | {Survivors} | {(Stars == 0 ? "defeat" : new string('★', Stars))} | {Seconds:0} |";
}
