/*
 * Steers a creature to a point that is worked out afresh on each Action and handed to MoveTo. Init
 * squares the arrival distance and gathers the tagged objects once per entry, so objects tagged
 * later are not seen until the next one. GetNextMovement turns the flee mode into a point and, in
 * the two refuge modes, stores the refuge in currentTarget, which Reason then measures against to
 * decide on leaving.
 */
using System.Collections.Immutable;

namespace Trelvik;

/// <summary>Runs to a refuge, in a direction, or away from the nearest target.</summary>
public class FleeState : SimpleState
{
    public float startFleeDistance = 5;
    public FleeMode fleeMode = FleeMode.AwayFromNearestPlayer;
    public string fleeTargetTag = SceneObject.Untagged;
    public SceneObject? fleeToTarget;
    public Vector3 fleeDirection;

    /// <summary>How far ahead it aims when it has no refuge.</summary>
    public float directionSeekDistance = 1;
    public BaseState? fleeTargetReachedState;
    public float distanceToTargetThreshold = 1;

    private SceneObject? currentTarget;
    private float sqrDistanceToTargetThreshold = 1;

    [NotCopied]
    private ImmutableArray<SceneObject> fleeToObjects = [];

    public enum FleeMode
    {
        NearestTaggedObject,
        FixedTarget,
        Direction,
        AwayFromNearestPlayer,
    }

    public override string DefaultDisplayName() => "Flee";

    public override Vector3 GetNextMovement(Trelviks fsm)
    {
        var here = fsm.thisTFM.Position;
        switch (fleeMode)
        {
            // With no tagged object to be found this case does not match, and the default keeps
            // the creature where it stands.
            case FleeMode.NearestTaggedObject
                when fleeToObjects.AsSpan().NearestTo(Object.Position, out _) is { } refuge:
                return (currentTarget = refuge).Position;
            case FleeMode.FixedTarget when fleeToTarget.IfPresent is { } refuge:
                return (currentTarget = refuge).Position;
            case FleeMode.FixedTarget:
                Log.Warning("Flee To Target isn't set for FleeState");
                return here;
            case FleeMode.Direction:
                return here + fleeDirection * directionSeekDistance;
            case FleeMode.AwayFromNearestPlayer when fsm.GetClosestPlayer(objectFinder.GetTransforms()) is { } threat:
                // With the creature at x 5, the threat at x 3 and a seek distance of 1, the aim is
                // x 6.
                return here + (here - threat.Position).Normalized * directionSeekDistance;
            default:
                return here;
        }
    }

    protected override void Init(Trelviks fsm)
    {
        sqrDistanceToTargetThreshold = distanceToTargetThreshold * distanceToTargetThreshold;
        fsm.PlayAudio();
        fleeToObjects = World.AllTagged(fleeTargetTag);
    }

    /// <summary>
    /// Without a present refuge the comparison with null is false, so its negation keeps the state
    /// going. LeaveFor is reached only inside the threshold.
    /// </summary>
    protected override bool Reason(Trelviks fsm) =>
        !(currentTarget.IfPresent?.SquaredDistanceTo(fsm.thisTFM.Position) < sqrDistanceToTargetThreshold)
        || LeaveFor(fsm, fleeTargetReachedState);

    protected override void Action(Trelviks fsm) => MoveTo(fsm, GetNextMovement(fsm));
}
