/*
 * Describes an axis-aligned box by centre and half sizes, so that containment and distance need
 * only one absolute offset from the centre. Around and Including work out two corners and hand
 * them to Between, which turns them back into that form.
 */
namespace Orvantide.Engine;

/// <summary>A box along the axes, given by its centre and half sizes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extents)
{
    public Vector3 Min => Centre - Extents;
    public Vector3 Max => Centre + Extents;
    public Vector3 Size => Extents * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give the default box, a single point at the origin; including it in another
        // box stretches that box to the origin.
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Centre, Extents + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Centre), Extents);

    /// <summary>
    /// Only the part of the offset beyond a face counts, so a point inside gives 0. With half sizes
    /// of 1, an offset of (4, 5, 0) leaves (3, 4, 0), a distance of 5.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Centre) - Extents, Vector3.Zero).Length();

    /// <summary>The smallest box along the axes that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Centre, m),
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * Extents.X
                + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Extents.Y
                + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Extents.Z
        );
}
