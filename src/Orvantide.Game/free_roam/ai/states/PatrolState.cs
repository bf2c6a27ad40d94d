/*
 * Leads a creature along patrolPoints, with currentPatrolPoint as the index of the goal and
 * patrolDirection as the step to the next. The points come from an array or from the sorted
 * descendants of a group; Init makes sure there are some where it can and picks where to go on.
 * Each Action asks GetNextMovement for the goal, which also advances the index on arrival. In Once
 * mode the index may run past the last point, and Reason takes that as the end of the patrol.
 */
namespace Trelvik;

/// <summary>Walks from point to point.</summary>
public class PatrolState : SimpleState
{
    /// <summary>What the creature keeps facing while it walks; made one unit ahead of it when not given.</summary>
    public SceneObject? rotationHelper;

    /// <summary>Its active descendants, sorted by name, are the points.</summary>
    public SceneObject? patrolPointsGroup;
    public SceneObject[]? patrolPoints = [];
    public int currentPatrolPoint;
    public int patrolDirection = 1;
    public float pointDistanceThreshold = 0.5f;
    public Vector3 previousPosition;

    /// <summary>Whether a point only counts as reached once the creature has stopped getting closer.</summary>
    public bool useAccurateCornering;

    /// <summary>How many frames ahead accurate cornering looks.</summary>
    public int corneringError = 10;
    public PatrolMode patrolMode = PatrolMode.Loop;
    public ContinuePatrolMode continuePatrolMode = ContinuePatrolMode.NearestNextNode;
    public BaseState? patrolEndedState;

    public enum PatrolMode
    {
        Once,
        Loop,
        PingPong,
        Random,
    }

    /// <summary>Where the walk goes on when the state is entered.</summary>
    public enum ContinuePatrolMode
    {
        Reset,
        ContinuePrevious,
        NearestNode,
        NearestNextNode,
        Random,
    }

    private int Count => patrolPoints?.Length ?? 0;

    public override string DefaultDisplayName() => "Patrol";

    public virtual void SetPatrolPoints(SceneObject? group)
    {
        if (group is null)
        {
            patrolPoints = null;
            return;
        }
        // The points must be in place before the reset, because the step to the second point
        // depends on their count.
        patrolPointsGroup = group;
        SortPatrolPoints();
        ResetPatrol();
    }

    public virtual void SetPatrolPoints(SceneObject[] points)
    {
        // A shorter array is refused and the patrol in progress stays as it was.
        if (points.Length < 2)
        {
            Log.Error("In order to set patrol points, the array must contain at least two points");
            return;
        }
        patrolPoints = points;
        ResetPatrol();
    }

    /// <summary>Starts over, towards the second point.</summary>
    public void ResetPatrol()
    {
        (currentPatrolPoint, patrolDirection) = (0, 1);
        GetNextPatrolPoint();
    }

    /// <summary>
    /// The cast turns a negative index into a huge one, so a single comparison rules out both ends.
    /// The result is null once a Once patrol has run past its last point.
    /// </summary>
    public SceneObject? GetCurrentPatrolTarget() =>
        (uint)currentPatrolPoint < Count ? patrolPoints![currentPatrolPoint] : null;

    /// <summary>Moves on to the next point.</summary>
    public void GetNextPatrolPoint()
    {
        if (Count == 0)
            return;
        // With four points, Loop goes from 3 to (4 + 4) % 4 = 0, and backwards from 0 to 3.
        // PingPong stepping past 3 stays at 3 and turns round, and on coming back to 0 turns
        // forward again. Once falls to the last arm and may reach 4, which Reason waits for.
        var next = currentPatrolPoint + patrolDirection;
        (currentPatrolPoint, patrolDirection) = patrolMode switch
        {
            PatrolMode.Loop => ((next + Count) % Count, patrolDirection),
            PatrolMode.PingPong when next >= Count => (Count - 1, -1),
            PatrolMode.PingPong when next <= 0 => (0, 1),
            PatrolMode.Random => (RandomPointBut(next), patrolDirection),
            _ => (next, patrolDirection),
        };
    }

    /// <summary>
    /// Has a side effect: within the threshold it moves the patrol on. The goal was read before
    /// that, so this call still returns the point just reached and the next call returns the new
    /// one.
    /// </summary>
    public override Vector3 GetNextMovement(Trelviks fsm)
    {
        if (GetCurrentPatrolTarget()?.Position is not { } target)
            return fsm.thisTFM.Position;
        if (
            CheckIfWithinThreshold(
                fsm.thisTFM.Position,
                target,
                GetSquarePointDistanceThreshold(pointDistanceThreshold)
            )
        )
            GetNextPatrolPoint();
        return target;
    }

    protected virtual float GetSquarePointDistanceThreshold(float threshold) => threshold * threshold;

