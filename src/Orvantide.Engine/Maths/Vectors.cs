namespace Orvantide.Engine;

/// <summary>Vectors in the engine's left-handed space: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => new(0, 1, 0);
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The yaw that faces along the vector.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Scalar.ToDegrees;

        /// <summary>Interpolates by a factor clamped to 0..1, unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>.</summary>
        public Vector3 Blend(Vector3 target, float factor) => Vector3.Lerp(vector, target, Scalar.Clamp01(factor));

        public Vector3 MoveTowards(Vector3 target, float maxStep) => vector + (target - vector).Limited(maxStep);

        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The part of the vector that lies in the plane with that unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        /// <summary>The unsigned angle in degrees; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Scalar.ToDegrees;
    }
}
