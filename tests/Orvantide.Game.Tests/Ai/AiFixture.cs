/*
 * Gives each AI test a running game, a creature with a state machine, and a list of what was
 * logged. A test first builds states, triggers and surroundings, and calls Start last, since only
 * that puts the creature into the scene and runs its first frame. From then on it steps the game
 * itself or waits with Until.
 */
using Orvantide.Content.People;
using Trelvik;

namespace Orvantide.Game.Tests.Ai;

/// <summary>A creature under construction at the origin, facing +Z, which <see cref="Start"/> brings to life.</summary>
public abstract class AiFixture : IDisposable
{
    protected AiFixture()
    {
        Mind = new(Creature);
        // Log.Written outlives the test, so Dispose has to take this handler off again, or later
        // tests would still write into this list.
        Log.Written += Lines.Add;
    }

    // The machine's traces are debug lines.
    protected Runtime Game { get; } =
        new(options: new() { SettingOverrides = new Dictionary<string, string> { ["Log:Level"] = "debug" } });
    protected SceneObject Creature { get; } = new("Creature");
    protected Mind Mind { get; }
    protected Trelviks Fsm => Mind.Machine;
    protected string? Current => Fsm.currentState?.name;

    /// <summary>The log, and what the <see cref="Spy"/> states were asked to do.</summary>
    protected List<string> Lines { get; } = [];

    public void Dispose()
    {
        Log.Written -= Lines.Add;
        Assert.Empty(Game.Faults);
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Target(float x, float z, string tag = "Player")
    {
        var target = World.Add(tag).At(x, 0, z);
        target.Tag = tag;
        return target;
    }

    protected static void Wall(float z) =>
        World.Add("Wall").At(0, 0, z).Add(new BoxCollider { Size = new(9, 9, 0.2f) });

    protected static void Ground(NavMeshBuilder? builder = null) =>
        World
            .Add("Ground")
            .Add(new NavGround { Mesh = (builder ?? new NavMeshBuilder().Walkable(default, 100, 100)).Bake() });

    /// <summary>
    /// The state that a test makes first, by this or by Mind.State, is the one the machine starts
    /// in.
    /// </summary>
    protected BaseState Spy(string name) => Mind.State(name, new SpyState());

    /// <summary>Runs the creature's first frame.</summary>
    protected void Start()
    {
        Scenes.Active.Add(Creature);
        Game.Step();
    }

    /// <summary>
    /// Tests the condition before each step, so one that already holds costs no frame. The limit is
    /// in game time, so the clock must be running.
    /// </summary>
    protected void Until(Func<bool> holds, float seconds)
    {
        for (var end = Clock.Time + seconds; !holds(); Game.Step())
            Assert.True(Clock.Time < end, $"Still in {Current} at {Creature.Position}.");
    }

    private sealed class SpyState : BaseState
    {
        public override void StateEnded(Trelviks fsm) => Log.Info($"end {name}");

        protected override void Init(Trelviks fsm) => Log.Info($"init {name}");

        /// <summary>
        /// True lets Action follow, so each frame that a spy is allowed to act leaves an "act"
        /// line.
        /// </summary>
        protected override bool Reason(Trelviks fsm) => true;

        protected override void Action(Trelviks fsm) => Log.Info($"act {name}");
    }
}
