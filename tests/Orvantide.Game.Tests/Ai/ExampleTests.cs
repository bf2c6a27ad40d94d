/*
 * Plays the AiExamples scene as it ships and checks how its creatures work together. Both tests
 * open the scene, let it run for half a second, set off the lookout and step until the others have
 * answered or a time limit is reached.
 */
using Orvantide.Content;
using Trelvik;

namespace Orvantide.Game.Tests.Ai;

public sealed class ExampleTests : GameFixture
{
    [Fact]
    public void The_creeper_bolts_at_the_lookouts_alarm_on_its_very_first_creep()
    {
        GameContent.OpenDirectly("AiExamples");
        Game.RunFor(0.5f);
        var creeper = World.Named("Creeper")!.Get<Trelviks>()!;
        Assert.Equal("Creep", creeper.currentState?.name);
        World.Named("Lookout")!.Send("OnGetHelp");
        // Stops in the first frame that leaves Creep, so a detour through some other state before
        // Flee would fail.
        for (var end = Clock.Time + 1; Clock.Time < end && creeper.currentState?.name == "Creep"; )
            Game.Step();
        Assert.Equal("Flee", creeper.currentState?.name);
    }

    [Fact]
    public void The_signs_of_the_rangers_gathered_round_the_lookout_stay_apart()
    {
        GameContent.OpenDirectly("AiExamples");
        Game.RunFor(0.5f);
        var lookout = World.Named("Lookout")!;
        lookout.Get<Trelviks>()!.ChangeActiveStateByName("Call");
        var rangers = new[] { "Ranger", "Second ranger" }.Select(name => World.Named(name)!.Get<Trelviks>()!).ToArray();
        for (
            var end = Clock.Time + 8;
            Clock.Time < end && !rangers.All(ranger => ranger.currentState?.name == "On guard");

        )
            Game.Step();
        // The loop also ends when its eight seconds are up, so the states are checked again here.
        Assert.All(rangers, ranger => Assert.Equal("On guard", ranger.currentState?.name));

        Vector3[] signs =
        [
            .. rangers
                .Select(ranger => ranger.Object)
                .Prepend(lookout)
                .Select(creature => creature.Child("State")!.Position),
        ];
        // Skipping i + 1 signs compares each pair once: three signs make three pairs. Two signs
        // may share a height if they are over 2.5 apart on the ground, or stand together if their
        // heights differ by over 0.42.
        foreach (var (a, i) in signs.Select((sign, i) => (sign, i)))
        foreach (var b in signs.Skip(i + 1))
            Assert.True(
                MathF.Abs(a.Y - b.Y) > 0.42f || Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z)) > 2.5f,
                $"Signs at {a} and {b} run into each other."
            );
    }
}
