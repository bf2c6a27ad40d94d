/*
 * Carries out one move of the motor by sweeping its capsule through the surroundings gathered for
 * that move. Travel frees the capsule from overlaps, then takes the motion in order: up, level,
 * down. Stride handles the level part by comparing a plain Slide with one from a step higher. The
 * capsule is passed along by value, and Move shifts the object by the difference.
 */
namespace Orvantide.Engine;

public sealed partial class CharacterMotor
{
    /// <summary>
    /// Bends onto a gentle slope count too. Motion left over after the last one is dropped.
    /// </summary>
    private const int MostSlides = 4;
    private const float Negligible = 1e-5f;

    [NotCopied]
    private Surroundings? around;

    private Capsule Travel(Capsule capsule, Vector3 motion)
    {
        around ??= new(PhysicsWorld.Current);
        // Must cover the step up and any sideways glide, as the sweeps below rely on what is
        // gathered here.
        var reach = ColliderProxy.Grown(
            capsule.BoxAlong(motion),
            StepHeight + capsule.Radius + Planar.Of(motion).Length()
        );
        around.Gather(this, reach);

        capsule = around.PushOut(capsule);
        if (motion.Y > 0)
            capsule = Slide(capsule, Vector3.Up * motion.Y, out _);
        capsule = Stride(capsule, motion with { Y = 0 });
        if (motion.Y < 0)
            capsule = Slide(capsule, Vector3.Up * motion.Y, out _);

        // A rising motor is never grounded. Otherwise footing within 0.04 below counts, which is
        // twice the gap it keeps.
        IsGrounded =
            motion.Y <= 0 && around.Sweep(capsule, Vector3.Down, Skin * 2, out var below) && IsFooting(capsule, below);
        around.ShoveWalkers(capsule);
        return capsule;
    }

    /// <summary>Moves along the ground; when blocked, tries again from a step higher and keeps that if it gets further.</summary>
    private Capsule Stride(Capsule from, Vector3 motion)
    {
        var plain = Slide(from, motion, out var blocked);
        if (!blocked || StepHeight <= 0)
            return plain;

        var lift = around!.Sweep(from, Vector3.Up, StepHeight, out var ceiling) ? ceiling.Distance : StepHeight;
        var over = Slide(from.Moved(Vector3.Up * lift), motion, out _);
        // Progress is measured along the wanted motion, so gliding sideways is no reason to step
        // up.
        var gain = Vector3.Dot(over.A - plain.A, Vector3.Normalize(motion));
        if (gain < Negligible * 10)
            return plain;
        if (!around.Sweep(over, Vector3.Down, lift, out var landing))
            return over.Moved(Vector3.Down * lift);
        var landed = over.Moved(Vector3.Down * landing.Distance);
        // The landing is measured from the feet before the lift, so slopes climbed on the way
        // cannot add to StepHeight.
        return landing.Point.Y - Feet(from) <= StepHeight && IsFooting(landed, landing) ? landed : plain;
    }

    /// <summary>Moves along the ground, or straight up or down, gliding over what it meets.</summary>
    private Capsule Slide(Capsule capsule, Vector3 motion, out bool blocked)
    {
        blocked = false;
        var (wanted, isLevel) = (motion, motion.Y == 0);
        for (var slide = 0; slide < MostSlides && motion.Length() > Negligible; slide++)
        {
            var (direction, length) = (Vector3.Normalize(motion), motion.Length());
            if (!around!.Sweep(capsule, direction, length, out var strike))
                return capsule.Moved(motion);
            around.NoteLastStruck(strike);
            capsule = capsule.Moved(direction * strike.Distance);
            motion = direction * (length - strike.Distance);

            var normal = strike.Normal;
            // A fall ends on footing, or standing on a gentle slope would slide the capsule down
            // it.
            if (wanted.Y < 0 && IsFooting(capsule, strike))
                break;
            if (isLevel && IsGentle(normal))
            {
                // Tilts the motion into the slope without slowing it across the ground: (1, 0, 0)
                // against normal (-0.6, 0.8, 0) gets Y = 0.75.
                motion.Y = -(motion.X * normal.X + motion.Z * normal.Z) / normal.Y;
                continue;
            }
            if (isLevel)
            {
                // Anything steep is an upright wall, or sliding would carry the capsule up it.
                (blocked, motion.Y) = (true, 0);
                normal =
                    Planar.Of(normal).Length() > Negligible ? Vector3.Normalize(normal with { Y = 0 }) : -direction;
            }
            // Removes only the part that runs into the surface: (3, 0, 4) against normal (-1, 0,
            // 0) leaves (0, 0, 4).
            motion -= normal * Math.Min(Vector3.Dot(motion, normal), 0);
            // Stops in corners, where the rest would lead sideways or back.
            if (Vector3.Dot(motion, wanted) <= 0)
                break;
        }
        return capsule;
    }

    /// <summary>
    /// At 50 degrees the normal's Y must be at least about 0.643.
    /// </summary>
    private bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(float.DegreesToRadians(SlopeLimit));

    /// <summary>Gentle ground, or the edge of a low ledge with gentle ground behind it.</summary>
    private bool IsFooting(in Capsule capsule, in Strike strike)
    {
        if (IsGentle(strike.Normal))
            return true;
        if (strike.Normal.Y < 0.01f || strike.Point.Y - Feet(capsule) > StepHeight)
            return false;
        // Looks 0.02 in past the edge, from 0.04 above it, for the ledge's top.
        var behind = strike.Point - Vector3.Normalize(strike.Normal with { Y = 0 }) * Skin + Vector3.Up * Skin * 2;
        return around!.CastDown(behind, Skin * 4, out var top) && IsGentle(top.Normal);
    }

    /// <summary>
    /// Includes the gap, so this is the height of the ground under a resting capsule.
    /// </summary>
    private static float Feet(in Capsule capsule) => Math.Min(capsule.A.Y, capsule.B.Y) - capsule.Radius - Skin;
}
