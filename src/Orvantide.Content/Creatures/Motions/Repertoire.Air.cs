/*
 * Adds jumping, landing and flying to a Posture as offsets, leaving what other motions have put
 * there. Jump, Land and TakeOff run once as t goes from 0 to 1, while the others sway with Wave as
 * t runs on. They share Aloft, Beat, Upright and Streamline, so that one motion can end in the
 * pose that the next one holds. PlaceWing and PlaceLeg later turn the wing and foot values into
 * bones.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

internal static partial class Repertoire
{
    private static void Jump(Posture p, float t, Body body)
    {
        var crouch = Pulse(t, 0, 0.28f, 0.3f, 0.55f);
        p.Shift.Y -= 0.24f * crouch;
        p.Pitch += 9 * crouch - 13 * Hill(t, 0.62f, 0.36f);
        p.NeckPitch += 12 * crouch;
        p.ArmSwing -= 25 * crouch;
        // Begins just before the crouch has gone at 0.55 and ends at a full share, the pose that
        // Airborne holds.
        Aloft(p, Ramp(t, 0.5f, 1));
    }

    private static void Aloft(Posture p, float share)
    {
        p.Pitch -= 7 * share;
        p.NeckPitch += 12 * share;
        p.TailLift += 22 * share;
        p.ArmSwing += 40 * share;
        p.Jaw += 12 * share;
        Posture.Carry(p.Feet, share, 0.28f, 0.14f, 38);
    }

    private static void Airborne(Posture p, float t, Body body)
    {
        Aloft(p, 1);
        // The hind feet paddle in opposite directions; being fully carried, they do so relative to
        // the body.
        p.Feet[Posture.RightHind].Step.Z += 0.1f * Wave(t);
        p.Feet[Posture.LeftHind].Step.Z -= 0.1f * Wave(t);
        p.TailYaw += 12 * Wave(t);
        p.ArmSwing += 12 * Wave(t * 2);
    }

    private static void Land(Posture p, float t, Body body)
    {
        // The legs give most between 0.34 and 0.38, after the feet are down at 0.15, and
        // straighten by the end.
        var give = Pulse(t, 0.1f, 0.34f, 0.38f, 1);
        if (body.Flies)
        {
            Beat(p, 0.1f + t * 0.4f, Ramp(t, 0.8f, 0.2f), 50);
            Posture.Carry(p.Hind, Ramp(t, 0.15f, 0), 0.1f, 0.1f, 30);
            p.Pitch -= 40 * Ramp(t, 0.8f, 0.2f);
        }
        else
            Aloft(p, Ramp(t, 0.15f, 0));
        // Flyers and the rest share this sinking; only the way they come down differs.
        p.Shift.Y -= 0.22f * give;
        p.Pitch += 7 * give;
        p.NeckPitch += 14 * give;
    }

    /// <summary>A wing beat that starts at the top; the outer wing trails the inner, and folds on the way up.</summary>
    private static void Beat(Posture p, float t, float share, float degrees)
    {
        // The share weighs every part of the beat, the opening of the wings included, so a beat
        // can fade in or out without a jump.
        p.Spread += share;
        p.WingLift += share * (6 + degrees * Wave(t + 0.2f));
        // Runs 0.18 of a beat behind the lift, which makes the outer wing trail.
        p.WingCurl += share * (degrees * 0.95f * Wave(t + 0.02f) - 12);
        p.WingSweep += share * 13 * (0.5f - Wave(t - 0.05f));
        p.Shift.Y -= share * 0.08f * Wave(t + 0.15f);
        p.NeckPitch -= share * 4 * Wave(t + 0.15f);
    }

    /// <summary>Stretches out along the line of flight, legs trailing.</summary>
    private static void Streamline(Posture p)
    {
        p.NeckPitch += 42;
        p.HeadPitch -= 15;
        Posture.Carry(p.Hind, 1, 0.72f, -0.78f, 130);
    }

    private static void TakeOff(Posture p, float t, Body body)
    {
        var crouch = Pulse(t, 0, 0.18f, 0.22f, 0.42f);
        var up = Ramp(t, 0.08f, 0.32f);
        p.Shift.Y -= 0.2f * crouch;
        // Starts its first full beat at t = 0.25 and reaches 2 at t = 1, a whole number, so Hover
        // takes over at the same point.
        Beat(p, (t - 0.25f) / 0.75f * 2, up, 48);
        Upright(p, up, Ramp(t, 0.38f, 0.7f));
    }

    /// <summary>
    /// The feet have a share of their own because TakeOff raises the trunk by 0.32 but keeps the
    /// feet down until 0.38.
    /// </summary>
    private static void Upright(Posture p, float share, float feetUp)
    {
        p.Pitch -= 40 * share;
        p.NeckPitch += 26 * share;
        p.TailLift += 16 * share;
        Posture.Carry(p.Hind, feetUp, 0.25f, -0.35f, 70);
    }

    private static void Hover(Posture p, float t, Body body)
    {
        Beat(p, t, 1, 48);
        Upright(p, 1, 1);
    }

    private static void Flap(Posture p, float t, Body body)
    {
        Beat(p, t, 1, 38);
        Streamline(p);
    }

    private static void Glide(Posture p, float t, Body body)
    {
        Streamline(p);
        p.Spread += 1;
        p.WingLift += 11 + 3 * Wave(t);
        p.WingCurl += -16 + 5 * Wave(t - 0.2f);
        p.Roll += 3 * Wave(t);
        p.TailYaw += 9 * Wave(t);
    }

    private static void Dive(Posture p, float t, Body body)
    {
        Streamline(p);
        p.Spread += 1;
        p.WingLift += 16 + 1.2f * Wave(t * 5);
        p.WingCurl += -24 + 3 * Wave(t * 5 - 0.2f);
        // PlaceWing scales this for each bone: 56 becomes 39 degrees at the root and 76 at the
        // tip.
        p.WingSweep += 56;
    }

    private static void Tumble(Posture p, float t, Body body)
    {
        p.Spread += 1;
        p.WingLift += 42 + 16 * Wave(t * 2);
        p.WingCurl += 20 + 26 * Wave(t * 2 - 0.2f);
        p.WingSweep += 20;
        p.Roll += 28 * Wave(t);
        p.Pitch += 14 * Wave(t + 0.25f);
        p.NeckYaw += 26 * Wave(t - 0.15f);
        p.TailYaw += 30 * Wave(t);
        p.Jaw += Gape(body) * 0.8f;
        // With the wings fully spread PlaceWing shows only the open pose, so on a flyer this moves
        // just the hind legs.
        Posture.Carry(p.Feet, 1, 0.3f, -0.2f + 0.2f * Wave(t * 2), 50);
    }
}
