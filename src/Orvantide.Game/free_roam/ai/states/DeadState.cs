namespace Trelvik;

/// <summary>Stops the creature, which takes no more hits, and removes it after a while if asked to.</summary>
public class DeadState : SimpleState
{
    /// <summary>Seconds; with 0 the creature stays.</summary>
    public float destroyAfterTime;

    private bool destroyThis;
    private float destroyTime;

    public override string DefaultDisplayName() => "Dead";

    protected override void Init(Trelviks fsm)
    {
        fsm.PlayAudio();
        fsm.MoveAgent(fsm.thisTFM, 0, 0);
        (destroyThis, destroyTime) = (destroyAfterTime > 0, Clock.Time + destroyAfterTime);
    }

    protected override void Action(Trelviks fsm)
    {
        if (destroyThis && Clock.Time > destroyTime)
            fsm.thisTFM.Destroy();
    }
}
