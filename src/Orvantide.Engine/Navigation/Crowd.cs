/*
 * Moves the agents in the Movement stage, in three passes. Intend makes each agent plan and report
 * a Walker; the walkers are then hashed by cell into chains; last, Avoid bends each wish round the
 * neighbours in the nine surrounding cells and Step carries it out. Avoid reads the walkers and
 * not the agents, so agents that have already stepped do not affect the later ones. An index means
 * the same agent in Agents, walkers and nextInBucket, so the list must keep its order during Run.
 */
namespace Orvantide.Engine;

/// <summary>Moves all agents once a frame, steering each round its neighbours and parting those that overlap.</summary>
internal sealed class Crowd : Service
{
    private const int Buckets = 1024;
    private const int None = -1;
    private const float LookAhead = 1.5f;
    private const float PartingRate = 12;
    private const float TolerableOverlap = 0.02f;

    // Walkers hashed by their cell, chained through their indices.
    private readonly int[] firstInBucket = new int[Buckets];
    private int[] nextInBucket = [];
    private Walker[] walkers = [];
    private float cellSize;

    public static Crowd Current => Runtime.Current.Service<Crowd>();

    public List<NavAgent> Agents { get; } = [];

    public PathFinder? Finder { get; set; }

    public override void Run(FrameStage stage)
    {
        var delta = Clock.Delta;
        // Intend and Step divide by delta, so a frame without time must stop here.
        if (stage != FrameStage.Movement || delta <= 0 || Finder == null || Agents.Count == 0)
            return;
        // Sized by the list's capacity, so the arrays are not replaced for each agent added. The
        // old contents can go, as both arrays are refilled below.
        if (walkers.Length < Agents.Count)
            (walkers, nextInBucket) = (new Walker[Agents.Capacity], new int[Agents.Capacity]);

        var largest = 0f;
        for (var index = 0; index < Agents.Count; index++)
        {
            walkers[index] = Agents[index].Intend(Finder, delta);
            largest = Math.Max(largest, walkers[index].Radius);
        }

        // A cell is as wide as the longest distance at which two walkers matter, so the 3 by 3
        // cells round a walker hold all its neighbours. A largest radius of 0.5 gives cells of
        // 2.5.
        cellSize = largest * 2 + LookAhead;
        Array.Fill(firstInBucket, None);
        for (var index = 0; index < Agents.Count; index++)
        {
            var (column, row) = CellOf(walkers[index].At);
            // The walker becomes the head of its bucket's chain, and the former head its
            // successor.
            ref var first = ref firstInBucket[BucketOf(column, row)];
            (nextInBucket[index], first) = (first, index);
        }

        for (var index = 0; index < Agents.Count; index++)
        {
            var (wish, overlap) = Avoid(index);
            // Only a share of the overlap is undone in a frame, 12 * 0.02 = 0.24 of it at 0.02 s;
            // the cap at 1 keeps a long frame from pushing too far.
            Agents[index].Step(wish, overlap * Math.Min(PartingRate * delta, 1), delta);
        }
    }

