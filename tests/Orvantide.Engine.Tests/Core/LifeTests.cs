/*
 * Checks the life of objects, components and scenes: the order of their calls, destruction,
 * routines, copies, pooling, background loading, faults, disposal and input within a frame. Each
 * test adds scenes to a game definition that the runtime already holds, then drives frames by
 * hand. Most results are read from the static call list of Spy, which the constructor empties
 * before each test and Taken empties after each reading.
 */
namespace Orvantide.Engine.Tests;

public sealed class LifeTests : IDisposable
{
    private readonly GameDefinition game = new();
    private readonly Runtime runtime;

    public LifeTests()
    {
        runtime = new(game);
        Spy.Calls.Clear();
    }

    /// <summary>
    /// The test runner calls this after each test, so in the disposal test the runtime is disposed
    /// a second time.
    /// </summary>
    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_scene_is_created_whole_before_any_first_frame_and_then_runs_in_order()
    {
        SceneObject? seenByA = null;
        game.AddScene("one", scene =>
        {
            // Looks again at each call until "off" is found. That object is added after "a", so
            // finding it shows that the scene did not stop at its first object.
            scene.Add("a").Add(new Spy { Tap = _ => seenByA ??= World.NamedIfAny("off") });
            scene.Add("off").Add(new Spy { On = false });
            scene.Add(new SceneObject("inactive") { Active = false }).Add<Spy>();
        });
        // Load only asks for the scene: no component hears anything until the next step.
        Scenes.Load("one");
        Assert.Empty(Spy.Calls);

        runtime.Step(0.02f);

        // A component that is switched off is still created but gets no further call, while one on
        // an inactive object is not even created.
        Assert.Equal("a.Create a.On off.Create a.First a.Step a.Frame a.After a.Gui", Taken());
        Assert.NotNull(seenByA);
        Assert.Null(World.NamedIfAny("inactive"));
        // The two are those of "a" and "off": All counts the switched-off component but leaves out
        // the inactive object.
        Assert.Equal(2, World.All<Spy>().Length);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var parent = World.Add("parent");
        var spy = parent.AddChild(new SceneObject("child") { Tag = "tagged" }).Add<Spy>();
        spy.CallLater(nameof(Spy.Ping), 1);
        // Only marks the parent; the child is still found by its tag until the frame has run.
        parent.Destroy();
        Assert.Single(World.AllTagged("tagged"));

        runtime.RunFor(2);

        // The child still gets its last frame, then Off before Destroy. No Ping follows, although
        // 2 seconds pass and it was due after 1.
        Assert.EndsWith("child.Gui child.Off child.Destroy", Taken());
        Assert.Empty(World.AllTagged("tagged"));
        Assert.False(spy.Exists() || spy.Object.Exists());
    }

