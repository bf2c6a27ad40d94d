namespace Trelvik;

/// <summary>Holds when the creature notices a target, which is less likely towards the edge of its view.</summary>
public class LineOfSightTrigger : BaseTrigger
{
    public SceneObject? sightTransformOverride;

    public override string DefaultDisplayName() => "Line Of Sight";

    protected override bool Evaluate(Trelviks fsm) =>
        fsm.GetClosestPlayerWithinSight(Targets, includeFalloff: true, sightTransformOverride) is not null;
}
