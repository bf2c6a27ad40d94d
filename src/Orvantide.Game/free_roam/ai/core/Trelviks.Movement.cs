namespace Trelvik;

public partial class Trelviks
{
    public NavAgent? navMeshAgent;
    public bool keepAgentUpright = true;

    /// <summary>Told of every movement request, for creatures that get about by other means than an agent.</summary>
    public ExternalMoveDelegate? externalMove;

    /// <summary>What the creature keeps turning to, until something comes between.</summary>
    public SceneObject? lastKnownTarget;
    public Vector3 targetRotationPoint;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    public delegate void ExternalMoveDelegate(Vector3 target, float targetSpeed, float rotationSpeed);

    public Vector3 currentDestination { get; private set; }

    public void MoveAgent(SceneObject? target, float targetSpeed, float turnSpeed)
    {
        if (target is null)
            return;
        RotateAgent(target, turnSpeed);
        MoveAgent(target.Position, targetSpeed, turnSpeed);
    }

    /// <param name="rotationTarget">What to face on the way, instead of the way itself.</param>
    public void MoveAgent(Vector3 target, float targetSpeed, float turnSpeed, SceneObject? rotationTarget = null)
    {
        (currentDestination, targetRotationPoint, rotationSpeed) = (target, target, turnSpeed);
        if (navMeshAgent is { On: true } agent)
        {
            var speed = agent.Velocity.Length();
            var speedFactor = targetSpeed == 0 ? 0 : Scalar.Clamp01(speed / targetSpeed);
            (agent.Speed, agent.TurnSpeed, agent.Destination) = (targetSpeed, 0, target);

            var direction = rotationTarget is null
                ? agent.Velocity
                : (rotationTarget.Position - Object.Position).Normalized;
            if (keepAgentUpright)
                direction = direction.Flat.Normalized * speed;
            var turn = Vector3.Cross(Object.Forward, direction) * Clock.Delta * turnSpeed * speedFactor;
            if (turn != Vector3.Zero)
                Object.Turn(turn.X, turn.Y, turn.Z);
        }
        externalMove?.Invoke(target, targetSpeed, turnSpeed);
    }

    /// <summary>Remembers what to turn to while the active state <see cref="BaseState.RotatesTowardTarget"/>.</summary>
    public void RotateAgent(SceneObject target, float turnSpeed) =>
        (targetRotationPoint, lastKnownTarget, rotationSpeed) = (target.Position, target, turnSpeed);

    /// <summary>One frame's turn about the vertical; with no turning speed, the whole turn at once.</summary>
    public virtual void RotateAgent()
    {
        if (lastKnownTarget.IfPresent is { } target)
        {
            if (Physics.CastLine(GetSightPosition(sightTransform), target.Position, out _, raycastLayers))
                lastKnownTarget = null;
            else
                targetRotationPoint = target.Position;
        }
        targetRotationPoint.Y = Object.Position.Y;

        var before = Object.Rotation;
        Object.LookAt(targetRotationPoint);
        if (rotationSpeed > 0 && Clock.Delta > 0)
            Object.Rotation = before.TurnTowards(Object.Rotation, rotationSpeed * Clock.Delta);
    }
}
