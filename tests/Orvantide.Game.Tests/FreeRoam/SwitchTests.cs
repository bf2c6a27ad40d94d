namespace Orvantide.Game.Tests;

public sealed class SwitchTests
{
    [Fact]
    public void A_person_waits_for_a_player_who_comes_late_and_wakes_only_when_near()
    {
        using var runtime = new Runtime();
        var person = World.Add("Person").With(new zapniEnemy());
        var mind = person.AddChild("States");
        runtime.RunFor(7);
        Assert.False(mind.Active);

        var player = World.Add("Player");
        player.Tag = RunTags.Presence;
        player.Position = new(0, 0, 40);
        runtime.RunFor(3.1f);
        Assert.False(mind.Active);

        player.Position = new(0, 0, 10);
        runtime.RunFor(3.1f);
        Assert.True(mind.Active);
        Assert.Empty(runtime.Faults);
    }
}
