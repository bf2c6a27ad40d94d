/*
 * Settles three choices for DistanceTrigger: one near target is enough, finding no tagged objects
 * gives false, and a distance equal to the threshold fails.
 */
namespace Trelvik;

/// <summary>Holds while some target is nearer than the threshold.</summary>
public class WithinDistanceTrigger : DistanceTrigger
{
    public override string DefaultDisplayName() => "Within Distance";

    protected override bool ResultForNoTaggedObjectsFound() => false;

    protected override DistanceNegotiation GetDefaultNegotiationMode() => DistanceNegotiation.Any;

    protected override bool Compare(float sqrDistance, float sqrThreshold) => sqrDistance < sqrThreshold;
}
