using System.Text;
using Orvantide.Content;

namespace Orvantide.Benchmarks;

/// <summary>Whether memory stays flat over a hundred scene changes in the real game, the graphics card's included.</summary>
internal sealed class SceneChangeBenchmark : IBenchmark
{
    private const int Changes = 100;

    public IEnumerable<Figure> Measure()
    {
        // The start scene hands over to the menu by itself, so it is left out of the round.
        string[] round = [.. GameContent.Define().Scenes.Skip(1).Select(scene => scene.Name)];
        // The battlefield opened with no units owned logs that it has none to show, as it should.
        var script = new StringBuilder("tolerate \"Nejsou dinosauri\"\nwait 0.5\n");
        for (var change = 0; change < Changes; change++)
            script.Append($"load \"{round[change % round.Length]}\"\nwait 1\nmeasure 0.05\n");

        var printed = RealGame.Play(script.ToString(), "--scene", "menu");
        // After the first round every scene has been seen once, and whatever is kept for good has been made.
        // The two compared are the same scene, at the end of the first round and of the last whole one.
        var rounds = Changes / round.Length;
        var (settled, last) = (printed[round.Length - 1], printed[rounds * round.Length - 1]);
        return
        [
            Figure.AtMost(
                $"{Changes} scene changes, managed memory growth from round 1 to {rounds}",
                last.Of("managed_mb") - settled.Of("managed_mb"),
                16,
                "MB"
            ),
            Figure.AtMost(
                $"{Changes} scene changes, resident growth from round 1 to {rounds}",
                last.Of("resident_mb") - settled.Of("resident_mb"),
                64,
                "MB"
            ),
            Figure.AtMost(
                $"{Changes} scene changes, graphics memory growth from round 1 to {rounds}",
                last.Of("graphics_mb") - settled.Of("graphics_mb"),
                16,
                "MB"
            ),
        ];
    }
}
