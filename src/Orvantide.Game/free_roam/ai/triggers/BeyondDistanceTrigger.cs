namespace Trelvik;

/// <summary>Holds while all targets are further away than the threshold, or there are none.</summary>
public class BeyondDistanceTrigger : DistanceTrigger
{
    public override string DefaultDisplayName() => "Beyond Distance";

    protected override bool ResultForNoTaggedObjectsFound() => true;

    protected override DistanceNegotiation GetDefaultNegotiationMode() => DistanceNegotiation.All;

    protected override bool Compare(float sqrDistance, float sqrThreshold) => sqrDistance > sqrThreshold;
}
