/*
 * Stores each destination that the state machine announces through externalMove. Every frame turns
 * the object part of the way towards that point, and every physics step pushes it along its
 * current forward, so it flies a curve until it faces the point.
 */
using Trelvik;

namespace TrelvikExamples;

/// <summary>Flies a body wherever its state machine wants to go: it turns towards the point and thrusts ahead.</summary>
public sealed class ExampleSpaceshipNavigation : Component
{
    public float forceMultiplier = 10;
    public float rotationMultiplier = 2;

    private Trelviks ai = null!;
    private Vector3 targetPoint = Vector3.Forward;
    /// <summary>
    /// Stays 0 until a destination arrives, so there is no thrust before then.
    /// </summary>
    private float targetSpeed;
    private float rotationSpeed;

    public void OnGotNewDestination(Vector3 point, float speed, float turnSpeed) =>
        (targetPoint, targetSpeed, rotationSpeed) = (point, speed, turnSpeed);

    protected override void OnFirstFrame()
    {
        ai = Require<Trelviks>();
        ai.externalMove += OnGotNewDestination;
        targetPoint = Object.Position;
    }

    /// <summary>
    /// A turn speed of 180 with multiplier 2 blends 180 / 360 * 2 * 0.02 = 0.02 of the way in a
    /// 0.02 s frame.
    /// </summary>
    protected override void OnFrame() =>
        Object.Rotation = Object.Rotation.Blend(
            Quaternion.Look(targetPoint - Object.Position),
            rotationSpeed / 360 * rotationMultiplier * Clock.Delta
        );

    protected override void OnPhysicsStep() =>
        Require<Body>().AddImpulse(Object.Forward * forceMultiplier * targetSpeed * Clock.PhysicsStep);
}
