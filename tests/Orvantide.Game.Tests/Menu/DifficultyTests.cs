/*
 * Checks that SelectDifficulty leaves only the chosen toggle on.
 */
namespace Orvantide.Game.Tests;

public sealed class DifficultyTests
{
    [Theory]
    [
        InlineData("easy", "True,False,False"),
        InlineData("med", "False,True,False"),
        InlineData("hard", "False,False,True")
    ]
    public void One_difficulty_toggle_is_on_at_a_time(string last, string states)
    {
        using var runtime = new Runtime();
        var panel = World.Add("Difficulty").Add(new SelectDifficulty());
        var toggles = new[] { "Easy", "Med", "Hard" }
            .Select(name => panel.Object.AddChild(name).With(new Toggle { IsOn = true }))
            .ToArray();
        var choices = new Dictionary<string, Action<SceneObject, SceneObject, SceneObject>>
        {
            ["easy"] = panel.SelectEasy,
            ["med"] = panel.SelectMed,
            ["hard"] = panel.SelectHard,
        };
        // The toggles all start on, so the first choice must switch two off. The second then moves
        // the mark, or in the "med" case repeats the choice, which must leave that toggle on
        // rather than flip it.
        choices["med"](toggles[0], toggles[1], toggles[2]);
        choices[last](toggles[0], toggles[1], toggles[2]);
        Assert.Equal(states, string.Join(",", toggles.Select(toggle => toggle.Require<Toggle>().IsOn)));
    }
}
