namespace Trelvik;

/// <summary>Holds while the creature's agent stands on an off-mesh link.</summary>
public class IsOnOffMeshLinkTrigger : BaseTrigger
{
    public NavAgent? navMeshAgent;

    private bool hasNavMeshAgent;

    public override string DefaultDisplayName() => "Is On Off Mesh Link";

    protected override void Init(Trelviks fsm) => hasNavMeshAgent = (navMeshAgent ??= fsm.Get<NavAgent>()) is not null;

    protected override bool Evaluate(Trelviks fsm) => hasNavMeshAgent && navMeshAgent!.Link is not null;
}
