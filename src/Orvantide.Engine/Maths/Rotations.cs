namespace Orvantide.Engine;

/// <summary>Rotations in degrees. <c>rotation * delta</c> applies delta about the rotation's own axes.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y. Positive y turns right, positive x looks down.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        /// <summary>The upright rotation that faces along a direction; no rotation for a zero vector.</summary>
        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.99999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
            var helper = MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up;
            return Quaternion.About(Vector3.Cross(from, helper), 180);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (forward, right, up) = (
                    rotation * Vector3.Forward,
                    rotation * Vector3.Right,
                    rotation * Vector3.Up
                );
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll share an axis: report all of it as yaw.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : (MathF.Atan2(-right.Z, right.X), 0);
                return new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
            }
        }

        /// <summary>Interpolates along the shortest arc by a factor clamped to 0..1.</summary>
        public Quaternion Blend(Quaternion target, float factor) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Scalar.Clamp01(factor)));

        public float AngleTo(Quaternion other)
        {
            var delta = rotation.Inverted * other;
            return 2
                * MathF.Atan2(new Vector3(delta.X, delta.Y, delta.Z).Length(), MathF.Abs(delta.W))
                * Scalar.ToDegrees;
        }

        public Quaternion TurnTowards(Quaternion target, float maxDegrees)
        {
            var angle = rotation.AngleTo(target);
            return angle <= maxDegrees ? target : rotation.Blend(target, maxDegrees / angle);
        }
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Wrapped(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0 : Scalar.Repeat(radians * Scalar.ToDegrees, 360);
}
