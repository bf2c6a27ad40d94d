using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Orvantide.Engine;

/// <summary>Runs the physics step: takes in what code moved, solves, moves the objects, and tells who touched whom.</summary>
internal sealed class PhysicsWorld : Service, IBroadPhaseFilter
{
    // Anything that gets further than this in one step was put there, and must not strike what lies between.
    private const float LongestStride = 3;

    private readonly List<RigidBody> steered = [];
    private readonly List<Body> awake = [];
    private int lastId;

    public PhysicsWorld()
    {
        Solver = new()
        {
            Gravity = Physics.Gravity,
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = this,
        };
        Touches = new(Index);
    }

    public static PhysicsWorld Current => Runtime.Current.Service<PhysicsWorld>();

    public Jitter2.World Solver { get; }
    public ColliderIndex Index { get; } = new();
    public TouchTracker Touches { get; }
    public List<Body> Bodies { get; } = [];
    public List<Joint> UnmadeJoints { get; } = [];

    /// <summary>The colliders that appeared, moved or changed since touches were last looked for.</summary>
    public List<ColliderProxy> Moved { get; } = [];

    public int NextId() => ++lastId;

    /// <summary>Brings a solver body that is not simulated to a pose, by velocity if it should strike things on the way.</summary>
    public void Steer(RigidBody body, in RigidPose target)
    {
        var from = new RigidPose(body.Position, body.Orientation);
        if (from.IsAt(target.Position, 1e-4f) && from.IsTurned(target.Rotation, 1e-4f))
            return;
        if (body.MotionType == MotionType.Static || !from.IsAt(target.Position, LongestStride))
        {
            (body.Position, body.Orientation) = (target.Position, target.Rotation);
            return;
        }

        var turn = target.Rotation * Quaternion.Conjugate(from.Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        var angle = 2 * MathF.Atan2(axis.Length(), Math.Abs(turn.W));
        body.Velocity = (target.Position - from.Position) / Clock.PhysicsStep;
        body.AngularVelocity = angle > 1e-5f ? Vector3.Normalize(axis) * angle / Clock.PhysicsStep : Vector3.Zero;
        steered.Add(body);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        return (a.RigidBody.MotionType == MotionType.Dynamic || b.RigidBody.MotionType == MotionType.Dynamic)
            && ProxyOf(a).Meets(ProxyOf(b));

        static ColliderProxy ProxyOf(RigidBodyShape shape) =>
            shape is SolidShape solid ? solid.Proxy : (ColliderProxy)shape.RigidBody.Tag!;
    }

    public override void Dispose() => Solver.Dispose();

    public override void Run(FrameStage stage)
    {
        if (stage == FrameStage.Physics)
        {
            Step();
        }
        else if (stage == FrameStage.Input)
        {
            foreach (var body in awake)
                body.NoticeMoves();
            foreach (var body in awake)
                body.Show(Clock.StepFraction);
        }
    }

    private void Step()
    {
        Index.CatchUp();
        foreach (var proxy in Moved)
            proxy.Mount.Update();
        foreach (var body in Bodies)
            body.BeforeStep();
        UnmadeJoints.RemoveAll(static joint => joint.TryMake());

        Solver.Step(Clock.PhysicsStep, multiThread: false);

        foreach (var body in steered)
            (body.Velocity, body.AngularVelocity) = (default, default);
        steered.Clear();
        MoveObjects();

        Index.CatchUp();
        Touches.Update(Moved);
        foreach (var proxy in Moved)
            proxy.MovedSinceStep = false;
        Moved.Clear();
        Touches.Tell();
    }

    private void MoveObjects()
    {
        awake.Clear();
        foreach (var body in Bodies)
        {
            if (!body.AfterStep())
                continue;
            // Parents first: placing a ragdoll's thigh drags its shin along.
            var place = awake.Count;
            while (place > 0 && awake[place - 1].Depth > body.Depth)
                place--;
            awake.Insert(place, body);
        }
        foreach (var body in awake)
            body.Place(1);
    }
}
