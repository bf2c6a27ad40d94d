namespace Trelvik;

/// <summary>Flinches from a blow, then keeps going where the creature was going.</summary>
public class GotHitState : CooldownableState
{
    public bool hitMovesPosition = true;
    public float movePositionAmount = 1;

    public override string DefaultDisplayName() => "Got Hit";

    public virtual bool CanGetHit(Trelviks fsm) => fsm.currentState is not DeadState;

    protected override void Init(Trelviks fsm)
    {
        fsm.PlayAudio();
        TriggerCooldown();
    }

    protected override void Action(Trelviks fsm) => MoveTo(fsm, fsm.currentDestination);
}
