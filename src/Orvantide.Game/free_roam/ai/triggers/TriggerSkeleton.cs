using Trelvik;

/// <summary>A trigger that always holds: the one to copy when writing a new trigger.</summary>
public class TriggerSkeleton : BaseTrigger
{
    public override string DefaultDisplayName() => "Skeleton";

    protected override bool Evaluate(Trelviks fsm) => true;
}
