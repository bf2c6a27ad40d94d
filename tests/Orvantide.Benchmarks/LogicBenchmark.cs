/*
 * Fills one scene with many kinds of per-frame work and measures them together as a single cost.
 * Measure lays out the ground, scenery, sleeping and hopping props, skeletons and a runner, then
 * lets FrameCost step the game. From then on the nested components act through their frame,
 * physics and contact callbacks, and nothing is added to the scene.
 */
namespace Orvantide.Benchmarks;

/// <summary>A busy town's frame without drawing: scenery, loose props, animated skeletons and a character pushing through.</summary>
internal sealed class LogicBenchmark : IBenchmark
{
    private const int BonesEach = 40;

    public IEnumerable<Figure> Measure()
    {
        using var game = new Runtime();
        // Four high and centred at -2, so its top lies at zero, where the props of half-height 0.5
        // rest.
        World.Add("Ground").At(0, -2, 0).Add(new BoxCollider { Size = new(600, 4, 600) });
        for (var i = 0; i < 2000; i++)
            World
                .Add("Scenery")
                .At(i % 50 * 5 - 125, 1, i / 50 * 5 + 60)
                .With(new MeshView())
                .With(new Idler())
                .Add<BoxCollider>();
        // These 300 bodies start asleep; with the 30 hoppers below they make the 330 in the
        // figure's name.
        for (var i = 0; i < 300; i++)
            Prop(new(i % 30 * 3 - 45, 0.5f, i / 30 * 3 + 20)).Add(new Body { StartsAsleep = true });
        for (var i = 0; i < 30; i++)
            Prop(new(i % 6 * 3 - 8, 0.5f, i / 6 * 3 - 6)).With(new Body()).Add<Hopper>();
        for (var i = 0; i < 20; i++)
            Skeleton().At(i * 8 - 80, 3, -40);
        World.Add("Runner").At(-10, 0, 0).With(new CharacterMotor { Centre = Vector3.Up }).Add<Runner>();
        // The physics library pools its islands' lists, which grow until each has held the largest island it will
        // ever hold; with the same seed every run, that is over well within these frames.
        return FrameCost.Of(game, warmUpFrames: 20000).Within("Logic of 2,000 objects, 330 bodies and 20 skeletons", 2);
    }

    private static SceneObject Prop(Vector3 at) => World.Add("Prop").At(at).With(new BoxCollider());

    private static SceneObject Skeleton()
    {
        var animal = new SceneObject("Animal").With(new Body { Kinematic = true });
        var (bone, tracks) = (animal, new List<Track>());
        // Every eighth bone starts again from the animal, so 40 bones make five chains of eight
        // rather than one deep chain.
        for (var i = 0; i < BonesEach; i++)
        {
            bone = (i % 8 == 0 ? animal : bone).AddChild($"Bone{i}").At(0, 0, 0.4f);
            var sway = BoneTrack.Sample(24, phase => Quaternion.Euler(0, Scalar.Sin(phase * 360) * 10, 0));
            // The animal has no parent yet, so its path starts with its own name; cutting that and
            // the separator leaves a path relative to the animal.
            tracks.Add(new BoneTrack(bone.Path[(animal.Name.Length + 1)..], Rotations: sway));
        }
        // Only the last bone made gets a collider, so each skeleton moves one through the physics
        // world.
        bone.Add<SphereCollider>();
        var graph = new AnimatorGraph("Animal");
        graph.Add("Sway", new("Sway", 1, [.. tracks]) { Loops = true });
        return Scenes.Active.Add(animal.With(new Animator { Graph = graph }));
    }

    /// <summary>
    /// Does almost nothing, so 2,000 of them show the cost of the frame callback itself.
    /// </summary>
    private sealed class Idler : Component
    {
        private float age;

        protected override void OnFrame() => age += Clock.Delta;
    }

    /// <summary>Keeps its body awake and near the middle.</summary>
    private sealed class Hopper : Component
    {
        protected override void OnPhysicsStep()
        {
            // Happens on about one physics step in 25; the last term pulls back towards the
            // middle, so at x = 10 it adds -2 to the velocity along x.
            if (Chance.Value < 0.04f)
                Require<Body>().Velocity = Chance.InSphere * 2 + Vector3.Up * 2 - Object.Position * 0.2f;
        }
    }

    private sealed class Runner : Component
    {
        protected override void OnFrame()
        {
            // At 45 degrees and 8 units a second a lap takes 8 seconds over 64 units, a circle of
            // radius about 10 that keeps the runner among the props.
            Object.Turn(0, 45 * Clock.Delta, 0);
            Require<CharacterMotor>().Walk(Object.Forward * 8);
            // The hit is discarded, as only the cost of the query matters here.
            Physics.CastRay(Object.Position + Vector3.Up, Object.Forward, out _);
        }

        protected override void OnContactBegan(Contact contact) => contact.Other.Body?.AddForce(Vector3.Up * 100);
    }
}
