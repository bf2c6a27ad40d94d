/*
 * Answers distance, ray and contact questions for boxes, spheres and capsules with one set of
 * numbers. Distance and Cast carry the question into the solid's own frame, where the core is an
 * axis-aligned box, and turn the normal back. Rays at rounded solids go through Capsule.Sweep, and
 * contacts with a box go through Jitter, which reads the shape from SupportMap and is given the
 * pose separately.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Orvantide.Engine;

/// <summary>
/// A box grown by a radius. With no radius it is a box, with no box a sphere, with a line for a box a capsule.
/// As a support mapping it sits at the origin, unrotated.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius)
    : IConvex,
        ISupportMappable
{
    public JBoundingBox Box
    {
        get
        {
            // Adding up the absolute values of the three turned half axes gives the furthest reach
            // along each world axis. A half size of (1, 0, 0) turned 45 degrees about Y reaches
            // about 0.71 along X and Z.
            var reach =
                Vector3.Abs(Vector3.Transform(Vector3.Right * Half.X, Rotation))
                + Vector3.Abs(Vector3.Transform(Vector3.Up * Half.Y, Rotation))
                + Vector3.Abs(Vector3.Transform(Vector3.Forward * Half.Z, Rotation))
                + new Vector3(Radius);
            return new(Centre - reach, Centre + reach);
        }
    }

    public RigidPose Pose => new(Centre, Rotation);

    /// <summary>The same shape as a capsule. It has no meaning for a box.</summary>
    public Capsule AsCapsule => new(Pose.ToWorld(-Half), Pose.ToWorld(Half), Radius);

    /// <summary>
    /// Undoes From for the same frame, provided that its rotation has unit length.
    /// </summary>
    public Solid Within(in RigidPose frame) =>
        this with
        {
            Centre = frame.ToLocal(Centre),
            Rotation = Quaternion.Conjugate(frame.Rotation) * Rotation,
        };

    public Solid From(in RigidPose frame) =>
        this with
        {
            Centre = frame.ToWorld(Centre),
            Rotation = frame.Rotation * Rotation,
        };

    public IEnumerable<Vector3> Corners()
    {
        // The three bits of the number choose the signs: 5 is binary 101 and gives (+X, -Y, +Z).
        // The radius is left out.
        for (var corner = 0; corner < 8; corner++)
            yield return Pose.ToWorld(Half * (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One));
    }

    public float Distance(Vector3 point, out Vector3 normal)
    {
        var local = Pose.ToLocal(point);
        var outside = local - Vector3.Clamp(local, -Half, Half);
        var distance = outside.Length();
        if (distance > 1e-6f)
        {
            normal = Vector3.Transform(outside / distance, Rotation);
            return distance - Radius;
        }

        // The point is in the core box, where depth is negative towards each face and the largest
        // value marks the nearest one. With half size (1, 2, 3) and no radius, the point (0.5, 0,
        // 0) has depths (-0.5, -2, -3), so the way out is +X at distance -0.5.
        var depth = Vector3.Abs(local) - Half;
        var axis = LargestAxis(depth);
        normal = Vector3.Transform(Vector3.Zero.WithElement(axis, local[axis] < 0 ? -1 : 1), Rotation);
        return depth[axis] - Radius;
    }

    public bool Cast(Vector3 origin, Vector3 direction, float length, out Strike strike)
    {
        strike = default;
        if (Radius > 0)
            return Distance(origin, out _) > 0
                && new Capsule(origin, origin, 0).Sweep(this, direction, length, out strike);

        var (from, along) = (Pose.ToLocal(origin), Vector3.Transform(direction, Quaternion.Conjugate(Rotation)));
        // Distances at which the ray crosses the two faces of each axis. A zero in along gives
        // infinities: of opposite signs between the faces, which limits nothing, and of the same
        // sign outside them, which fails the test below.
        var (one, other) = ((-Half - from) / along, (Half - from) / along);
        var (enter, leave) = (Vector3.MinNumber(one, other), Vector3.MaxNumber(one, other));
        // The ray is inside only once it has passed the last of its three entries, so the largest
        // one is the hit and names the face. From (-3, 0, 0) along +X, a box of half size 1 is
        // entered at 2 and left at 4.
        var axis = LargestAxis(enter);
        var distance = enter[axis];
        // An origin inside has a negative entry and misses. The test is negated as a whole so that
        // NaN counts as a miss too.
        if (!(distance >= 0 && distance <= length && distance <= Math.Min(leave.X, Math.Min(leave.Y, leave.Z))))
            return false;
        var normal = Vector3.Transform(Vector3.Zero.WithElement(axis, along[axis] > 0 ? -1 : 1), Rotation);
        strike = new(origin + direction * distance, normal, distance);
        return true;
    }

    /// <summary>Whether another piece, given in its own frame, comes within a margin. The normal points out of the piece.</summary>
    public bool Touches<T>(in T piece, in RigidPose frame, float margin, out Strike strike)
        where T : ISupportMappable
    {
        var grown = this with { Half = Half + new Vector3(margin) };
        var touches = NarrowPhase.MprEpa(
            piece,
            grown,
            frame.Rotation,
            Rotation,
            frame.Position,
            Centre,
            out var point,
            out _,
            out var normal,
            out var depth
        );
        // The depth is measured into the grown box, so a depth of 0.03 with a margin of 0.05
        // leaves a gap of 0.02. A real overlap comes out negative.
        strike = new(point, normal, margin - depth);
        return touches;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        // The signs of the direction pick the corner furthest along it. The radius is added only
        // for a direction that has a length, as a zero one cannot be normalised.
        result = Vector3.CopySign(Half, direction);
        if (Radius > 0 && direction.LengthSquared() > 0)
            result += JVector.Normalize(direction) * Radius;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>
    /// Ties go to Y, then X, so at the very centre of a sphere the way out is the solid's own up.
    /// </summary>
    private static int LargestAxis(Vector3 v) =>
        v.Y >= v.X && v.Y >= v.Z ? 1
        : v.X >= v.Z ? 0
        : 2;
}
