/*
 * Measures one triangle for the engine's own queries and for Jitter's narrow phase. Distance and
 * Cast both take their direction from Facing, which is left unnormalised, while SupportMap answers
 * with the corner furthest along a direction.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Orvantide.Engine;

/// <summary>One triangle of a mesh or of terrain. It faces along (B - A) × (C - A).</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C) : IConvex, ISupportMappable
{
    // Lets a ray along the seam of two triangles hit at least one.
    private const float Seam = 1e-4f;

    public Vector3 Min => Vector3.Min(A, Vector3.Min(B, C));
    public Vector3 Max => Vector3.Max(A, Vector3.Max(B, C));

    /// <summary>The normal, as long as twice the area.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A);

    public float Distance(Vector3 point, out Vector3 normal)
    {
        var away = point - (Vector3)new JTriangle(A, B, C).ClosestPoint(point);
        var distance = away.Length();
        // Within a millimetre away is too short to give a steady direction, so the facing side is
        // used. Further off, the normal points to whichever side the point is on, and the distance
        // is never negative.
        normal = distance > 1e-3f ? away / distance : Vector3.Normalize(Facing);
        return distance;
    }

    public bool Cast(Vector3 origin, Vector3 direction, float length, out Strike strike)
    {
        strike = default;
        var facing = Facing;
        var closing = -Vector3.Dot(direction, facing);
        // Both parts of the quotient carry the length of facing, so it cancels out. A parallel ray
        // divides by zero here, and the test of closing below turns it down.
        var distance = Vector3.Dot(origin - A, facing) / closing;
        if (closing <= 0 || distance < 0 || distance > length)
            return false;

        var point = origin + direction * distance;
        // Inward divided by the squared length of facing is a barycentric weight, so weights down
        // to -0.0001 pass whatever the triangle's size.
        var slack = -Seam * facing.LengthSquared();
        if (Inward(A, B) < slack || Inward(B, C) < slack || Inward(C, A) < slack)
            return false;
        strike = new(point, Vector3.Normalize(facing), distance);
        return true;

        float Inward(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), facing);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result =
            a >= b && a >= c ? A
            : b >= c ? B
            : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
