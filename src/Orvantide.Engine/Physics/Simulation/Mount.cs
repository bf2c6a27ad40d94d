/*
 * Keeps the solver in line with what a proxy last measured. Update chooses between three states:
 * released, a part of a simulated body through Join, or on a solver body of its own through
 * StandAlone. Changing state goes through Release first, so host and own are never both set. Small
 * changes within a state are passed on without building the mount anew.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Orvantide.Engine;

/// <summary>
/// A solid collider's place in the solver: a part of a simulated body, or else on a solver body of its own that is
/// static for scenery and kinematic for what code or animation moves.
/// </summary>
internal sealed class Mount(ColliderProxy proxy, PhysicsWorld world)
{
    private Body? host;
    private RigidBody? own;
    private FacetSet? facets;

    public SolidShape Shape => field ??= new(proxy);

    /// <summary>The shape in the frame of its body's object.</summary>
    public Solid OnBody { get; private set; }

    public void Update()
    {
        if (!proxy.IsPresent || proxy.Collider.IsTrigger)
            Release();
        else if (proxy.Body is { IsSimulated: true } body)
            Join(body);
        else
            StandAlone();
    }

    public void Release()
    {
        host?.RemovePart(this);
        if (own != null)
        {
            // Shape is kept and used again on the next body, so it is taken off before this one
            // goes. Triangle shapes are made afresh by Create and need no such care.
            if (facets == null)
                own.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
            world.Solver.Remove(own);
        }
        (host, own, facets) = (null, null, null);
    }

    private void Join(Body body)
    {
        // Measured in the body's frame, so a body that moves with its colliders leaves this
        // unchanged and does not count as a change of parts.
        var solid = proxy.Solid.Within(RigidPose.Of(body.Object));
        if (host != body)
        {
            // Has to precede the assignment, because it removes the part from the old host and
            // clears the field.
            Release();
            (host, OnBody) = (body, solid);
            body.AddPart(this);
        }
        else if (
            !SameSize(solid, OnBody)
            || !OnBody.Pose.IsAt(solid.Centre, 0.005f)
            || !OnBody.Pose.IsTurned(solid.Rotation, 0.005f)
        )
        {
            // Stored only when a tolerance is passed, so slow drift adds up against the last
            // accepted shape and is noticed in the end.
            OnBody = solid;
            body.PartsChanged();
        }
    }

    private void StandAlone()
    {
        // Triangles are in the object's frame, so their body stands at the object. A solid is
        // centred on its body, which therefore stands at the solid's centre.
        var pose = proxy.Facets == null ? proxy.Solid.Pose : RigidPose.Of(proxy.Collider.Object);
        var motion = proxy.Rig == null ? MotionType.Static : MotionType.Kinematic;
        var centred = proxy.Solid with { Centre = default, Rotation = Quaternion.Identity };
        // A different motion type or another set of triangles calls for a new body. Otherwise the
        // present one is resized if necessary and steered to the pose.
        if (own == null || own.MotionType != motion || facets != proxy.Facets)
        {
            Release();
            Create(pose, motion, centred);
            return;
        }

        if (facets == null && !SameSize(centred, Shape.Solid))
        {
            Shape.Solid = centred;
            // The solver's tree has to be told, since the shape changed its bounds without being
            // added again.
            world.Solver.DynamicTree.Update(Shape);
        }
        world.Steer(own, pose);
    }

    private void Create(RigidPose pose, MotionType motion, Solid centred)
    {
        own = world.Solver.CreateRigidBody();
        (own.Position, own.Orientation, own.MotionType) = (pose.Position, pose.Rotation, motion);
        (own.Tag, own.Damping, own.Friction) = (proxy, (0, 0), 0);
        facets = proxy.Facets;
        if (facets == null)
        {
            // The size must be set before the shape is added, so that the solver takes it in with
            // the right bounds.
            Shape.Solid = centred;
            own.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        }
        else if (facets.Facets.Length > 0)
        {
            // An empty set skips this and leaves a body without shapes, so later updates still
            // find one to steer.
            var soup = facets.Facets.Select(facet => new JTriangle(facet.A, facet.B, facet.C));
            own.AddShapes(
                TriangleShape.CreateAllShapes(new(soup, ignoreDegenerated: true)),
                MassInertiaUpdateMode.Preserve
            );
        }
    }

    /// <summary>
    /// The differences in half size and radius are added up, and together must stay under 0.002.
    /// </summary>
    private static bool SameSize(in Solid a, in Solid b) =>
        Vector3.Distance(a.Half, b.Half) + Math.Abs(a.Radius - b.Radius) < 0.002f;
}
