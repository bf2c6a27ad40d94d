/*
 * Runs small animator graphs and clips in a real runtime and checks which state is current, where
 * the object stands and which events were sent. The clips come from Slide, which moves an object
 * between two heights, so a pose can be read off as one Y value. Each test builds its own graph or
 * clip, advances the clock with RunFor or Step, and looks at the result.
 */
namespace Orvantide.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_transition_keeps_the_old_state_current_and_time_counts_past_the_end()
    {
        var graph = new AnimatorGraph("graph");
        // Heights 0 and 4 stand still within their clips, so any height in between can only come
        // from the blend of the two states.
        var (rest, rise) = (graph.Add("Rest", Slide("still", 0, 0)), graph.Add("Rise", Slide("up", 4, 4)));
        rest.To(rise, 0.5f).On("Go");
        rise.To(rest, 0).After(2);
        var animator = World.Add("a").Add(new Animator { Graph = graph });
        runtime.RunFor(1.5f);
        // The clip lasts 1 second, so a time of 1.5 shows that the count does not stop or wrap
        // there.
        Assert.Equal(1.5f, animator.Time, 0.02f);

        animator.Fire("Go");
        // About 0.27 of 0.5 seconds into the transition: a linear blend is 54 % of the way to 4,
        // near 2.2.
        runtime.RunFor(0.27f);
        Assert.Equal((rest, rise), (animator.Current, animator.Next));
        Assert.InRange(animator.Object.Position.Y, 1.5f, 2.5f);

        runtime.RunFor(1);
        Assert.Equal((rise, null), (animator.Current, animator.Next));
        // Rise has now played for more than its 2 seconds, and a transition of length 0 leaves no
        // Next behind it.
        runtime.RunFor(2);
        Assert.Equal(rest, animator.Current);
    }

    [Fact]
    public void A_trigger_for_the_state_that_plays_anyway_is_used_up_and_pulls_nothing_back()
    {
        var graph = new AnimatorGraph("graph");
        var (rest, run) = (graph.Add("Rest"), graph.Add("Run"));
        graph.AnyTo(rest).On("Rest");
        graph.AnyTo(run).On("Run");
        var animator = World.Add("a").Add(new Animator { Graph = graph });
        animator.Fire("Run");
        runtime.RunFor(0.5f);
        // Run already plays, so this trigger has nowhere to go; were it left set, it would pull
        // the animator back out of Rest further down.
        animator.Fire("Run");
        runtime.Step();
        Assert.Equal((run, false), (animator.Current, animator.GetBool("Run")));

        animator.Fire("Rest");
        runtime.RunFor(1);
        Assert.Equal((rest, null), (animator.Current, animator.Next));
    }

    [Fact]
    public void A_bend_after_animation_never_piles_up()
    {
        var graph = new AnimatorGraph("graph");
        graph.Add("Rest", Slide("still", 1, 1));
        var bone = World.Add("a").With(new Animator { Graph = graph });
        // The clip puts the bone at 1 in each frame and the tap lifts it by 1 afterwards, so it
        // ends at 2; without the reset it would climb with every frame.
        bone.Add(new Spy { Tap = call => bone.Position += Vector3.Up * (call == "After" ? 1 : 0) });

        runtime.RunFor(1);

        Assert.Equal(2, bone.Position.Y);
    }

    [Theory]
    [InlineData(1, 4), InlineData(-2, 0)]
    public void A_clip_plays_to_its_end_either_way_and_sends_its_event_once(float speed, float endHeight)
    {
        var clip = new AnimationClip("up", 1, Slide("up", 0, 4).Tracks) { Events = [new(0.5f, nameof(Spy.Ping))] };
        var player = World.Add("a").With(new Spy()).Add(new ClipPlayer(clip));
        // Calls is static, so an "a.Ping" left by an earlier test would be counted too.
        Spy.Calls.Clear();
        player["up"]!.Speed = speed;

        player.Play("up");
        runtime.RunFor(1.2f);

        Assert.Equal((false, endHeight), (player.IsPlaying, player.Object.Position.Y));
        Assert.Single(Spy.Calls, "a.Ping");
    }

    /// <summary>
    /// The empty bone name addresses the animated object itself.
    /// </summary>
    private static AnimationClip Slide(string name, float from, float to) =>
        new(name, 1, new BoneTrack("", [Vector3.Up * from, Vector3.Up * to]));
}
