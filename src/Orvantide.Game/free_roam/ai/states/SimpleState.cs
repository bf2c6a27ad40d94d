namespace Trelvik;

/// <summary>A state that by default does nothing and always acts, so that each one need only say what it does do.</summary>
public abstract class SimpleState : BaseState
{
    public override void StateEnded(Trelviks fsm) { }

    protected override void Init(Trelviks fsm) { }

    protected override bool Reason(Trelviks fsm) => true;

    protected override void Action(Trelviks fsm) { }
}
