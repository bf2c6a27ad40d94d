using Orvantide.Content;

namespace Orvantide.Game.Tests;

/// <summary>Opens every scene of both store builds, with and without touch, and fails on a wire that leads nowhere.</summary>
public sealed class ContentCheckTests
{
    /// <summary>Scenes that are only ever built on the main thread, since they read the player's progress.</summary>
    private static readonly string[] ForegroundOnly =
    [
        SceneNames.Puzzle, // The stars choose the board.
    ];

    public static TheoryData<string, bool, bool> Scenes()
    {
        var data = new TheoryData<string, bool, bool>();
        using (new Runtime(GameContent.Define()))
        {
            foreach (var name in Engine.Scenes.Names.Except(ForegroundOnly))
            {
                foreach (
                    var (touch, otherStore) in new[] { (false, false), (true, false), (false, true), (true, true) }
                )
                    data.Add(name, touch, otherStore);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_builds_in_the_background_and_opens_without_a_fault(
        string scene,
        bool touch,
        bool otherStore
    )
    {
        using var runtime = new Runtime(
            GameContent.Define(),
            new()
            {
                Touch = touch,
                SettingOverrides = new Dictionary<string, string> { ["Store:Other"] = otherStore ? "true" : "false" },
            }
        );
        var load = Engine.Scenes.LoadInBackground(scene);
        for (var frame = 0; frame < 60 && Engine.Scenes.IsChanging; frame++)
            runtime.Step();
        runtime.RunFor(1);
        Assert.Empty(runtime.Faults);
        Assert.True(load.IsDone);
    }
}