    /// <summary>
    /// In both cases the component is switched off. Only when its object goes inactive as well does
    /// the routine stop at its first step.
    /// </summary>
    [Theory]
    [InlineData(true, true), InlineData(false, false)]
    public void Routines_end_with_the_object_but_delayed_calls_outlive_it(bool staysActive, bool routineFinishes)
    {
        var spy = World.Add("a").Add<Spy>();
        var steps = 0;
        spy.StartRoutine(Steps());
        spy.CallLater(nameof(Spy.Ping), 1);
        // StartRoutine runs the routine up to its first yield at once, without waiting for a
        // frame.
        Assert.Equal(1, steps);
        (spy.On, spy.Object.Active) = (false, staysActive);

        // With the scale at 0 neither the wait nor the delayed call moves on, so 2 seconds of
        // frames bring no Ping; the full second is still due afterwards.
        Clock.Scale = 0;
        runtime.RunFor(2);
        Assert.DoesNotContain("a.Ping", Spy.Calls);
        Clock.Scale = 1;
        runtime.RunFor(1.1f);

        Assert.Contains("a.Ping", Spy.Calls);
        Assert.Equal(routineFinishes ? 2 : 1, steps);

        IEnumerator<Wait> Steps()
        {
            steps++;
            yield return Wait.Seconds(1);
            steps++;
        }
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_what_lies_outside()
    {
        // The template is built outside the world, so its own spies note nothing and the list read
        // below holds the calls of the copy alone.
        var (template, outside) = (new SceneObject("t"), World.Add("outside"));
        var inner = template.AddChild("inner").Add<Spy>();
        template.Add(
            new Spy
            {
                Friend = outside,
                Friends = [inner.Object],
                Handler = inner.Ping + (Action)(() => inner.Object.Name = "renamed"),
            }
        );
        template.Add<MeshView>();

        var copy = template.Copy();
        Assert.Equal("t(Clone).Create t(Clone).On inner.Create inner.On", Taken());
        var spy = copy.Require<Spy>();
        // Both halves of the handler, a method of the inner spy and a lambda that captured it,
        // must now act on the copy's child. Ping comes first and so notes the old name, and the
        // template's child keeps its own.
        spy.Handler!();

        Assert.Equal((outside, copy.Children[0]), (spy.Friend, spy.Friends.Single()));
        Assert.Equal(("inner.Ping", "renamed", "inner"), (Taken(), copy.Children[0].Name, inner.Object.Name));
        Assert.Same(Material.Plain, copy.Require<MeshView>().Material);
    }

    [Fact]
    public void An_exception_is_reported_with_its_path_and_stops_nobody_else()
    {
        // The throw comes in Frame, after the spy has noted the call; "good", added later, must
        // still get its Frame in the same step.
        World
            .Add("outer")
            .AddChild("bad")
            .Add(new Spy { Tap = call => _ = call == "Frame" ? throw new InvalidOperationException() : 0 });
        World.Add("good").Add<Spy>();

        runtime.Step();

        Assert.Contains("outer/bad", Assert.Single(runtime.Faults));
        Assert.Contains("good.Frame", Spy.Calls);
    }

    [Fact]
    public void A_background_load_adds_to_the_scene_and_kept_objects_outlive_a_change()
    {
        game.AddScene("start", scene => scene.Add("old"));
        game.AddScene("next", scene => scene.Add("new"));
        Scenes.Load(0);
        runtime.Step();
        World.Add("kept").KeepAcrossScenes();

        // Additive, so "old" stays, and "start" remains the active scene even once "next" is in.
        var load = Scenes.LoadInBackground("next", additive: true);
        runtime.Step();
        // One step is too short to finish the load, so its progress lies strictly between 0 and 1.
        Assert.InRange(load.Progress, 0.01f, 0.99f);
        runtime.RunFor(0.5f);
        // The kept object is listed last, although it was made before "new".
        Assert.Equal(("old new kept", "start"), (string.Join(' ', World.Objects()), Scenes.Active.Name));

        // With "start" gone, "next" becomes the active scene, so Reload builds that one afresh
        // while the kept object lives on.
        Scenes.Unload(0);
        runtime.Step();
        Scenes.Reload();
        runtime.Step();
        Assert.Equal(("new kept", "next"), (string.Join(' ', World.Objects()), Scenes.Active.Name));
    }

    [Theory]
    [InlineData("clock"), InlineData("world"), InlineData("preferences")]
    public void A_builder_in_the_background_that_touches_the_running_world_fails_naming_its_scene(string touch)
    {
        game.AddScene("start", scene => scene.Add("old"));
        // The switch is there to evaluate one of the three touches; its value is thrown away.
        game.AddScene("careless", scene => _ = touch switch
            {
                "clock" => Clock.Time,
                "world" => World.Objects().Count(),
                _ => Store(),
            });
        Scenes.Load(0);
        runtime.Step();

        Scenes.LoadInBackground("careless");
        runtime.RunFor(0.5f);

        Assert.Contains(
            "The builder of the scene \"careless\" touched the running world",
            Assert.Single(runtime.Faults)
        );
        // The failed build leaves the running scene in place.
        Assert.Equal("start", Scenes.Active.Name);

        // Wraps the write so that it yields a number like the other arms of the switch.
        static int Store()
        {
            Preferences.SetInt("level", 2);
            return 2;
        }
    }

    [Fact]
    public void A_builder_in_the_background_may_build_from_the_stored_preferences()
    {
        game.AddScene("start", scene => scene.Add("old"));
        // Reading preferences is allowed in a background build, unlike the write in the test
        // above, and it sees the 3 set just before the load.
        game.AddScene("board", scene => scene.Add($"board {Preferences.GetInt("level")}"));
        Scenes.Load(0);
        runtime.Step();
        Preferences.SetInt("level", 3);

        Scenes.LoadInBackground("board");
        runtime.RunFor(0.5f);

        Assert.Empty(runtime.Faults);
        Assert.Equal("board 3", string.Join(' ', World.Objects()));
    }

    [Fact]
    public void A_pooled_copy_is_shown_again_once_switched_off_and_a_scene_change_forgets_it()
    {
        game.AddScene("start", scene => scene.Add("old"));
        Scenes.Load(0);
        runtime.Step();
        var template = new SceneObject("Flash") { Active = false }.With(new Spy());

        var first = CopyPool.Show(template, Vector3.One, Quaternion.Identity, seconds: 0.1f);
        // The first copy is still on show, so the pool has to make a second.
        var second = CopyPool.Show(template, Vector3.Zero, Quaternion.Identity, seconds: 0.1f);
        // Past the 0.1 seconds of both copies, so each is switched off and free to be shown again.
        runtime.RunFor(0.2f);
        var again = CopyPool.Show(template, Vector3.Up, Quaternion.Identity, seconds: 0.1f);

        Assert.NotSame(first, second);
        Assert.Contains(again, new[] { first, second });
        Assert.Equal((true, Vector3.Up), (again.Active, again.Position));
        // Neither the template nor the idle copy is listed, only the one on show.
        Assert.Single(World.Objects(), found => found.Name.StartsWith("Flash", StringComparison.Ordinal));
        Scenes.Reload();
        runtime.Step();
        // Both earlier copies belonged to the scene that was reloaded, so the pool must make a new
        // one.
        Assert.DoesNotContain(CopyPool.Show(template, Vector3.Zero, Quaternion.Identity, 1), new[] { first, second });
    }

    [Fact]
    public void Disposing_a_runtime_waits_for_its_builds_in_the_background()
    {
        var finished = false;
        using var building = new SemaphoreSlim(0);
        using var release = new ManualResetEventSlim();
        game.AddScene("slow", scene =>
        {
            building.Release();
            release.Wait();
            // Reads the device after the wait, so finished turns true only if the build gets this
            // far and that read still works.
            finished = !Device.IsTouch;
        });
        Scenes.LoadInBackground("slow");
        runtime.Step();
        // Without this wait the disposal could begin before the builder does, and the test would
        // prove nothing.
        building.Wait();

        // Held until the disposal either waits for the build or, wrongly, is over without it.
        var disposal = new Thread(runtime.Dispose);
        // On a thread of its own, since a disposal that waits would block this one, which has to
        // release the build.
        disposal.Start();
        while ((disposal.ThreadState & (ThreadState.WaitSleepJoin | ThreadState.Stopped)) == 0)
            Thread.Yield();
        // Taken before the release, because after it the disposal may rightly come to its end.
        var overWithoutIt = disposal.ThreadState.HasFlag(ThreadState.Stopped);
        release.Set();
        disposal.Join();

        Assert.False(overWithoutIt, "The runtime was disposed while a build was still running.");
        Assert.True(finished);
    }

    [Fact]
    public void A_click_within_one_frame_is_still_seen_pressed_where_it_happened()
    {
        InputEvent[] burst =
        [
            InputEvent.PointerAt(new(5, 5)),
            InputEvent.ButtonChange(MouseButton.Left, true),
            InputEvent.ButtonChange(MouseButton.Left, false),
            InputEvent.PointerAt(new(90, 9)),
        ];
        // Press and release fall into one frame. The press is reported first, at (5, 5) and not at
        // the last position, and the release is held over to the next frame.
        Array.ForEach(burst, runtime.Input.Post);

        runtime.Step();
        Assert.Equal((true, new Vector2(5, 5)), (Mouse.Pressed(MouseButton.Left), Mouse.Position));
        runtime.Step();
        Assert.True(Mouse.Released(MouseButton.Left));
    }

    /// <summary>
    /// Empties the list as it reads, so each assertion sees only the calls since the last one.
    /// </summary>
    private static string Taken()
    {
        var calls = string.Join(' ', Spy.Calls);
        Spy.Calls.Clear();
        return calls;
    }
}
