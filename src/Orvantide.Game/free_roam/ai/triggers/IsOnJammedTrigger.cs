namespace Trelvik;

/// <summary>
/// Notices a creature that cannot reach its destination, or has stopped there. A patrol is sent on to its next point;
/// for any other creature the trigger holds from then on.
/// </summary>
public class IsOnJammedTrigger : BaseTrigger
{
    private const float FirstCheckSeconds = 1;
    private const float PauseSeconds = 5;

    public NavAgent? agent;
    public bool jammed;

    /// <summary>Whether a <see cref="PatrolState"/> on the same object is to be sent on.</summary>
    public bool IsPatrol;

    private bool hasNavMeshAgent;

    /// <summary>Whether it is still waiting for its first check.</summary>
    private bool start = true;

    public override string DefaultDisplayName() => "Is On Jammed Character";

    /// <summary>Suspends the checks for a few seconds.</summary>
    public void CheckJammingOff()
    {
        start = true;
        CallLater(nameof(CheckJamming), PauseSeconds);
    }

    protected override void Init(Trelviks fsm)
    {
        agent ??= fsm.Get<NavAgent>();
        hasNavMeshAgent = agent is not null;
        CallLater(nameof(CheckJamming), FirstCheckSeconds);
    }

    protected override bool Evaluate(Trelviks fsm)
    {
        if (!start)
            CheckJamming();
        return hasNavMeshAgent && jammed;
    }

    private void CheckJamming()
    {
        if (agent is null)
            return;
        start = false;
        if (agent.PathStatus == PathStatus.Partial)
            Jam(IsPatrol ? "bod vedle patrol" : "bod vedle");

        var hasArrived =
            !agent.PathPending && agent.IsOnMesh == On && agent.RemainingDistance <= agent.StoppingDistance;
        if (hasArrived && (!agent.HasPath || agent.Velocity == Vector3.Zero))
            Jam(IsPatrol ? "zaseknuti patrol" : "zaseknuti");
    }

    private void Jam(string report)
    {
        if (IsPatrol)
            Object.SendRequired(nameof(PatrolState.GetNextPatrolPoint));
        else
            jammed = true;
        Log.Debug(report);
    }
}
