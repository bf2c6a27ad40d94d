namespace Trelvik;

/// <summary>Holds once its time has run out.</summary>
public class TimerTrigger : BaseTrigger
{
    public float duration = 1;

    /// <summary>The most by which a run may be longer or shorter; small differences are the likeliest.</summary>
    public float plusOrMinusDuration;
    public ResetMode timerResetMode = ResetMode.OnStateEnter;

    private float timerExpiration;

    public override string DefaultDisplayName() => "Timer";

    public void ResetTimer() => ResetTimer(Clock.Time, duration + (Chance.Value - Chance.Value) * plusOrMinusDuration);

    public void ResetTimer(float time, float seconds) => timerExpiration = time + seconds;

    public bool DidTimeExpire(float time) => timerExpiration < time;

    protected override void OnCreate() => ResetTimer();

    protected override void Init(Trelviks fsm)
    {
        if (timerResetMode == ResetMode.OnStateEnter)
            ResetTimer();
    }

    protected override void OnTriggered()
    {
        if (timerResetMode == ResetMode.WhenTriggered)
            ResetTimer();
    }

    protected override bool Evaluate(Trelviks fsm) => DidTimeExpire(Clock.Time);
}
