/*
 * Walks one agent over the navigation mesh in two calls a frame. Intend takes in moves made to the
 * object by other code, plans, passes corners and reports the velocity the agent would like; Step
 * then gets the corrected velocity and moves. Between them, spot holds the place on the mesh,
 * corner the point of the path being walked to, pace the steered velocity, and shown the object
 * position last written, which reveals outside moves. While Link is set, planning and steering
 * rest and Step hands over to Cross until the far end is reached.
 */
namespace Orvantide.Engine;

public sealed partial class NavAgent
{
    private const float ArrivalSlack = 0.02f;
    private const float CornerReach = 0.05f;
    private const float LinkReach = 0.25f;
    private const float ReplanSeconds = 0.4f;

    // A destination that drifts by less than this share of the way left can wait for the next planning.
    private const float TolerableDrift = 0.2f;

    // Being moved by code further than this is a jump to another place, not a nudge.
    private const float LongestNudge = 1;

    [NotCopied]
    private NavPath? path;

    [NotCopied]
    private NavMesh? mesh;

    [NotCopied]
    private NavPoint spot;

    [NotCopied]
    private Vector3 shown;

    [NotCopied]
    private Vector2 pace;

    /// <summary>
    /// The first is the destination last looked at, whether or not a path came of it; the second is
    /// the one the last accepted planning was for.
    /// </summary>
    [NotCopied]
    private Vector2? considered,
        planned;

    /// <summary>
    /// Index into the path's corners of the one being walked to; planning sets it to 1.
    /// </summary>
    [NotCopied]
    private int corner;

    [NotCopied]
    private float sincePlanning;

    /// <summary>
    /// Set when a step ended elsewhere than intended; it lets Plan search again although the
    /// destination has not moved.
    /// </summary>
    [NotCopied]
    private bool scrapedWall;

    /// <summary>Plans if need be, and says where the agent would go if it were alone.</summary>
    internal Walker Intend(PathFinder finder, float delta)
    {
        // On a link, spot stays at the near end until Cross finishes, so planning or measuring
        // from it would be wrong.
        if (Link == null)
        {
            // The order matters: this call settles spot and may drop the path, Plan searches from
            // spot, and PassCorners measures along the resulting path.
            FollowObject(finder.Mesh);
            Plan(finder, delta);
            PassCorners();
        }

        var (wish, goal) = (Vector2.Zero, spot.At);
        var left = RemainingDistance - StoppingDistance;
        if (left <= ArrivalSlack)
        {
            RemainingDistance = Math.Min(RemainingDistance, StoppingDistance);
        }
        else if (HasPath && !Halted && Link == null)
        {
            var toCorner = Planar.Of(path!.Corners[corner]) - spot.At;
            // The lowest of top speed, a braking speed and the speed that covers the way left in
            // this frame. The braking speed needs only half of Acceleration to stop in time: with
            // 8 and 0.5 left it is 2.
            var speed = Math.Min(Speed, Math.Min(MathF.Sqrt(Acceleration * left), left / delta));
            (wish, goal) = (Planar.Unit(toCorner) * speed, Planar.Of(path.Corners[^1]));
        }
        return new(spot.At, pace, wish, goal, Link == null ? Radius : 0);
    }

    /// <summary>Takes the frame's step: <paramref name="wish"/> is a velocity, <paramref name="shove"/> a distance.</summary>
    internal void Step(Vector2 wish, Vector2 shove, float delta)
    {
        if (Link is { } link)
        {
            Cross(link, delta);
            return;
        }

        // Braking and cornering are twice as sharp as setting off, or agents would swing wide and overshoot.
        var grip = Vector2.Dot(wish - pace, pace) < 0 ? 2 : 1;
        pace += Planar.Capped(wish - pace, Acceleration * grip * delta);
        // The shove moves the agent without entering pace, so being parted from a neighbour leaves
        // no momentum behind.
        var offset = pace * delta + shove;
        var before = spot.At;
        if (offset != Vector2.Zero)
            spot = mesh!.Slide(spot, offset);
        // The flag gathers over frames until the next planning clears it.
        scrapedWall |= spot.At != before + offset;

        // Velocity reports the distance really covered, shoves and walls included, while pace
        // keeps the speed steered for.
        var moved = (spot.At - before) / delta;
        Velocity = new(moved.X, 0, moved.Y);
        if (offset != Vector2.Zero)
            Show(mesh!.Lift(spot.At));
        if (wish != Vector2.Zero)
            Face(pace, delta);
    }

