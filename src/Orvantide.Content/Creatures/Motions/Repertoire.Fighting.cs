/*
 * Adds a creature's strikes, rearing, dying, rising and resting to a Posture. The Acts table calls
 * the motion methods with a phase t from 0 to 1 and the Body, and they add offsets to whatever the
 * Posture already holds, so Thud, Rear, Lie and Curl can be layered inside larger motions. Motions
 * that follow one another meet in a shared pose: Rear at 1 joins RearUp, Reared and RearDown, Lie
 * at 1 and 1 joins Die to Rise, and Settle ends where Sit or Sleep begins.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

internal static partial class Repertoire
{
    private static void Bite(Posture p, float t, Body body)
    {
        var draw = Pulse(t, 0, 0.26f, 0.28f, 0.46f);
        var lunge = Pulse(t, 0.28f, 0.48f, 0.6f, 1);
        // Timing the wave from 0.5 starts the shake at zero just as the jaw has shut and the blow
        // lands. Up to 0.92 it makes 0.42 * 4.5, or about 1.9, swings.
        var worry = Pulse(t, 0.5f, 0.58f, 0.7f, 0.92f) * Wave((t - 0.5f) * 4.5f);
        p.Shift += new Vector3(0, 0, -0.1f) * draw + new Vector3(0, -0.07f, body.OnAllFours ? 0.14f : 0.24f) * lunge;
        p.Pitch += body.OnAllFours ? 0 : -6 * draw + 11 * lunge;
        p.NeckPitch += -18 * draw + (body.Plan == BodyPlan.Sprawler ? 6 : 26) * lunge;
        p.HeadPitch -= 20 * Pulse(t, 0.05f, 0.3f, 0.4f, 0.52f) + 4 * lunge;
        p.Jaw += (Gape(body) + 5) * Pulse(t, 0.04f, 0.3f, 0.42f, 0.5f);
        p.HeadRoll += 15 * worry;
        p.NeckYaw += 13 * worry;
        p.TailLift += -8 * draw + 12 * lunge;
        p.TailYaw -= 22 * worry;
        p.ArmSwing += -18 * draw + 42 * lunge;
    }

    private static void Ram(Posture p, float t, Body body)
    {
        var draw = Pulse(t, 0, 0.28f, 0.3f, 0.5f);
        var drive = Pulse(t, 0.3f, 0.52f, 0.62f, 1);
        var lowered = Pulse(t, 0.02f, 0.3f, 0.48f, 0.64f);
        var toss = Pulse(t, 0.48f, 0.64f, 0.68f, 1);
        // Horned and armoured plans dip the neck by only 12 where others dip it by 40; the toss
        // that follows is the same for both.
        var highHead = body.Plan is not (BodyPlan.Horned or BodyPlan.Armoured);
        p.Shift += new Vector3(0, -0.05f, -0.14f) * draw + new Vector3(0, -0.03f, 0.22f) * drive;
        p.Pitch += (body.OnAllFours ? 4 : 11) * lowered - 3 * toss;
        p.NeckPitch += (highHead ? 40 : 12) * lowered - 17 * toss;
        p.HeadPitch += (highHead ? 32 : 22) * lowered - 24 * toss;
        p.HeadRoll += 15 * toss;
        p.Jaw += 15 * toss;
        p.Blink += 0.8f * Hill(t, 0.52f, 0.12f);
        p.TailLift += 22 * lowered;
    }

    private static void TailSwipe(Posture p, float t, Body body)
    {
        // The wind-up is subtracted, so the tail first goes the other way: at 0.27 swing is -0.55
        // and the tail yaw about -65, before the stroke carries it to +118.
        var swing = Pulse(t, 0.3f, 0.5f, 0.6f, 1) - 0.55f * Pulse(t, 0, 0.26f, 0.28f, 0.48f);
        // The sideways shift follows the sign of the swing, but the body must sink on both the
        // wind-up and the stroke, hence the absolute value.
        p.Shift += new Vector3(0.2f * swing, -0.05f * MathF.Abs(swing), 0);
        p.Yaw -= 24 * swing;
        p.SpineYaw += 32 * swing;
        p.NeckYaw += 30 * swing;
        p.HeadYaw += 12 * swing;
        p.TailYaw += 118 * swing;
        p.TailLift += 12 * Pulse(t, 0, 0.25f, 0.3f, 0.55f);
        p.Jaw += 18 * Hill(t, 0.52f, 0.3f);
    }

    private static void Stomp(Posture p, float t, Body body)
    {
        // The squared term makes the foot fall ever faster and reaches 1 at 0.46 + 0.16 = 0.62.
        // That is also the phase given to Thud and the Blow in Acts, so the three must move
        // together.
        var raised = Ramp(t, 0.04f, 0.42f) * (1 - MathF.Pow(Saturate((t - 0.46f) / 0.16f), 2));
        if (body.OnAllFours)
            Rear(p, raised * 0.8f, body);
        else
        {
            p.Feet[Posture.RightHind].Step += new Vector3(0, 0.42f, 0.25f) * raised;
            p.Shift.X -= 0.1f * raised;
            p.Roll -= 8 * raised;
            p.Pitch -= 12 * raised;
        }
        p.Jaw += Gape(body) * 0.8f * Pulse(t, 0.15f, 0.35f, 0.6f, 0.85f);
        Thud(p, t, 0.62f);
    }

    private static void Pounce(Posture p, float t, Body body)
    {
        var crouch = Pulse(t, 0, 0.22f, 0.24f, 0.36f);
        var flight = Saturate((t - 0.3f) / 0.42f);
        // A parabola that is 0 at take-off (t = 0.3), 1 at mid-flight (t = 0.51) and 0 again at
        // 0.72, where Thud takes over.
        var air = 4 * flight * (1 - flight);
        p.Shift += new Vector3(0, 0.42f * air - 0.2f * crouch, 0.3f * Pulse(t, 0.28f, 0.58f, 0.62f, 0.95f));
        p.Pitch += 9 * crouch - (body.OnAllFours ? 10 : 26) * air;
        p.NeckPitch += 10 * crouch + 34 * Hill(t, 0.56f, 0.26f);
        p.Jaw += Gape(body) * Pulse(t, 0.15f, 0.38f, 0.5f, 0.58f);
        p.TailLift += 30 * air;
        p.ArmSwing += 62 * air;
        Posture.Carry(p.Feet, Pulse(t, 0.29f, 0.38f, 0.62f, 0.72f), 0.3f, 0.42f, -15);
        Thud(p, t, 0.72f);
    }

    /// <summary>The give in the legs and neck after a landing.</summary>
    private static void Thud(Posture p, float t, float at)
    {
        // The end is held to phase 1 so that the legs have straightened when the clip stops: a
        // landing at 0.72 would otherwise recover only at 1.12.
        var give = Pulse(t, at - 0.02f, at + 0.07f, at + 0.08f, MathF.Min(at + 0.4f, 1));
        p.Shift.Y -= 0.08f * give;
        p.NeckPitch += 13 * give;
    }

    private static void Rear(Posture p, float share, Body body)
    {
        // The other angles scale with this one. At 38 the neck bends about 21 the opposite way,
        // which offsets part of the body's pitch, and the tail lifts about 32.
        float degrees = body.Plan is BodyPlan.Hadrosaur or BodyPlan.Sauropod ? 38 : 26;
        p.Pitch -= degrees * share;
        p.Shift += new Vector3(0, -0.05f, -0.1f) * share;
        p.NeckPitch += degrees * 0.55f * share;
        p.TailLift += degrees * 0.85f * share;
        p.Spread += 0.8f * share;
        p.WingLift += 25 * share;
        Posture.Carry(p.Fore, Ramp(share, 0, 0.25f), 0.26f * share, 0.08f * share, 50 * share);
    }

    private static void Reared(Posture p, float t, Body body)
    {
        Rear(p, 1, body);
        Breathe(p, t);
        p.TailYaw += 14 * Wave(t);
        // The fore feet paddle in opposition, and one whole wave per loop brings both back to
        // their starting place.
        p.Feet[Posture.RightFore].Step.Z += 0.07f * Wave(t);
        p.Feet[Posture.LeftFore].Step.Z -= 0.07f * Wave(t);
    }

    private static void RearDown(Posture p, float t, Body body)
    {
        // Starts fully reared, as Reared leaves it, and drops with growing speed to reach zero at
        // 0.55, the phase of the thud and of the Blow in Acts.
        Rear(p, 1 - MathF.Pow(Saturate(t / 0.55f), 2), body);
        Thud(p, t, 0.55f);
    }

    private static void Die(Posture p, float t, Body body)
    {
        var cry = Pulse(t, 0, 0.14f, 0.3f, 0.6f);
        // The fall quickens until the body lands at 0.26 + 0.42 = 0.68, the Blow of this motion.
        // The small hop in Shift.Y centred on 0.76 is the rebound, so it has to stay after that.
        var fall = MathF.Pow(Saturate((t - 0.26f) / 0.42f), 2);
        p.Shift += new Vector3(-0.06f, 0, -0.08f) * cry;
        p.Shift.Y += 0.05f * Hill(t, 0.76f, 0.08f) - 0.12f * Pulse(t, 0.2f, 0.42f, 0.45f, 0.68f);
        p.Pitch -= (body.OnAllFours ? 3 : 11) * cry;
        p.NeckPitch -= 20 * cry;
        p.HeadPitch -= 26 * cry;
        p.Jaw += Gape(body) * 0.9f * cry;
        p.TailYaw += 30 * Wave(t * 2) * Ramp(t, 0.7f, 0.3f);
        p.Spread += 0.8f * Pulse(t, 0, 0.2f, 0.35f, 0.7f);
        p.WingLift += 40 * cry;
        p.Blink += Ramp(t, 0.62f, 0.86f);
        p.Feet[Posture.LeftHind].Step.Z += 0.16f * Hill(t, 0.88f, 0.08f);
        Lie(p, fall, Ramp(t, 0.55f, 0.84f));
    }

    private static void Rise(Posture p, float t, Body body)
    {
        // At t = 0 both shares are 1 and the eyes are shut, matching the last pose of Die. Neck
        // and tail recover by 0.3, the body by 0.55, and a passing Sit carries it from lying to
        // standing.
        Lie(p, Ramp(t, 0.55f, 0.14f), Ramp(t, 0.3f, 0));
        p.Sit += Pulse(t, 0.14f, 0.55f, 0.56f, 0.92f);
        p.Blink += Ramp(t, 0.12f, 0.03f);
        p.HeadRoll += 14 * Hill(t, 0.8f, 0.2f) * Wave(t * 7);
    }

    /// <param name="limp">How far neck and tail have sunk to the ground, which they do after the body.</param>
    private static void Lie(Posture p, float fallen, float limp)
    {
        p.Fallen += fallen;
        p.NeckYaw += 52 * limp;
        p.NeckPitch += 12 * limp;
        p.HeadRoll -= 28 * limp;
        p.TailYaw += 62 * limp;
        p.Jaw += 13 * limp;
        Posture.Carry(p.Feet, Ramp(fallen, 0.05f, 0.95f), 0.14f, 0.1f, 32);
        p.Feet[Posture.LeftHind].Step += new Vector3(0.3f, 0, -0.3f) * fallen;
        p.Feet[Posture.LeftFore].Step += new Vector3(0.3f, 0, 0.16f) * fallen;
    }

    private static void Settle(Posture p, float t, bool asleep)
    {
        // Lying down squeezes the sitting part into the first three quarters, so Sit is complete
        // at 0.85 * 0.75, about 0.64, while Curl runs from 0.45 to the end. StandUp and WakeUp
        // pass 1 - t to play this backwards.
        var down = asleep ? t / 0.75f : t;
        p.Sit += Ramp(down, 0.05f, 0.85f);
        p.Pitch -= 5 * Hill(down, 0.45f, 0.4f);
        p.NeckPitch += 12 * Hill(down, 0.6f, 0.4f);
        if (asleep)
            Curl(p, Ramp(t, 0.45f, 1));
    }

    private static void Curl(Posture p, float share)
    {
        p.Graze += share;
        p.SpineYaw += 14 * share;
        p.NeckYaw += 46 * share;
        p.HeadPitch -= 6 * share;
        p.TailYaw += 105 * share;
        p.Blink += Ramp(share, 0.4f, 0.9f);
    }

    private static void Sit(Posture p, float t, Body body)
    {
        p.Sit += 1;
        Idle(p, t, body);
    }

    private static void Sleep(Posture p, float t, Body body)
    {
        p.Sit += 1;
        Curl(p, 1);
        // The breath only lifts the body and is zero at both ends of the loop, so it joins the
        // pose left by Settle.
        p.Shift.Y += 0.012f * (1 - Wave(t + 0.25f));
        p.Jaw += 4 * Hill(t, 0.65f, 0.3f);
    }
}
