using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Orvantide.Engine;

/// <summary>A knee, an elbow or a gate: it turns about one axis, between two angles.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The hinge's pin, in its object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>Degrees about <see cref="Axis"/>, in the sense of an Euler angle.</summary>
    public float Least { get; set; } = -180;

    /// <inheritdoc cref="Least"/>
    public float Most { get; set; } = 180;

    private protected override Constraint[] Limit(RigidBody other, RigidBody own)
    {
        var hinge = own.World.CreateConstraint<HingeAngle>(other, own);
        hinge.Initialize(InWorld(Axis), AngularLimit.FromDegree(Least, Most));
        return [hinge];
    }
}
