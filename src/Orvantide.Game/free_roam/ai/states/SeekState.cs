/*
 * Walks to seekTarget, which may be set from outside or found by tag. Reason looks for a target
 * when none is present, and otherwise tests the distance and leaves on arrival; Action moves only
 * while there is a target.
 */
namespace Trelvik;

/// <summary>Goes to a given object, or to the nearest one with a tag.</summary>
public class SeekState : SimpleState
{
    public bool specifySeekTarget;
    public string seekItemsWithTag = SceneObject.Untagged;

    /// <summary>Kept from one visit of the state to the next, until it is destroyed.</summary>
    public SceneObject? seekTarget;
    public BaseState? seekTargetReachedState;
    public BaseState? noSeekTargetFoundState;
    public float distanceToTargetThreshold = 0.25f;
    public bool destroyTargetWhenReached;

    private float sqrDistanceToTargetThreshold = 1;

    public override string DefaultDisplayName() => "Seek";

    public override Vector3 GetNextMovement(Trelviks fsm) => (seekTarget.IfPresent ?? fsm.thisTFM).Position;

    protected virtual float GetSquareDistanceThreshold() => distanceToTargetThreshold * distanceToTargetThreshold;

    protected override void Init(Trelviks fsm)
    {
        sqrDistanceToTargetThreshold = GetSquareDistanceThreshold();
        fsm.PlayAudio();
    }

    protected override bool Reason(Trelviks fsm)
    {
        var here = fsm.thisTFM.Position;
        if (seekTarget.IfPresent is not { } target)
        {
            seekTarget = World.AllTagged(seekItemsWithTag).AsSpan().NearestTo(here, out _);
            // A target just found is tested for distance on the next call. With none found and no
            // state for that case, the creature stays here and searches again each time.
            return seekTarget is not null || noSeekTargetFoundState is null || LeaveFor(fsm, noSeekTargetFoundState);
        }
        if (target.SquaredDistanceTo(here) >= sqrDistanceToTargetThreshold)
            return true;
        if (destroyTargetWhenReached)
            target.Destroy();
        // The target may already be destroyed here, so nothing after this point should rely on it.
        return LeaveFor(fsm, seekTargetReachedState);
    }

    protected override void Action(Trelviks fsm)
    {
        // Reason can keep the state going without a target, and there is then nowhere to go.
        if (seekTarget is not null)
            MoveTo(fsm, GetNextMovement(fsm));
    }
}