    /// <summary>
    /// Returns a velocity capped at the speed of the walker's own wish, and the displacement that
    /// would undo its share of the overlaps.
    /// </summary>
    private (Vector2 Wish, Vector2 Overlap) Avoid(int index)
    {
        ref readonly var self = ref walkers[index];
        var (heading, speed) = (Planar.Unit(self.Wish), self.Wish.Length());
        var (overlap, swerve, resistance) = (Vector2.Zero, 0f, Vector2.Zero);
        var (column, row) = CellOf(self.At);
        // A radius of 0, which Intend reports for an agent on a link, switches avoidance off both
        // ways: such a walker looks for no neighbours and is skipped as one.
        for (var cell = 0; cell < 9 && self.Radius > 0; cell++)
        {
            // Cells 0..8 map to offsets of -1..1 on both axes: cell 5 is one column on, in the
            // same row.
            var bucket = BucketOf(column + cell % 3 - 1, row + cell / 3 - 1);
            for (var next = firstInBucket[bucket]; next != None; next = nextInBucket[next])
            {
                ref readonly var other = ref walkers[next];
                var (between, reach) = (other.At - self.At, self.Radius + other.Radius);
                // Distant cells can share a bucket, so the chain may hold walkers from far away;
                // the distance test drops them.
                if (
                    next == index
                    || other.Radius == 0
                    || between.LengthSquared() > (reach + LookAhead) * (reach + LookAhead)
                )
                    continue;

                var gap = between.Length() - reach;
                var toward = between == Vector2.Zero ? ArbitraryAxis(index, next) : Planar.Unit(between);
                // The gap is negative here, so the push points away from the neighbour. The firmer
                // one yields less: firmness 1 against 3 takes 3/4 of the gap, and the other takes
                // 1/4.
                if (gap < -TolerableOverlap)
                    overlap += toward * gap * other.Firmness / (self.Firmness + other.Firmness);
                if (self.Stands)
                    continue;
                // Once the two overlap, the speed at which this walker closes in is taken out of
                // its wish.
                if (gap < 0)
                    resistance -= toward * Math.Max(Vector2.Dot(self.Wish - other.Velocity, toward), 0);
                swerve += Swerve(self, other, heading, gap);
            }
        }

        // The clamp at 2 limits the turn to about 63 degrees from the heading; the speed stays
        // that of the wish.
        var course = Planar.Unit(heading + Planar.Left(heading) * Math.Clamp(swerve, -2, 2)) * speed;
        return (Planar.Capped(course + Planar.Capped(resistance, speed), speed), overlap);
    }

    /// <summary>How hard to bear left (or, when negative, right) to get past a neighbour.</summary>
    private static float Swerve(in Walker self, in Walker other, Vector2 heading, float gap)
    {
        var (between, reach) = (other.At - self.At, self.Radius + other.Radius);
        var ahead = Vector2.Dot(between, heading);
        var isTheGoal = Vector2.Distance(other.At, self.Goal) < other.Radius;
        var isBeyondGoal = ahead - reach > Vector2.Distance(self.At, self.Goal);
        // Neighbours behind, on the goal, beyond the goal or not coming nearer call for no swerve.
        // Dodging one that stands on the goal would keep the walker from arriving.
        if (ahead <= 0 || isTheGoal || isBeyondGoal || Vector2.Dot(self.Wish - other.Velocity, between) <= 0)
            return 0;

        var aside = Planar.Cross(heading, between);
        // Highest at 2 for contact dead ahead; it fades to 0 as the gap nears LookAhead or the
        // sideways offset reaches 1.1 times reach. Dead ahead with a gap of 0.75 it is 1 * 0.5 * 2
        // = 1.
        var urgency = Math.Max(1 - Math.Abs(aside) / (reach * 1.1f), 0) * (1 - Math.Max(gap, 0) / LookAhead) * 2;
        // Two that meet dead ahead both keep right.
        return aside > -0.05f * reach ? -urgency : urgency;
    }

    /// <summary>A direction to part two walkers that stand on the very same spot; opposite for the two.</summary>
    private static Vector2 ArbitraryAxis(int index, int other)
    {
        // The sum is the same for both walkers and so gives one axis; the sign of the difference
        // reverses it for one of them.
        var (sin, cos) = MathF.SinCos(index + other);
        return new Vector2(cos, sin) * Math.Sign(other - index);
    }

    /// <summary>
    /// A bare cast would round towards zero and put -0.5 and 0.5 in the same cell; Floor keeps the
    /// cells equally wide across the axes.
    /// </summary>
    private (int Column, int Row) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Y / cellSize));

    // A 32 by 32 tile repeated over the world, so that neighbouring cells never share a bucket.
    private static int BucketOf(int column, int row) => (column & 31) | (row & 31) << 5;
}
