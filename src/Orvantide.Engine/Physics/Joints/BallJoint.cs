using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Orvantide.Engine;

/// <summary>A shoulder, hip or neck: the limb swings within a cone and twists a little about its own length.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The way the limb points, in its object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>Degrees it may lean in any direction.</summary>
    public float Swing { get; set; } = 45;

    /// <summary>Degrees it may twist either way.</summary>
    public float Twist { get; set; } = 20;

    private protected override Constraint[] Limit(RigidBody other, RigidBody own)
    {
        var cone = own.World.CreateConstraint<ConeLimit>(other, own);
        cone.Initialize(InWorld(Axis), AngularLimit.FromDegree(0, Swing));
        var twist = own.World.CreateConstraint<TwistAngle>(other, own);
        twist.Initialize(InWorld(Axis), InWorld(Axis), AngularLimit.FromDegree(-Twist, Twist));
        return [cone, twist];
    }
}
