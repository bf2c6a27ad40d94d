namespace Orvantide.Game.Tests;

/// <summary>The player's log at the default level holds what went wrong or what the player did, not the steps' traces.</summary>
public sealed class QuietLogTests : GameFixture
{
    [Fact]
    public void Starting_up_and_a_run_leave_nothing_in_the_log_at_the_default_level()
    {
        var lines = new List<string>();
        Log.Written += lines.Add;
        try
        {
            Scenes.Load(SceneNames.Start);
            Game.RunFor(6);
            Scenes.Load(SceneNames.Map(1));
            Game.RunFor(5);
        }
        finally
        {
            Log.Written -= lines.Add;
        }
        Assert.Equal(SceneNames.Map(1), Scenes.Active.Name);
        Assert.Empty(lines);
    }
}
