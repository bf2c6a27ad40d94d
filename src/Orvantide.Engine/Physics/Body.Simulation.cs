/*
 * Ties the body to a Jitter2 rigid body for as long as it is switched on. Reconsider decides
 * whether the solver or the object leads. BeforeStep redoes stale shape and mass data, then hands
 * the solver whatever code changed; AfterStep reads the result back as a pair of poses, and Show
 * blends the object between them. Setters and part changes only clear or raise flags, which the
 * next BeforeStep acts on.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Orvantide.Engine;

public sealed partial class Body
{
    // Inertia per unit of mass. With less, thin limbs and small things jitter.
    private const float LeastInertia = 0.04f;

    // How far outside scenery a body's centre is put back after passing through its surface.
    private const float RescueGap = 0.05f;

    [NotCopied]
    private PhysicsWorld? world;

    [NotCopied]
    private RigidBody? solver;

    [NotCopied]
    private List<Mount>? parts;

    /// <summary>
    /// The first is a point in the object's space, the second the inertia per unit of mass. Both
    /// are set by Shape.
    /// </summary>
    [NotCopied]
    private Vector3 centreOfMass,
        spread;

    // The object's pose after the last two steps, and where this body last showed it.
    [NotCopied]
    private RigidPose before,
        after,
        shown;

    [NotCopied]
    private bool isTuned,
        isShaped,
        isKicked,
        isNew,
        wasAwake,
        wasMovedByCode,
        wasTurnedByCode;

    /// <summary>
    /// The object's Revision when this body last read or wrote its pose. A different value means
    /// that code may have moved it since.
    /// </summary>
    [NotCopied]
    private int seenRevision;

    /// <summary>Whether the solver moves it, as opposed to code, an agent or a character motor.</summary>
    [field: NotCopied]
    internal bool IsSimulated { get; private set; }

    /// <summary>How many objects lie above its own.</summary>
    [field: NotCopied]
    internal int Depth { get; private set; }

    internal RigidBody? Solver => solver;

    private bool IsFree =>
        !Kinematic
        && Object?.Get<NavAgent>() is not { IsRunning: true }
        && Object?.Get<CharacterMotor>() is not { On: true };

    /// <summary>
    /// The floor applies before the mass does, so a body of mass 10 has at least 0.4 about each
    /// axis.
    /// </summary>
    private Vector3 Inertia => Vector3.Max(spread, new(LeastInertia)) * Mass;

    protected internal override void OnSwitchedOn()
    {
        world = PhysicsWorld.Current;
        world.Bodies.Add(this);
        parts ??= [];
        solver = world.Solver.CreateRigidBody();
        (isNew, isTuned, isShaped, wasAwake) = (true, false, false, false);
        Reconsider();
    }

    protected internal override void OnSwitchedOff()
    {
        // Ends only when the list is empty, so each Release has to take its part off it. The
        // solver body must still exist here, as RemovePart uses it.
        while (parts!.Count > 0)
            parts[^1].Release();
        world!.Bodies.Remove(this);
        world.Solver.Remove(solver!);
        (solver, IsSimulated, velocity, spin) = (null, false, default, default);
        Visit(Object, static proxy => proxy.MarkStale());
    }

    /// <summary>Decides anew who moves the body.</summary>
    internal void Reconsider()
    {
        if (solver == null)
            return;
        IsSimulated = IsFree;
        solver.MotionType = IsSimulated ? MotionType.Dynamic : MotionType.Kinematic;
        (solver.Velocity, solver.AngularVelocity) = (default, default);
        (isShaped, isTuned) = (false, false);
        // The solver's velocities were just zeroed, so the stored ones are sent again at the next
        // step. A new body is left out, because a kick would override StartsAsleep.
        isKicked |= !isNew;
        Visit(Object, static proxy => proxy.MarkStale());
    }

    internal void AddPart(Mount part)
    {
        parts!.Add(part);
        PartsChanged();
    }

    internal void RemovePart(Mount part)
    {
        parts!.Remove(part);
        // A part added since the last Shape is not yet hung on the solver body.
        if (part.Shape.RigidBody == solver)
            solver!.RemoveShape(part.Shape, MassInertiaUpdateMode.Preserve);
        PartsChanged();
    }

    internal void PartsChanged() => isShaped = false;

    /// <summary>
    /// Shape must come before Tune: it works out the spread that Tune needs and clears isTuned.
    /// </summary>
    internal void BeforeStep()
    {
        if (!isShaped)
            Shape();
        if (!isTuned)
            Tune();
        if (!IsSimulated)
        {
            if (seenRevision != Object.Revision)
                world!.Steer(solver!, RigidPose.Of(Object) with { Position = WorldCentre });
            seenRevision = Object.Revision;
        }
        else
        {
            // Moves by code go in before the velocities, so a kick starts from where the object
            // was put.
            FollowObject();
            if (isKicked)
            {
                (solver!.Velocity, solver.AngularVelocity) = (velocity, spin);
                solver.SetActivationState(true);
            }
            else if (isNew && StartsAsleep)
            {
                world!.Solver.ForceSleepIsland(solver!.Island);
            }
        }
        (isKicked, isNew) = (false, false);
    }

    /// <summary>Takes the solver's result; false when the object has no need to move.</summary>
    internal bool AfterStep()
    {
        // One more result is taken after the solver falls asleep. That makes both poses equal, so
        // the object comes to rest at the final pose and not part of the way there.
        var moves = IsSimulated && (solver!.IsActive || wasAwake);
        wasAwake = IsSimulated && solver!.IsActive;
        if (!moves)
            return false;

        // Needs the previous step's pose in after, and may change the solver's position and
        // velocity, so it comes before all three are read or replaced.
        Rescue();
        (velocity, spin) = (solver!.Velocity, solver.AngularVelocity);
        before = after;
        // The solver's position is the centre of mass. With that centre at (0, 1, 0) and no
        // rotation, a solver at height 5 puts the object at height 4.
        after = new(solver.Position - (JVector)Vector3.Transform(centreOfMass, solver.Orientation), solver.Orientation);

        // What code keeps moving must never be shown behind its true pose, or each move would start from too far back.
        before = new(
            wasMovedByCode || !wasAwake ? after.Position : before.Position,
            wasTurnedByCode || !wasAwake ? after.Rotation : before.Rotation
        );
        (wasMovedByCode, wasTurnedByCode) = (false, false);
        return true;
    }

    /// <summary>Shows the object between the last two steps.</summary>
    internal void Show(float blend)
    {
        if (IsSimulated && isShaped)
            Place(blend);
    }

    /// <summary>
    /// Has to run before Place if code moved the object, since Place overwrites the pose and the
    /// seen revision.
    /// </summary>
    internal void NoticeMoves()
    {
        if (IsSimulated && isShaped)
            FollowObject();
    }

    /// <summary>
    /// The pose is noted after it is written, so FollowObject does not take the body's own showing
    /// for a move by code.
    /// </summary>
    internal void Place(float blend)
    {
        Object.Position = Vector3.Lerp(before.Position, after.Position, blend);
        Object.Rotation = Quaternion.Lerp(before.Rotation, after.Rotation, blend);
        (shown, seenRevision) = (RigidPose.Of(Object), Object.Revision);
    }

    /// <summary>Gathers its colliders now, for one that is pushed before its first step.</summary>
    private void Assemble()
    {
        if (isShaped || !IsSimulated)
            return;
        // Index and mounts are brought up to date first, because Shape reads the solids that the
        // mounts hold.
        world!.Index.CatchUp();
        Visit(Object, static proxy => proxy.Mount.Update());
        Shape();
    }

    private void FollowObject()
    {
        if (seenRevision == Object.Revision)
            return;
        var now = RigidPose.Of(Object);
        // Compared with the pose last shown, not with after, because the object normally sits
        // between the two steps. Shown at 0.5 between 0 and 1 and then moved by 2, it restarts
        // from 2.5. Position and rotation are judged apart, so turning by code leaves the blend of
        // positions alone.
        var (moved, turned) = (!shown.IsAt(now.Position, 1e-5f), !shown.IsTurned(now.Rotation, 1e-5f));
        (shown, seenRevision) = (now, Object.Revision);
        if (moved)
            (before, after) = (before with { Position = now.Position }, after with { Position = now.Position });
        if (turned)
            (before, after) = (before with { Rotation = now.Rotation }, after with { Rotation = now.Rotation });
        (wasMovedByCode, wasTurnedByCode) = (wasMovedByCode | moved, wasTurnedByCode | turned);
        if (moved || turned)
            (solver!.Position, solver.Orientation) = (after.ToWorld(centreOfMass), after.Rotation);
    }

    /// <summary>Works out the centre of mass and the inertia, and hangs the parts on the solver body around that centre.</summary>
    private void Shape()
    {
        var (weighted, volume, box) = (Vector3.Zero, 0f, JBoundingBox.SmallBox);
        foreach (var part in parts!)
        {
            // Each part weighs as much as the box around it, radius included. The extra 0.001
            // keeps a flat part's volume above zero, so the division below holds.
            var half = part.OnBody.Half + new Vector3(part.OnBody.Radius + 1e-3f);
            weighted += part.OnBody.Centre * half.X * half.Y * half.Z;
            volume += half.X * half.Y * half.Z;
            box = JBoundingBox.CreateMerged(box, part.OnBody.Box);
        }
        var squares = parts.Count == 0 ? Vector3.One : (Vector3)(box.Max - box.Min) * (box.Max - box.Min);
        // The inertia of a solid box per unit of mass: sides 2, 1 and 1 give 2/12, 5/12 and 5/12.
        // Without parts it is that of a unit cube.
        spread = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) / 12;
        centreOfMass = parts.Count == 0 ? default : weighted / volume;

        // A body in motion keeps its two poses, or it would jump back to where it was last shown.
        // One at rest starts afresh from the object.
        if (wasAwake)
            FollowObject();
        else
            (before, after, shown) = (RigidPose.Of(Object), RigidPose.Of(Object), RigidPose.Of(Object));
        // The solver turns a body about its position, so the parts are shifted to put the centre
        // of mass at the origin.
        foreach (var part in parts)
            part.Shape.Solid = part.OnBody with { Centre = part.OnBody.Centre - centreOfMass };
        (solver!.Position, solver.Orientation) = (after.ToWorld(centreOfMass), after.Rotation);
        foreach (var part in parts)
        {
            // Shapes hung earlier stay on. Preserve leaves the mass alone, which Tune sets
            // afterwards.
            if (part.Shape.RigidBody != solver)
                solver.AddShape(part.Shape, MassInertiaUpdateMode.Preserve);
        }

        Depth = 0;
        for (var above = Object.Parent; above != null; above = above.Parent)
            Depth++;
        (isShaped, isTuned) = (true, false);
    }

    private void Tune()
    {
        var inertia = Inertia;
        solver!.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = inertia.X,
                M22 = inertia.Y,
                M33 = inertia.Z,
            },
            Mass
        );
        // Rates per second become shares per step: 0.4 at a step of 0.02 seconds is 0.008.
        solver.Damping = IsSimulated ? (PerStep(Damping), PerStep(SpinDamping)) : (0, 0);
        // Freeze is cast by number, so its bits must keep matching those of MotionAxes.
        solver.AllowedMotion = IsSimulated ? MotionAxes.All & ~(MotionAxes)Frozen : MotionAxes.All;
        (solver.Friction, solver.Restitution) = (Surface.Friction, Surface.Bounciness);
        solver.AffectedByGravity = UsesGravity;
        isTuned = true;

        static float PerStep(float perSecond) => Math.Clamp(perSecond * Clock.PhysicsStep, 0, 1);
    }

    /// <summary>Stops a fast body at the surface of the scenery that its centre passed through during the step.</summary>
    private void Rescue()
    {
        // Here after still holds the pose from before this step, so the way runs from the old
        // centre to the new one.
        var from = after.ToWorld(centreOfMass);
        var way = (Vector3)solver!.Position - from;
        // Steps shorter than 0.01 units are not checked.
        if (parts!.Count == 0 || way.LengthSquared() < 1e-4f)
            return;
        // The first part answers for the whole body on whether it meets what was hit.
        var own = parts[0].Shape.Proxy;
        if (!world!.Index.CastAtScenery(from, way, Layers.All, out var hit) || !own.Meets(hit.Collider.Proxy!))
            return;
        solver.Position = hit.Point + hit.Normal * RescueGap;
        // Takes away only the speed into the surface: (3, -10, 0) on level ground becomes (3, 0,
        // 0), while speed away from it stays.
        solver.Velocity -= (JVector)(hit.Normal * Math.Min(Vector3.Dot(solver.Velocity, hit.Normal), 0));
    }

    /// <summary>
    /// Goes down through all children, including those that have a body of their own.
    /// </summary>
    private static void Visit(SceneObject item, Action<ColliderProxy> action)
    {
        foreach (var component in item.Components)
        {
            if (component is Collider { Proxy: { } proxy })
                action(proxy);
        }
        foreach (var child in item.ChildSpan)
            Visit(child, action);
    }
}
