using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Orvantide.Engine;

/// <summary>
/// Ties the body on its object to another one at a point. Limits count from the pose that the two have at the joint's
/// first physics step. Nest a ragdoll's bodies under one topmost body, so that its limbs pass through each other.
/// </summary>
public abstract class Joint : Component
{
    // With less, limbs keep flailing and the ragdoll never comes to rest.
    private const float LeastSpinDamping = 2.5f;

    [NotCopied]
    private Constraint[]? constraints;

    /// <summary>The body it hangs from; when null, the nearest one above its object.</summary>
    public Body? To { get; set; }

    /// <summary>The pivot, in its object's own space.</summary>
    public Vector3 Anchor { get; set; }

    protected internal override void OnSwitchedOn()
    {
        if (Object.Get<Body>() is { } body)
            body.SpinDamping = Math.Max(body.SpinDamping, LeastSpinDamping);
        PhysicsWorld.Current.UnmadeJoints.Add(this);
    }

    protected internal override void OnSwitchedOff()
    {
        PhysicsWorld.Current.UnmadeJoints.Remove(this);
        foreach (var constraint in constraints ?? [])
        {
            if (constraint.IsValid)
                PhysicsWorld.Current.Solver.Remove(constraint);
        }
        constraints = null;
    }

    /// <summary>False while one of the two bodies is not running yet.</summary>
    internal bool TryMake()
    {
        var to = To;
        for (var above = Object.Parent; to == null && above != null; above = above.Parent)
            to = above.Get<Body>();
        if (Object.Get<Body>()?.Solver is not { } own || to?.Solver is not { } other)
            return false;

        var socket = own.World.CreateConstraint<BallSocket>(other, own);
        socket.Initialize(Object.ToWorld(Anchor));
        constraints = [socket, .. Limit(other, own)];
        return true;
    }

    private protected abstract Constraint[] Limit(RigidBody other, RigidBody own);

    private protected Vector3 InWorld(Vector3 axis) => Vector3.Normalize(Vector3.Transform(axis, Object.Rotation));
}
