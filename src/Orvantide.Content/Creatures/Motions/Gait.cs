/*
 * Moves the feet of a walking, running, sidestepping or turning body, and adds the sway of trunk,
 * neck and tail that goes with it. The constructor settles the speed, how the ground passes under
 * each foot and when each foot lands; NaturalSeconds then offers a stride time. Time has to be
 * called with the stride time in use before Apply, since it sets the stance share that Apply and
 * Step read. Apply takes a phase counted in strides and adds to whatever the Posture already
 * holds.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>
/// A walk, run, sidestep or turn fitted to one body and one speed, so that a planted foot never slides.
/// </summary>
internal sealed class Gait
{
    private const float TurnDegreesPerSecond = 55;

    private readonly Puppet puppet;
    private readonly Motion motion;
    private readonly bool running;
    /// <summary>
    /// Velocity of the ground beneath each foot as seen from the body. In a turn it is the foot's
    /// distance from the upright axis times radians per second: at 55 degrees, a foot 1 unit out
    /// sees 0.96 units pass each second. Two-footed bodies leave the last two entries at zero.
    /// </summary>
    private readonly Vector3[] drifts = new Vector3[4];
    private readonly float[] landings;
    private readonly int feet;
    private readonly float pace;
    private float strideSeconds;
    /// <summary>
    /// Share of the stride that a foot spends on the ground, one value for all feet; zero until
    /// Time has run.
    /// </summary>
    private float planted;

    public Gait(Puppet puppet, Move move)
    {
        this.puppet = puppet;
        motion = move.Motion;
        running = motion == Motion.Run;
        feet = puppet.Body.OnAllFours ? 4 : 2;
        var leg = puppet.LimbHeight(feet - 1) * 0.5f + puppet.LimbHeight(0) * 0.5f;
        Speed = MathF.Abs(
            move.Speed
                ?? motion switch
                {
                    Motion.Walk => leg
                        * (
                            feet == 4 ? 0.7f
                            : puppet.Body.Plan == BodyPlan.Runner ? 1.4f
                            : 1
                        ),
                    Motion.Run => leg
                        * (
                            feet == 4 ? 2.6f
                            : puppet.Body.Plan == BodyPlan.Runner ? 5.5f
                            : 3
                        ),
                    Motion.Turn => TurnDegreesPerSecond,
                    _ => leg * 0.45f,
                }
        );

        // How the ground passes under each foot.
        for (var i = 0; i < feet; i++)
            drifts[i] = motion switch
            {
                Motion.StepBack => Vector3.Forward * Speed,
                Motion.Strafe => Vector3.Left * Speed,
                Motion.Turn => Vector3.Cross(puppet.Stand(i), Vector3.Up) * float.DegreesToRadians(Speed),
                _ => Vector3.Back * Speed,
            };
        pace = MathF.Max(drifts.Max(drift => drift.Length()) / leg, 0.01f);
        var stride =
            (
                motion is Motion.Strafe or Motion.Turn ? 0.62f
                : feet == 4 ? 1
                : 1.28f
            ) * MathF.Sqrt(pace);
        // Stride length grows with the root of pace, so the time falls as pace rises: a pace of 1
        // on two feet gives 1.28 s, and 2.6 on four gives 1.61 / 2.6 = 0.62 s.
        NaturalSeconds = Math.Clamp(stride / pace, 0.26f, 1.9f);

        var (first, second) = move.Footfalls ?? (0, 0.5f);
        var foreLag =
            running ? 0.5f
            : motion == Motion.StepBack ? 0.75f
            : 0.26f;
        landings = [first, second, first + foreLag, second + foreLag];
    }

    public float Speed { get; }

    /// <summary>The time that the animal would choose for a stride.</summary>
    public float NaturalSeconds { get; }

    /// <summary>The phases of a stride at which the hind feet land.</summary>
    public IEnumerable<float> Footfalls => landings.Take(2).Select(Fraction);

    /// <summary>
    /// Depends on the order in which Motion declares its members, as it tests a range.
    /// </summary>
    public static bool Covers(Motion motion) => motion is >= Motion.Walk and <= Motion.Turn;

    /// <summary>Settles the time of a stride. A foot stays down only for as long as its leg can reach.</summary>
    public void Time(float seconds)
    {
        strideSeconds = seconds;
        planted =
            running ? 0.42f
            : feet == 4 ? 0.66f
            : 0.6f;
        for (var i = 0; i < feet; i++)
        {
            var reach =
                puppet.LimbHeight(i)
                * (
                    motion is Motion.Strafe or Motion.Turn ? 0.5f
                    : feet == 4 ? 0.78f
                    : 1.05f
                );
            // The shortest stance wins for all feet, so their timing stays alike. A two-footed
            // Runner at its own pace of 5.5 covers 3 leg heights a stride, so a reach of 1.05 cuts
            // 0.42 to 0.35. The small floor keeps a foot with no drift from dividing by zero.
            planted = MathF.Min(planted, reach / MathF.Max(drifts[i].Length() * seconds, 1e-6f));
        }
    }

    public void Apply(Posture posture, float phase)
    {
        for (var i = 0; i < feet; i++)
            Step(ref posture.Feet[i], i, Fraction(phase - landings[i]));

        // The body sinks onto a running foot and vaults over a walking one.
        var sway = Wave(phase - landings[0] - planted / 2 + 0.25f);
        // Runs twice a stride, once for each hind foot, where sway runs once; both are timed from
        // the middle of the first foot's stance.
        var bounce = Wave((phase - landings[0] - planted / 2) * 2 + 0.25f);
        var effort = Ramp(pace, 0, 1.2f) * 0.7f + 0.3f;
        var dash = running ? Ramp(pace, 0.8f, 4) : 0;
        var bulk = feet == 4 ? 0.55f : 1;
        // Hind feet that land close together make a gallop: landings at 0 and 0.2 are 0.3 away
        // from an even half, over the limit of 0.15. The bounce then takes the once-a-stride wave.
        var gallop = MathF.Abs(Fraction(landings[1] - landings[0]) - 0.5f) > 0.15f;
        if (gallop)
        {
            (bounce, sway) = (sway, sway * 0.3f);
            posture.Pitch -= 4 * Wave(phase - landings[0]);
        }

        // The sign turns on the stance share, not on the kind of motion, so a walk whose stance
        // Time has cut below 0.5 sinks like a run.
        posture.Shift.Y += (planted < 0.5f ? -0.04f : 0.016f) * bounce * effort * bulk - 0.04f * dash;
        posture.Shift.X += 0.028f * sway * bulk * (1 - dash * 0.6f);
        posture.Roll -= 2.6f * sway * effort * bulk;
        var swing = Wave(phase - landings[0] + 0.25f) * effort * (gallop ? 0.3f : 1);
        var sprawls = puppet.Body.Plan == BodyPlan.Sprawler;
        var twist = (sprawls ? 9 : 4 * bulk) * swing;
        // Hips, spine and neck turn against each other: -1 + 1.8 - 0.7 leaves 0.1 of the twist, so
        // the head stays nearly on course.
        posture.Yaw -= twist;
        posture.SpineYaw += twist * 1.8f;
        posture.NeckYaw -= twist * 0.7f;
        posture.TailYaw += (sprawls ? 34 : 20) * swing * (1 - dash * 0.35f);

        var nod = Wave((phase - landings[0]) * (gallop ? 1 : 2) - 0.1f) * effort;
        posture.Pitch += (feet == 2 ? 5 : 0) * dash + (feet == 2 ? 1.1f : 0.3f) * nod;
        posture.NeckPitch += 2.6f * nod + (feet == 2 || puppet.Body.Plan == BodyPlan.Hadrosaur ? 14 : 5) * dash;
        posture.HeadPitch -= 1.5f * nod + 5 * dash;
        posture.TailLift += 6 * dash - 5 * nod;
        posture.ArmSwing += 9 * nod - 16 * dash;
        posture.Jaw += dash * (puppet.Body.Head.Skull.Fierce ? 11 + 4 * nod : 4);
        if (motion is Motion.Turn or Motion.Strafe)
        {
            posture.NeckYaw += 22;
            posture.TailYaw += motion == Motion.Turn ? 26 : -10;
        }
    }

    private void Step(ref Footing foot, int index, float phase)
    {
        var stance = drifts[index] * (strideSeconds * planted / puppet.LimbHeight(index));
        // The ramp starts below zero so that a foot with hardly any ground to cover is still
        // lifted.
        var vigour = Ramp(stance.Length(), -0.25f, 0.6f);
        var roll = motion is Motion.Walk or Motion.Run ? 24 * vigour : 0;
        if (phase < planted)
        {
            // Runs from half a stance against the drift to half a stance along it, at the ground's
            // own speed, which is what stops the foot sliding.
            foot.Step += stance * (phase / planted - 0.5f);
            foot.Heel += roll * Ramp(phase / planted, 0.55f, 1);
            return;
        }

        // The foot carries on backwards a little after it lifts, and reaches a little past its mark before it lands.
        var swing = (phase - planted) / (1 - planted);
        // Zero at both ends and halfway. Its slope at the ends matches the speed of the stance
        // until the cap of 1.6 takes hold, at a stance share below about 0.385.
        var overshoot = MathF.Min((1 - planted) / planted, 1.6f) * swing * (1 - swing) * (1 - 2 * swing);
        // The power brings the top of the arc forward, to 0.42 of the swing.
        var arc = MathF.Sin(MathF.Pow(swing, 0.8f) * MathF.PI);
        var lift = (feet == 4 ? 0.13f : 0.17f) * vigour * (running ? 1.65f : 1);
        foot.Step += stance * (0.5f - Ramp(swing, 0, 1) + overshoot) + Vector3.Up * (lift * arc);
        // Starts from the full roll that the stance ended with, so the heel does not jump at
        // lift-off.
        foot.Heel += roll * Ramp(swing, 0.75f, 0.15f);
        foot.Droop += (running ? 58 : 38) * vigour * Pulse(swing, 0, 0.3f, 0.4f, 0.9f);
    }
}
