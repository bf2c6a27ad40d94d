/*
 * Walks to helpPoint, which the caller sets before the state is entered. Reason stays in the state
 * while the point is at least withinHelpPointDistance away, or for good when no
 * helpPointReachedState is given.
 */
namespace Trelvik;

/// <summary>Answers a call for help by going to where it came from.</summary>
public class HelpState : SimpleState
{
    public float withinHelpPointDistance = 1;
    public Vector3 helpPoint;
    public BaseState? helpPointReachedState;

    public override string DefaultDisplayName() => "Help";

    protected override void Init(Trelviks fsm) => fsm.PlayAudio();

    protected override bool Reason(Trelviks fsm) =>
        helpPointReachedState is null
        || Vector3.Distance(fsm.thisTFM.Position, helpPoint) >= withinHelpPointDistance
        || LeaveFor(fsm, helpPointReachedState);

    protected override void Action(Trelviks fsm) => MoveTo(fsm, helpPoint);
}
