namespace Trelvik;

/// <summary>Holds while health is above 0.</summary>
public class IsAliveTrigger : BaseTrigger
{
    public override string DefaultDisplayName() => "Is Alive";

    protected override bool Evaluate(Trelviks fsm) => fsm.health > 0;
}
