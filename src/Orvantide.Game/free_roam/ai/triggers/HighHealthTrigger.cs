namespace Trelvik;

/// <summary>Holds while health is above the threshold.</summary>
public class HighHealthTrigger : HealthTrigger
{
    public override string DefaultDisplayName() => "High Health";

    protected override bool IsThresholdCrossed(Trelviks fsm) => fsm.health > healthThreshold;
}
