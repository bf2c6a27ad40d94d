namespace Trelvik;

/// <summary>Always holds, and so fires when any of its sub-triggers does.</summary>
public class GroupTrigger : BaseTrigger
{
    public override string DefaultDisplayName() => "Group";

    protected override bool Evaluate(Trelviks fsm) => true;
}
