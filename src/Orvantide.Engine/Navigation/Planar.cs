namespace Orvantide.Engine;

/// <summary>Geometry on the ground plane, where a <see cref="Vector2"/> holds world X and Z.</summary>
internal static class Planar
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>, seen from above.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 Unit(Vector2 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 Capped(Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? Unit(vector) * length : vector;

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var span = b - a;
        return a + span * Math.Clamp(Vector2.Dot(point - a, span) / Math.Max(span.LengthSquared(), 1e-12f), 0, 1);
    }
}