    /// <summary>
    /// Both the threshold and the distances are squared. NearestPoint uses this test too, with the
    /// least squared distance so far as the threshold.
    /// </summary>
    protected virtual bool CheckIfWithinThreshold(Vector3 current, Vector3 destination, float sqrThreshold)
    {
        var distance = Vector3.DistanceSquared(current, destination);
        if (distance >= sqrThreshold || !useAccurateCornering)
            return distance < sqrThreshold;
        // At 0.02 seconds a frame, speed 3 and 10 frames, this looks 0.6 units ahead. A point 0.4
        // in front would then be only 0.2 away, so the creature walks on; at 0.2 in front it would
        // be 0.4 away, and the point counts as reached.
        var ahead = current + Object.Forward * Clock.Delta * movementSpeed * corneringError;
        return distance < Vector3.DistanceSquared(ahead, destination);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        previousPosition = Object.Position;
        if (isEnabled)
            SortPatrolPoints();
    }

    protected override void Init(Trelviks fsm)
    {
        if (Count == 0 && patrolPointsGroup is null)
        {
            Log.Warning($"The variable 'patrolPointsGroup' is unassigned for the 'Patrol' state on {fsm.thisTFM.Name}");
            // The creature becomes its own goal, so it stays where it is and the rest of the code
            // still has points to work with.
            patrolPoints = [fsm.thisTFM, fsm.thisTFM];
        }
        else if (Count == 0)
        {
            SortPatrolPoints();
        }
        rotationHelper ??= fsm.thisTFM.AddChild("RotationHelper").At(Vector3.Forward);
        // A group without active descendants leaves no points, and the choice below would then
        // divide by zero.
        if (Count > 0)
            ChooseWhereToContinue(fsm.thisTFM.Position);
        fsm.RotateAgent(rotationHelper, rotationSpeed);
        fsm.PlayAudio();
    }

    protected override bool Reason(Trelviks fsm)
    {
        // A Once patrol of four points is over when the index reaches 4.
        if (patrolMode != PatrolMode.Once || currentPatrolPoint < Count)
            return true;
        // Put back before leaving, so that a later entry that continues the previous patrol has a
        // valid point.
        currentPatrolPoint = 0;
        return LeaveFor(fsm, patrolEndedState);
    }

    protected override void Action(Trelviks fsm) => MoveTo(fsm, GetNextMovement(fsm));

    /// <summary>
    /// NearestNextNode wraps round: with the last of four points nearest, (3 + 1) % 4 gives the
    /// first. ContinuePrevious takes the last arm and changes nothing.
    /// </summary>
    private void ChooseWhereToContinue(Vector3 here) =>
        (currentPatrolPoint, patrolDirection) = continuePatrolMode switch
        {
            ContinuePatrolMode.Reset => (0, 1),
            ContinuePatrolMode.NearestNode => (NearestPoint(here), patrolDirection),
            ContinuePatrolMode.NearestNextNode => ((NearestPoint(here) + 1) % Count, patrolDirection),
            ContinuePatrolMode.Random => (Chance.Range(0, Count), patrolDirection),
            _ => (currentPatrolPoint, patrolDirection),
        };

    /// <summary>
    /// Starts from infinity and lowers the bar with each nearer point. The comparison is strict, so
    /// of two equally near points the earlier one stays.
    /// </summary>
    private int NearestPoint(Vector3 here)
    {
        var (nearest, least) = (0, float.PositiveInfinity);
        for (var index = 0; index < Count; index++)
        {
            if (CheckIfWithinThreshold(here, patrolPoints![index].Position, least))
                (nearest, least) = (index, patrolPoints[index].SquaredDistanceTo(here));
        }
        return nearest;
    }

    /// <summary>
    /// Draws again until the result differs from the excluded index. With fewer than two points it
    /// returns 0 without drawing, since the loop could otherwise run for ever.
    /// </summary>
    private int RandomPointBut(int excluded)
    {
        var drawn = 0;
        while (Count > 1 && (drawn = Chance.Range(0, Count)) == excluded) { }
        return drawn;
    }

    /// <summary>
    /// Names are compared character by character, so "Point10" comes before "Point2"; numbered
    /// points need leading zeros to keep their order. Without a group the present points are left
    /// alone.
    /// </summary>
    private void SortPatrolPoints()
    {
        if (patrolPointsGroup is null)
            return;
        var points = ActiveUnder(patrolPointsGroup).ToArray();

        // Each place takes, by exchange, every later point whose name comes first; points of one name may thus
        // change places among themselves.
        for (var place = 0; place < points.Length; place++)
        {
            for (var later = place + 1; later < points.Length; later++)
            {
                if (CompareNames(points[later].Name, points[place].Name) < 0)
                    (points[place], points[later]) = (points[later], points[place]);
            }
        }
        patrolPoints = points;

        // As a word list orders names: letter by letter whatever the case, and where only the case tells two apart,
        // the small letter first.
        static int CompareNames(string name, string other) =>
            string.Compare(name, other, StringComparison.OrdinalIgnoreCase) is not 0 and var byLetter
                ? byLetter
                : string.CompareOrdinal(other, name);

        // An inactive child is left out together with everything below it, and the group itself is
        // not a point.
        static IEnumerable<SceneObject> ActiveUnder(SceneObject group) =>
            group.Children.Where(child => child.Active).SelectMany(child => ActiveUnder(child).Prepend(child));
    }
}
