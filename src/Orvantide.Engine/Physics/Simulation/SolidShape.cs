using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orvantide.Engine;

/// <summary>A collider as the solver sees it, placed in the frame of the solver body that carries it.</summary>
internal sealed class SolidShape(ColliderProxy proxy) : RigidBodyShape
{
    public ColliderProxy Proxy => proxy;

    public Solid Solid { get; set; }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var solid = Solid;
        solid.SupportMap(Vector3.Transform(direction, Quaternion.Conjugate(solid.Rotation)), out var local);
        result = solid.Pose.ToWorld(local);
    }

    public override void GetCenter(out JVector point) => point = Solid.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = Solid.From(new(position, orientation)).Box;
}
