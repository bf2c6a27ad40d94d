using Trelvik;

/// <summary>A state that does nothing: the one to copy when writing a new state.</summary>
public class StateSkeleton : BaseState
{
    public override string DefaultDisplayName() => "Skeleton";

    public override void StateEnded(Trelviks fsm) { }

    protected override void Init(Trelviks fsm) { }

    protected override bool Reason(Trelviks fsm) => true;

    protected override void Action(Trelviks fsm) { }
}
