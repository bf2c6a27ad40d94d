/*
 * Maps each listed Motion to an Act and holds the everyday motions: idling, looking, calling,
 * feeding and shaking. Of hands out the Act, whose function receives a Posture, a phase and a Body
 * and adds its offsets to that Posture. Because offsets add up, helpers such as Breathe can run
 * beneath other movement. One-shot motions fade out through their envelopes, while looping ones
 * use whole numbers of waves per phase so that the end meets the start.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>The motions that every body shares, each a function of its phase from 0 to 1.</summary>
internal static partial class Repertoire
{
    /// <summary>
    /// Each Blow repeats a phase that is written into the motion itself, such as 0.5 for the moment
    /// the jaw shuts in Bite, so retiming a motion means changing both. Entries that reverse
    /// another motion pass 1 - t instead of having a method of their own.
    /// </summary>
    private static readonly Dictionary<Motion, Act> Acts = new()
    {
        [Motion.Idle] = new(4, Idle) { Loops = true },
        [Motion.LookAround] = new(3.6f, LookAround),
        [Motion.Bite] = new(0.95f, Bite) { Blow = 0.5f },
        [Motion.Ram] = new(1, Ram) { Blow = 0.52f },
        [Motion.TailSwipe] = new(1.25f, TailSwipe) { Blow = 0.55f },
        [Motion.Stomp] = new(1.4f, Stomp) { Blow = 0.62f },
        [Motion.Pounce] = new(1.1f, Pounce) { Blow = 0.58f },
        [Motion.Roar] = new(2.4f, Roar) { Blow = 0.26f },
        [Motion.Call] = new(2, Call) { Blow = 0.2f },
        [Motion.Sniff] = new(2.8f, Sniff) { Blow = 0.3f },
        [Motion.Eat] = new(2.6f, Eat) { Blow = 0.5f },
        [Motion.Chew] = new(2, Chew) { Loops = true },
        [Motion.Drink] = new(3.6f, Drink) { Blow = 0.3f },
        [Motion.Shake] = new(1.7f, Shake),
        [Motion.SitDown] = new(1.6f, (p, t, _) => Settle(p, t, asleep: false)) { Blow = 0.8f },
        [Motion.Sit] = new(4, Sit) { Loops = true },
        [Motion.StandUp] = new(1.4f, (p, t, _) => Settle(p, 1 - t, asleep: false)),
        [Motion.LieDown] = new(2.2f, (p, t, _) => Settle(p, t, asleep: true)) { Blow = 0.6f },
        [Motion.Sleep] = new(4.5f, Sleep) { Loops = true },
        [Motion.WakeUp] = new(1.9f, (p, t, _) => Settle(p, 1 - t, asleep: true)),
        [Motion.RearUp] = new(1.2f, (p, t, body) => Rear(p, Ramp(t, 0.1f, 1), body)),
        [Motion.Reared] = new(3, Reared) { Loops = true },
        [Motion.RearDown] = new(1.1f, RearDown) { Blow = 0.55f },
        [Motion.Die] = new(2, Die) { Blow = 0.68f },
        [Motion.Rise] = new(2, Rise),
        [Motion.Jump] = new(0.5f, Jump) { Blow = 0.5f },
        [Motion.Airborne] = new(0.9f, Airborne) { Loops = true },
        [Motion.Land] = new(0.7f, Land) { Blow = 0.15f },
        [Motion.TakeOff] = new(1, TakeOff) { Blow = 0.42f },
        [Motion.Flap] = new(0.8f, Flap)
        {
            Blow = 0.35f,
            Loops = true,
            Beats = true,
        },
        [Motion.Glide] = new(2.6f, Glide) { Loops = true },
        [Motion.Hover] = new(0.62f, Hover)
        {
            Blow = 0.35f,
            Loops = true,
            Beats = true,
        },
        [Motion.Dive] = new(1, Dive) { Loops = true },
        [Motion.Tumble] = new(1.1f, Tumble) { Loops = true },
    };

    /// <summary>
    /// Throws KeyNotFoundException for a motion that has no entry in Acts.
    /// </summary>
    public static Act Of(Motion motion) => Acts[motion];

    private static void Breathe(Posture p, float turns)
    {
        // Subtracting 1 keeps the bob at or below the standing height, and the quarter turn makes
        // it zero at phase 0, so a breathing loop can follow a still pose without a jump.
        p.Shift.Y += 0.008f * (Wave(turns + 0.25f) - 1);
        p.SpinePitch -= 1.3f * Wave(turns);
        p.NeckPitch += 2.2f * Wave(turns);
        p.ArmSwing += 4 * Wave(turns);
    }

    private static void Idle(Posture p, float t, Body body)
    {
        // Two breaths to one sway. Both counts must stay whole for the loop to close.
        Breathe(p, t * 2);
        p.Shift.X += 0.014f * Wave(t);
        p.NeckYaw += 6 * Wave(t);
        p.HeadRoll += 2.5f * Wave(t);
        p.TailYaw -= 17 * Wave(t);
        p.Jaw += (body.Head.Skull.Fierce ? 11 : 3) * Hill(t, 0.5f, 0.5f);
        p.Blink += Pulse(t, 0.7f, 0.725f, 0.74f, 0.775f);
    }

    private static void LookAround(Posture p, float t, Body body)
    {
        // The first look fades while the opposite one grows, so the head sweeps straight across.
        // The two are equal and cancel at 0.5, and the blink falls around that crossing. Spine,
        // neck and head together turn 7 + 32 + 16 = 55 to either side.
        var look = Pulse(t, 0.04f, 0.2f, 0.4f, 0.58f) - Pulse(t, 0.42f, 0.6f, 0.8f, 0.98f);
        Breathe(p, t * 2);
        p.SpineYaw += 7 * look;
        p.NeckYaw += 32 * look;
        p.HeadYaw += 16 * look;
        p.HeadRoll += 9 * look;
        p.NeckPitch -= 9 * Pulse(t, 0, 0.2f, 0.8f, 1);
        p.TailYaw += 20 * look;
        p.Blink += Pulse(t, 0.45f, 0.48f, 0.5f, 0.54f);
    }

    private static float Gape(Body body) => body.Head.Skull.Fierce ? 44 : 25;

    private static void Roar(Posture p, float t, Body body)
    {
        var gather = Pulse(t, 0, 0.13f, 0.14f, 0.28f);
        // The roar starts at 0.14 while the gathering is still fading, which blends the two. It
        // also scales the sways and tremors below, so they vanish at the end of the clip though
        // their waves are not at zero there.
        var roar = Pulse(t, 0.14f, 0.3f, 0.76f, 1);
        p.Shift += new Vector3(0, -0.03f, -0.05f) * gather + new Vector3(0, -0.03f, 0.05f) * roar;
        p.NeckPitch += -14 * gather + (body.OnAllFours ? -14 : 13) * roar;
        p.HeadPitch += 16 * gather - 30 * roar;
        p.NeckYaw += 15 * roar * Wave((t - 0.3f) * 1.7f);
        p.HeadRoll += roar * (9 * Wave((t - 0.3f) * 1.7f) + 1.3f * Wave(t * 14));
        p.Jaw += roar * (Gape(body) + 1.6f * Wave(t * 12));
        p.Blink += 0.7f * gather;
        p.TailLift += 18 * roar;
        p.TailYaw += 16 * roar * Wave(t * 2.5f);
        p.ArmSwing += 32 * roar;
    }

    private static void Call(Posture p, float t, Body body)
    {
        var up = Pulse(t, 0, 0.15f, 0.8f, 1);
        // Three cries whose spans, 0.09 to 0.31, 0.33 to 0.55 and 0.55 to 0.81, do not overlap.
        // The sum therefore stays within 1 and the jaw closes between cries.
        var cry = Hill(t, 0.2f, 0.11f) + Hill(t, 0.44f, 0.11f) + Hill(t, 0.68f, 0.13f);
        p.Pitch -= (body.OnAllFours ? 0 : 9) * up;
        p.NeckPitch += -16 * up + 7 * cry;
        p.HeadPitch -= 20 * up + 12 * cry;
        p.Jaw += Gape(body) * 0.75f * cry;
        p.TailLift += 9 * cry;
        p.ArmSwing += 14 * cry;
    }

    private static void Sniff(Posture p, float t, Body body)
    {
        var down = Pulse(t, 0, 0.25f, 0.78f, 1);
        p.Graze += 0.82f * down;
        p.NeckYaw += 17 * down * Wave(t * 1.5f);
        // The quick wave rides on a constant 8, so at full depth the head pitch quivers between -5
        // and -11.
        p.HeadPitch -= down * (8 + 3 * Wave(t * 9));
        p.TailYaw += 20 * down * Wave(t * 2);
    }

    private static void Eat(Posture p, float t, Body body)
    {
        var tug = Pulse(t, 0.5f, 0.56f, 0.7f, 0.8f);
        p.Graze += Pulse(t, 0, 0.34f, 0.6f, 1);
        // The bite has closed by 0.5, the Blow of this motion and the start of the tug, so the
        // head pulls with a shut mouth. The second, smaller opening at 0.86 is a chew after the
        // tug has ended at 0.8.
        p.Jaw += Gape(body) * (0.7f * Pulse(t, 0.22f, 0.38f, 0.43f, 0.5f) + 0.3f * Hill(t, 0.86f, 0.09f));
        p.HeadRoll += 13 * tug * Wave(t * 7);
        p.NeckYaw += 7 * tug * Wave(t * 7);
        p.Shift.Z -= 0.04f * tug;
        p.TailYaw += 14 * Wave(t);
        p.Blink += Hill(t, 0.52f, 0.08f);
    }

    private static void Chew(Posture p, float t, Body body)
    {
        Breathe(p, t);
        // Four chews per loop. The quarter turn starts each from a closed jaw, which then opens by
        // up to 13.
        p.Jaw += 6.5f * (1 - Wave(t * 4 + 0.25f));
        p.HeadRoll += 2.5f * Wave(t * 4);
        p.HeadPitch -= 2 * Wave(t * 4);
        p.TailYaw += 13 * Wave(t);
    }

    private static void Drink(Posture p, float t, Body body)
    {
        var lap = Pulse(t, 0.22f, 0.3f, 0.62f, 0.68f);
        var swallow = Pulse(t, 0.72f, 0.86f, 0.88f, 1);
        p.Graze += Pulse(t, 0, 0.26f, 0.62f, 0.86f);
        // While lapping, the jaw moves between 1 and 9 and so stays a little open. The swallow
        // waits until 0.72, after the lapping has ended at 0.68.
        p.Jaw += lap * (5 + 4 * Wave(t * 11)) + 6 * swallow;
        p.HeadPitch -= 2 * lap * Wave(t * 11) + 20 * swallow;
        p.Blink += 0.55f * lap;
        p.TailYaw += 12 * Wave(t);
    }

    private static void Shake(Posture p, float t, Body body)
    {
        var front = Pulse(t, 0, 0.15f, 0.5f, 0.8f);
        var rear = Pulse(t, 0.15f, 0.4f, 0.65f, 0.95f);
        p.HeadRoll += 24 * front * Wave(t * 6);
        // The neck lags the head by a tenth of a turn and the body by a quarter, so the shake
        // travels backwards. The later envelope for the rear adds to this.
        p.NeckYaw += 13 * front * Wave(t * 6 - 0.1f);
        p.Roll += 5 * rear * Wave(t * 6 - 0.25f);
        p.TailYaw += 32 * rear * Wave(t * 5);
        p.Shift.Y -= 0.04f * rear;
        p.Blink += front;
    }
}
