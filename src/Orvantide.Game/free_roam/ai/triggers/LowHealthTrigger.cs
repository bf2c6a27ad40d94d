namespace Trelvik;

/// <summary>Holds while health is at or below the threshold.</summary>
public class LowHealthTrigger : HealthTrigger
{
    public override string DefaultDisplayName() => "Low Health";

    protected override bool IsThresholdCrossed(Trelviks fsm) => fsm.health <= healthThreshold;
}
