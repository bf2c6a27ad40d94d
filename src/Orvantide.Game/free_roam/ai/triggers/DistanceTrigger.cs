namespace Trelvik;

/// <summary>Compares the creature's distance from its targets with a threshold.</summary>
public abstract class DistanceTrigger : BaseTrigger
{
    public float distanceThreshold = 1;
    public DistanceNegotiation negotiationMode;

    public DistanceNegotiation GetNegotiationMode() =>
        negotiationMode == DistanceNegotiation.Default ? GetDefaultNegotiationMode() : negotiationMode;

    protected override bool Evaluate(Trelviks fsm)
    {
        var targets = Targets;
        if (targets.Length == 0)
            return ResultForNoTaggedObjectsFound();

        // One target settles it: one that passes when any will do, one that fails when all must pass.
        var settling = GetNegotiationMode() == DistanceNegotiation.Any;
        foreach (var target in targets)
        {
            if (
                Compare(target.SquaredDistanceTo(fsm.thisTFM.Position), distanceThreshold * distanceThreshold)
                == settling
            )
                return settling;
        }
        return !settling;
    }

    protected abstract bool ResultForNoTaggedObjectsFound();

    protected abstract DistanceNegotiation GetDefaultNegotiationMode();

    protected abstract bool Compare(float sqrDistance, float sqrThreshold);
}
