/*
 * Estimates speed from how far each tagged object has moved between two evaluations. Init empties
 * the stored positions and restarts the clock, Evaluate measures the time since the last check,
 * and FindSpeeder compares and then updates the positions. A catch starts the Mark routine, which
 * keeps a tagged marker on the object for a limited time.
 */
namespace Trelvik;

/// <summary>Holds when a tagged object nearby moves too fast, and pins a marker on it for a <see cref="SeekState"/> to follow.</summary>
public class SpeedExceededTrigger : BaseTrigger
{
    public float speedThreshold = 1;
    public string speedObjectsTag = SceneObject.Untagged;
    public string seekObjectTag = SceneObject.Untagged;
    public float maxDistanceFromAI = 10;
    public float keepSeekObjectAliveDuration = 10;

    private readonly Dictionary<SceneObject, Vector3> gameObjectPreviousPositions = [];
    private float previousCheckTime;

    /// <summary>How long it has watched without catching anyone.</summary>
    public float timeTotal { get; private set; }

    public override string DefaultDisplayName() => "Speed Exceeded";

    protected override void Init(Trelviks fsm)
    {
        // With no stored positions, the first check after this can only record, so movement made
        // before Init never counts.
        gameObjectPreviousPositions.Clear();
        previousCheckTime = Clock.Time;
    }

    protected override bool Evaluate(Trelviks fsm)
    {
        var elapsed = Clock.Time - previousCheckTime;
        if (FindSpeeder(elapsed) is { } speeder)
        {
            StartRoutine(Mark(speeder));
            return true;
        }
        (timeTotal, previousCheckTime) = (timeTotal + elapsed, Clock.Time);
        return false;
    }

    /// <summary>
    /// Squares are compared to avoid roots: 0.5 units in 0.25 seconds gives 0.25 / 0.0625 = 4,
    /// which exceeds a threshold of 1 squared.
    /// </summary>
    private SceneObject? FindSpeeder(float elapsed)
    {
        foreach (var mover in World.AllTagged(speedObjectsTag))
        {
            if (
                gameObjectPreviousPositions.TryGetValue(mover, out var before)
                && mover.SquaredDistanceTo(Object.Position) < maxDistanceFromAI * maxDistanceFromAI
                && mover.SquaredDistanceTo(before) / (elapsed * elapsed) > speedThreshold * speedThreshold
            )
                return mover;
            gameObjectPreviousPositions[mover] = mover.Position;
        }
        return null;
    }

    private IEnumerator<Wait> Mark(SceneObject speeder)
    {
        var end = Clock.Time + keepSeekObjectAliveDuration;
        var marker = World.Add("Speed Seek Object");
        marker.Tag = seekObjectTag;
        marker.Destroy(keepSeekObjectAliveDuration);
        while (Clock.Time < end)
        {
            // Once the speeder is destroyed, the marker stays at its last position until its own
            // time runs out.
            if (!speeder.IsDestroyed)
                marker.Position = speeder.Position;
            yield return Wait.NextFrame;
        }
    }
}
