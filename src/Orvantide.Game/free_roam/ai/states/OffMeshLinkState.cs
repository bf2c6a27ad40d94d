/*
 * Takes the creature over a link by moving it directly while its agent is switched off. Init sets
 * the earliest jump time, Reason reads the link once and stores both ends of the jump, and Action
 * then starts the Jump routine, which places the creature frame by frame and enters
 * transitionState. StateEnded gives the agent back the switch setting that Reason saved.
 */
namespace Trelvik;

/// <summary>Jumps the off-mesh link that the creature's agent stands on, in an arc one unit above its higher end.</summary>
public class OffMeshLinkState : SimpleState
{
    private const float ArcHeight = 1;

    public float jumpDelay;

    /// <summary>Entered on landing.</summary>
    public BaseState? transitionState;
    public NavAgent? navMeshAgent;

    private float jumpTime;
    private float jumpHeight;
    private float jumpDuration;
    private float fallDistance;
    private float fallDuration;
    private bool hasLinkData;
    private bool isJumping;
    private Vector3 startPosition;
    private Vector3 endPosition;
    private SceneObject fsmTransform = null!;
    private bool navMeshAgentEnabledState;

    public static float gravity => Physics.Gravity.Y;

    public override string DefaultDisplayName() => "Off Mesh Link";

    public override void StateEnded(Trelviks fsm)
    {
        // Left before it took the agent's switch, it has nothing to give back.
        if (hasLinkData)
            navMeshAgent!.On = navMeshAgentEnabledState;
    }

    protected override void Init(Trelviks fsm)
    {
        fsmTransform = fsm.thisTFM;
        navMeshAgent ??= fsm.Get<NavAgent>();
        (jumpTime, hasLinkData, isJumping) = (Clock.Time + jumpDelay, false, false);
    }

    protected override bool Reason(Trelviks fsm)
    {
        // From here on the Jump routine ends the state, not Reason.
        if (hasLinkData)
            return true;
        if (navMeshAgent?.Link is not { } link)
            return LeaveFor(fsm, transitionState);

        startPosition = fsmTransform.Position;
        // Landing is as far beyond the link's end as the creature stood from its start: 0.5 units
        // off the start gives 0.5 units past the end.
        endPosition = link.End + (link.End - link.Start).Flat.Normalized * Vector3.Distance(link.Start, startPosition);
        (hasLinkData, navMeshAgentEnabledState) = (true, navMeshAgent.On);
        navMeshAgent.On = false;
        return true;
    }

    protected override void Action(Trelviks fsm)
    {
        // isJumping lets one entry start one jump only, though Action is called again while it
        // runs.
        if (isJumping || jumpTime >= Clock.Time)
            return;
        isJumping = true;
        StartRoutine(Jump(startPosition, endPosition, fsm));
    }

    private IEnumerator<Wait> Jump(Vector3 start, Vector3 end, Trelviks fsm)
    {
        // With gravity -10, a start at height 0 and an end at 1.5, the peak is 2.5. The rise of
        // 2.5 takes 0.5 seconds and the fall of 1 about 0.32.
        var peak = Math.Max(start.Y, end.Y) + ArcHeight;
        (jumpHeight, fallDistance) = (peak - start.Y, peak - end.Y);
        (jumpDuration, fallDuration) = (MathF.Sqrt(jumpHeight / -gravity), MathF.Sqrt(fallDistance / -gravity));

        var takeOff = Clock.Time;
        for (var time = 0f; time < jumpDuration + fallDuration; time = Clock.Time - takeOff)
        {
            // The square is of the time to or from the peak, so time 0 gives 2.5 - 10 * 0.25 = 0,
            // the starting height. The durations above must keep to this same formula.
            var height = peak + gravity * (time - jumpDuration) * (time - jumpDuration);
            fsmTransform.Position = start.Blend(end, time / (jumpDuration + fallDuration)) with { Y = height };
            yield return Wait.NextFrame;
        }
        // The loop stops once the time is up, so its last step may fall short of the end.
        fsmTransform.Position = end;

        // A creature that died in the air stays dead.
        if (fsm.currentState == this)
            fsm.ChangeActiveState(transitionState);
    }
}
