namespace Trelvik;

/// <summary>Holds once no target has been in sight for a while. Only seeing one restarts the wait.</summary>
public class NoPlayerInSightTrigger : BaseTrigger
{
    public float triggerAfterTime;

    private float triggerTime;
    private bool timerStarted;

    public override string DefaultDisplayName() => "No Player In Sight";

    protected override bool Evaluate(Trelviks fsm)
    {
        if (fsm.GetClosestPlayerWithinSight(Targets) is not null)
            return timerStarted = false;
        if (timerStarted)
            return triggerTime < Clock.Time;
        (triggerTime, timerStarted) = (Clock.Time + triggerAfterTime, true);
        return false;
    }
}
