namespace Trelvik;

/// <summary>Compares the creature's health with a threshold.</summary>
public abstract class HealthTrigger : BaseTrigger
{
    public float healthThreshold = 50;

    protected override bool Evaluate(Trelviks fsm) => IsThresholdCrossed(fsm);

    protected abstract bool IsThresholdCrossed(Trelviks fsm);
}
