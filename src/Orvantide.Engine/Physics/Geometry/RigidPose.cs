/*
 * Carries points between world space and the space of a pose, and tells whether two poses are
 * nearly the same.
 */
namespace Orvantide.Engine;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public static RigidPose Of(SceneObject item) => new(item.Position, item.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public bool IsAt(Vector3 position, float tolerance) =>
        Vector3.DistanceSquared(Position, position) < tolerance * tolerance;

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the nearer one counts. For small
    /// turns a tolerance of 0.005 is about 0.01 radians.
    /// </summary>
    public bool IsTurned(Quaternion rotation, float tolerance) =>
        Math.Min((Rotation - rotation).LengthSquared(), (Rotation + rotation).LengthSquared()) < tolerance * tolerance;
}