    private void FollowObject(NavMesh ground)
    {
        var position = Object.Position;
        // An exact match with the last position written means that no other code has moved the
        // object.
        if (mesh == ground && position == shown)
            return;
        var offset = Planar.Of(position) - spot.At;
        // A nudge of 0.3 slides over the mesh and keeps the path; a move of 1 or more, or a new
        // mesh, locates the agent afresh and drops its pace and path.
        if (mesh == ground && offset.Length() < LongestNudge)
        {
            spot = ground.Slide(spot, offset);
        }
        else
        {
            (mesh, spot, pace) = (ground, ground.Locate(position), default);
            ForgetPath();
        }
        Show(ground.Lift(spot.At));
    }

    private void Plan(PathFinder finder, float delta)
    {
        sincePlanning += delta;
        if (destination is not { } target)
            return;
        var wanted = Planar.Of(target);
        // True only in the frame in which the destination changes, so the straight route is tried
        // once for each change.
        var isFresh = wanted != considered;
        considered = wanted;

        // Without an earlier planning the drift is infinite, which makes the search due at once.
        var drift = planned is { } old ? Vector2.Distance(old, wanted) : float.PositiveInfinity;
        // With 10 left and a radius under 2, a drift beyond 2 is due at once. A smaller drift, or
        // a scraped wall, waits until 0.4 s have passed since the last planning.
        var isDue =
            drift > Math.Max(RemainingDistance * TolerableDrift, Radius)
            || (sincePlanning > ReplanSeconds && (drift > 0 || scrapedWall));
        // If the straight route fails, planned keeps its old value, so the drift goes on counting
        // and a full search follows later.
        if (isDue)
            finder.Find(spot, wanted, path!);
        else if (!isFresh || !finder.FindStraight(spot, wanted, path!))
            return;
        (planned, corner, sincePlanning, scrapedWall) = (wanted, 1, 0, false);
    }

    private void PassCorners()
    {
        if (!HasPath)
            return;
        var corners = path!.Corners;
        // Stops at the last corner, so the index stays valid for the distance below.
        for (; corner < corners.Length - 1; corner++)
        {
            var distance = Vector2.Distance(spot.At, Planar.Of(corners[corner]));
            // The start of a link is not passed here: the agent must come within LinkReach, and
            // Cross moves the index on after the crossing.
            if (path.StartsLink(corner))
            {
                if (distance < LinkReach && !Halted && Speed > 0)
                    Link = new(corners[corner], corners[corner + 1]);
                break;
            }
            // In a throng nobody gets to the corner itself: seeing the next one is enough.
            var seesNext = distance < Radius * 3 && mesh!.Walk(spot, Planar.Of(corners[corner + 1]), out _);
            if (distance > CornerReach && !seesNext)
                break;
        }

        // Sums the way to the current corner and the legs after it, as seen from above; heights do
        // not count.
        RemainingDistance = Vector2.Distance(spot.At, Planar.Of(corners[corner]));
        for (var next = corner + 1; next < corners.Length; next++)
            RemainingDistance += Planar.Of(corners[next] - corners[next - 1]).Length();
    }

    private void Cross(NavLink link, float delta)
    {
        Velocity = default;
        if (!CrossesLinks || Halted)
            return;
        // Measured from the object, since spot does not follow it over the link.
        var here = Object.Position - Vector3.Up * HeightAboveGround;
        var way = link.End - here;
        // At speed 2 and 0.02 s a step is 0.04; once no more than that is left, the agent lands on
        // the end exactly.
        if (way.Length() > Speed * delta)
        {
            Velocity = Vector3.Normalize(way) * Speed;
            Show(here + Velocity * delta);
            Face(Planar.Of(way), delta);
            return;
        }
        // Puts the agent back on the mesh at the far end, from where the next Intend measures and
        // plans.
        spot = mesh!.Locate(link.End);
        Show(link.End);
        (Link, corner) = (null, corner + 1);
    }

    private void Face(Vector2 direction, float delta)
    {
        // A direction no longer than 0.01 is ignored, so an agent almost at rest keeps its facing
        // instead of turning with tiny movements.
        if (TurnsToPath && direction.LengthSquared() > 1e-4f)
        {
            var facing = Quaternion.Look(new Vector3(direction.X, 0, direction.Y));
            Object.Rotation = Object.Rotation.TurnTowards(facing, TurnSpeed * delta);
        }
    }

    private void Show(Vector3 ground)
    {
        Object.Position = ground + Vector3.Up * HeightAboveGround;
        // Read back from the object because FollowObject compares exactly. A position written
        // without updating this would count as an outside move.
        shown = Object.Position;
    }

    private void ForgetPath()
    {
        // Clearing planned makes the next Plan search at once if there is a destination, which is
        // itself kept.
        path?.Clear();
        (considered, planned, Link, RemainingDistance) = (null, null, null, 0);
    }
}
