/*
 * Runs the game's own content in fresh runtimes and fails on what each runtime has noted in
 * LooseWires and Faults. Scenes and Templates list the cases, each with a short-lived runtime of
 * its own, and the theories then build a new one for every case. AssertWhole reads the runtime's
 * notes while DeadButtons looks at the live world, so both belong before disposal. A last test
 * breaks a small scene on purpose, to prove that the notes are really taken.
 */
using Orvantide.Content;

namespace Orvantide.Game.Tests;

/// <summary>Opens every scene of both store builds, with and without touch, and fails on a wire that leads nowhere.</summary>
public sealed class ContentCheckTests
{
    /// <summary>
    /// Gives four rows for each scene, one for every pairing of touch and store. The names are read
    /// inside the using block, while a runtime is there to answer for Engine.Scenes.
    /// </summary>
    public static TheoryData<string, bool, bool> Scenes()
    {
        var data = new TheoryData<string, bool, bool>();
        using (new Runtime(GameContent.Define()))
        {
            foreach (var name in Engine.Scenes.Names)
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
        // Steps until the change of scene is over, but at most 60 frames, so a load that hangs
        // ends in the IsDone assert and not in an endless loop. The two seconds after it let the
        // opened scene run, as some faults only show in play.
        for (var frame = 0; frame < 60 && Engine.Scenes.IsChanging; frame++)
            runtime.Step();
        runtime.RunFor(2);
        AssertWhole(runtime);
        Assert.True(load.IsDone);
        Assert.Empty(DeadButtons());
    }

    /// <summary>
    /// Passes on paths and not the loaded objects, because each case defines its content anew and
    /// must load the template from that.
    /// </summary>
    public static TheoryData<string> Templates()
    {
        var game = GameContent.Define();
        using (new Runtime(game))
            return [.. game.Assets.Paths.Where(path => game.Assets.Load<object>(path) is SceneObject)];
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_template_comes_alive_on_its_own_without_a_fault(string path)
    {
        using var runtime = new Runtime(GameContent.Define());
        var copy = Assets.Load<SceneObject>(path)!.Copy();
        // Switched on by hand, so that a template kept inactive runs as well.
        copy.Active = true;
        runtime.RunFor(2);
        AssertWhole(runtime);
    }

    [Fact]
    [MeetsLooseWires]
    public void The_check_sees_wires_of_every_kind_that_lead_nowhere()
    {
        var game = new GameDefinition();
        game.StoredKeys.Add("coins");
        // The family allows only the endings 1 to 3, so "level3" passes below while "level9" is
        // reported.
        game.StoredKeys.AddFamily("level", "1", "2", "3");
        game.AddScene("broken", scene =>
        {
            // The track moves a "Hinge" that the door has no child for, and the clip's event
            // "Slam" has no receiver: two loose wires from one clip.
            var swing = new BoneTrack("Hinge", Rotations: [Quaternion.Identity, Quaternion.Euler(0, 90, 0)]);
            var graph = new AnimatorGraph("Door");
            graph.Add("Shut", new("Shut", 0.5f, swing) { Loops = true, Events = [new(0.5f, "Slam")] });
            scene.Add("Door").With(new Animator { Graph = graph }).Add<Opener>();
            scene.Add("Bell").Add(new Button());
            scene.Add("Flag").Add(new ClipPlayer { PlayOnStart = false }).Play("Wave");
            scene.Add("Sign").Add(new MeshView { Material = Assets.Load<Material>("Materials/Brass") ?? new("Bare") });
            scene.Add("Plaque").Add(new MeshView { Material = Assets.Load<Material>("") ?? new("Bare") });
            var crane = scene.Add("Crane");
            crane.AddChild("Arm").AddChild("Hook");
            // Both lookups must fail for both to be noted: the right side of ?? runs only when the
            // left gives null.
            _ = crane.Child("Arm/Hock") ?? crane.Descendant("Hock");
        });
        using var runtime = new Runtime(game);
        // These reads come before the scene is loaded, so their two lines stand first in the
        // expected list, which is compared in order.
        Preferences.SetInt(
            "coins",
            Preferences.GetInt("level3") + Preferences.GetInt("coin") + Preferences.GetInt("level9")
        );
        Engine.Scenes.Load("broken");

        runtime.RunFor(2);

        // The door's script misses its marks on every frame and the clip loops for two seconds,
        // yet each wire is listed once. The bell is no loose wire; only DeadButtons finds it.
        Assert.Equal(
            [
                "The stored key \"coin\" is declared nowhere.",
                "The stored key \"level9\" is of the family \"level\", which has no ending \"9\".",
                "\"Flag\" has no clip \"Wave\".",
                "There is no Material at the resource path \"Materials/Brass\".",
                "A Material is asked for by an empty resource path.",
                "\"Crane\" has no child at the path \"Arm/Hock\".",
                "\"Crane\" has nothing called \"Hock\" under it.",
                "The animator of \"Door\" has no parameter \"Open\" in its graph \"Door\".",
                "There is no live object called \"Knocker\".",
                "The clip \"Shut\" moves \"Hinge\", which \"Door\" lacks.",
                "Nothing on \"Door\" receives the event \"Slam\" of the clip \"Shut\".",
            ],
            runtime.LooseWires
        );
        Assert.Equal(["Bell"], DeadButtons());
    }

    /// <summary>Pulls a lever that the door's graph never had, and knocks with a knocker that is not there.</summary>
    private sealed class Opener : Component
    {
        /// <summary>
        /// The ?. lets the missing knocker pass without an exception, so the lookup leaves a loose
        /// wire and not a fault.
        /// </summary>
        protected override void OnFrame()
        {
            Require<Animator>().Set("Open", true);
            World.Named("Knocker")?.Send("Knock");
        }
    }

    /// <summary>Fails naming every loose wire and fault in full, the wires first, since a fault often follows one.</summary>
    private static void AssertWhole(Runtime runtime) =>
        Assert.True(
            runtime.LooseWires.Count == 0 && runtime.Faults.Count == 0,
            string.Join(Environment.NewLine, [.. runtime.LooseWires, .. runtime.Faults])
        );

    /// <summary>The buttons on screen that a click would do nothing with.</summary>
    private static IEnumerable<string> DeadButtons() =>
        World.All<Button>().Where(button => button.Clicked is null).Select(button => button.Object.Path);
}
