namespace Orvantide.Engine;

/// <summary>
/// Casts and overlaps. They see every running collider where its object is now, triggers too. A cast does not hit a
/// collider that it starts in, nor the back of a mesh's triangle.
/// </summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private static ColliderIndex Index => PhysicsWorld.Current.Index;

    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float length = float.PositiveInfinity,
        int mask = Layers.All,
        bool triggers = true
    ) => Index.Cast(origin, direction, 0, length, mask, triggers, out hit);

    public static bool CastRay(
        Ray ray,
        out RayHit hit,
        float length = float.PositiveInfinity,
        int mask = Layers.All,
        bool triggers = true
    ) => CastRay(ray.Origin, ray.Direction, out hit, length, mask, triggers);

    public static bool CastLine(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        int mask = Layers.All,
        bool triggers = true
    ) => CastRay(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public static bool CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float length = float.PositiveInfinity,
        int mask = Layers.All,
        bool triggers = true
    ) => Index.Cast(origin, direction, radius, length, mask, triggers, out hit);

    /// <summary>Fills the buffer with the colliders that reach into a sphere, as far as it has room; returns how many.</summary>
    public static int OverlapSphere(
        Vector3 centre,
        float radius,
        Span<Collider> found,
        int mask = Layers.All,
        bool triggers = true
    ) => Index.Overlap(new(centre, Quaternion.Identity, Vector3.Zero, radius), found, mask, triggers);

    /// <summary>As <see cref="OverlapSphere"/>, for a box of the given full size.</summary>
    public static int OverlapBox(
        Vector3 centre,
        Vector3 size,
        Quaternion rotation,
        Span<Collider> found,
        int mask = Layers.All,
        bool triggers = true
    ) => Index.Overlap(new(centre, rotation, size / 2, 0), found, mask, triggers);
}
