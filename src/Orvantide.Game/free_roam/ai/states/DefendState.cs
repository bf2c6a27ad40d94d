namespace Trelvik;

/// <summary>Stands its ground, and tells a component when it begins and ends doing so.</summary>
public class DefendState : CooldownableState
{
    /// <summary>For the told component to make of what it will.</summary>
    public float defensiveBonus;
    public Component? defensiveCallScript;
    public string startDefendMethodName = "";
    public string endDefendMethodName = "";

    public override string DefaultDisplayName() => "Defend";

    public override void StateEnded(Trelviks fsm)
    {
        fsm.isDefending = false;
        if (Tell(endDefendMethodName))
            TriggerCooldown();
    }

    protected override void Init(Trelviks fsm)
    {
        fsm.isDefending = true;
        Tell(startDefendMethodName);
        fsm.PlayAudio();
    }

    protected override void Action(Trelviks fsm) => fsm.MoveAgent(fsm.thisTFM.Position, 0, 0);

    private bool Tell(string method)
    {
        if (defensiveCallScript is null || method == "")
            return false;
        defensiveCallScript.Object.SendRequired(method, this);
        return true;
    }
}
