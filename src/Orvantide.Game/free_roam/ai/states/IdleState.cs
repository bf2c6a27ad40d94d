/*
 * Keeps the creature in place by giving MoveAgent a speed of 0, with either the nearest target or
 * the creature itself as the goal. Init makes a child object one Forward length ahead for the
 * agent to turn to, and StateEnded destroys it, so each entry has its own.
 */
namespace Trelvik;

/// <summary>Stands, and if asked to keeps facing the nearest target.</summary>
public class IdleState : SimpleState
{
    public bool rotatesTowardTarget;

    private SceneObject? targetRotationObject;

    public override string DefaultDisplayName() => "Idle";

    public override bool RotatesTowardTarget() => rotatesTowardTarget;

    public override void StateEnded(Trelviks fsm) => targetRotationObject?.Destroy();

    protected override void Init(Trelviks fsm)
    {
        targetRotationObject = fsm.thisTFM.AddChild("RotationTarget");
        targetRotationObject.Position = fsm.thisTFM.Position + fsm.thisTFM.Forward;
        fsm.RotateAgent(targetRotationObject, rotationSpeed);
        fsm.PlayAudio();
    }

    protected override void Action(Trelviks fsm) =>
        fsm.MoveAgent(
            rotatesTowardTarget ? fsm.GetClosestPlayer(objectFinder.GetTransforms()) : fsm.thisTFM,
            0,
            rotationSpeed
        );
}
