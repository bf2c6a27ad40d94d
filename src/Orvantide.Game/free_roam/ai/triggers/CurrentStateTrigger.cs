namespace Trelvik;

/// <summary>Holds while the creature is in a given state.</summary>
public class CurrentStateTrigger : BaseTrigger
{
    public BaseState? checkState;

    public override string DefaultDisplayName() => "Current State";

    protected override bool Evaluate(Trelviks fsm) => fsm.currentState == checkState;
}
