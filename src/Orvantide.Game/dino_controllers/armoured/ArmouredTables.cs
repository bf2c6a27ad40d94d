/*
 * Describes three grazers as tables that the species controllers consult while they run: the state
 * playing in the animator picks a motion row, and the sounds are picked from rows in the same way.
 * Kent hangs its sounds on its motion rows, in counts of 15 a pass, as FrameCueController reads
 * them. Steg and Anky are built by Inline, which gives both one motion table and a separate sound
 * table in counts of 30 for InlineCueController. Narrow rows stand before broad ones, because one
 * row is chosen for a state.
 */
using static Orvantide.Game.GrazerTables;
using static Orvantide.Game.RigBone;
using static Orvantide.Game.SpeciesStates;

namespace Orvantide.Game;

// Inside the namespace, so that the cues Die, Sleep and Atk and the row Rising come before the states of those names.
using static Orvantide.Game.SpeciesTables;

/// <summary>The plated and clubbed grazers, which swing round to bring the tail to bear.</summary>
// csharpier-ignore
internal static class ArmouredTables
{
    /// <summary>
    /// Yaw in degrees for one application of Wheel, whatever ang holds: ten applications turn the
    /// body by 27.5 degrees.
    /// </summary>
    private const float AttackTurn = -2.75f;
    private const string Wheeling = $"{Stand1ToAttackA} {Stand1ToAttackB}";
    private const string Ahead =
        $"{Walk} {WalkGrowl} {Step1} {Step2} {Step2ToWalk} {Step2ToEatA} {Step2ToEatC} {Step2ToStand1C}";
    private const string Astern =
        $"{Step1Minus} {Step2Minus} {Step1ToWalkMinus} {WalkMinus} {Step2MinusToSit} {Step2MinusToStand2C}";
    /// <summary>
    /// States with two footfalls a pass for Steg and Anky. States with a single footfall belong in
    /// SingleSteps instead.
    /// </summary>
    private const string Treading = $"{Walk} {WalkMinus} {Step2ToWalk} {Step1ToWalkMinus} {Strafes}";

    /// <summary>
    /// Must stay above the profiles, since static initializers run from top to bottom and the
    /// profiles read it while they are built. Steering is limit, rate and release rate: with D held
    /// on a moving body, ang goes 0, 0.05, 0.0975 and on towards 1.
    /// </summary>
    private static readonly KeyMap Keys = new(
        [.. Stepping, ([Key.Space], 100), ([Key.LeftControl], -100)],
        Idles: 6,
        GrowlsAs: 1,
        $"{Stand2C} {EatC} {SleepLoop} {Die1} {Die2}"
    )
    {
        Steering = (1, 0.05f, 0.05f),
    };

    /// <summary>
    /// The closing Always row matters for more than motion: FrameCueController plays nothing when
    /// no motion row matches, so the sitting, attack, rising and death sounds hang on it. Within a
    /// row the first matching sound entry wins, so WalkGrowl and Walk stand before the Always entry
    /// with its one step at count 9.
    /// </summary>
    public static SpeciesProfile Kent { get; } =
        new("Kent", 20, Keys, Plated(30, Tail8), GroundRule.SureFooted)
        {
            Motion =
            [
                Row(Either(Stands), Ease(0, 0.1), Forward),
                Row(Ahead, Ease(0.05, 0.1), Turn, Forward)
                    .With(On(WalkGrowl, Growl[1], Step[5, 12]), On(Walk, Step[5, 12]), On(Always, Step[9])),
                Row(Astern, Ease(-0.05, 0.1), Turn, Forward).With(On(WalkMinus, Step[5, 12]), On(Always, Step[9])),
                Row($"{Strafe1Plus} {Strafe2Minus}", Ease(0.001, 0.1), Turn, Left).With(Step[5, 12]),
                Row($"{Strafe1Minus} {Strafe2Plus}", Ease(0.001, 0.1), Turn, Right).With(Step[5, 12]),
                Row($"{Run} {Step2ToRun} {RunGrowl}", Ease(0.2, 0.1), Turn, Forward)
                    .With(On(RunGrowl, Growl[2], Step[5, 12]), On(Always, Step[5, 12])),
                Row(Either(Wheeling), Ease(0, 0.1), Wheel.If(Before(0.9)), Forward)
                    .With(On(Wheeling, Growl[2], Sniff[4])),
                Row(Always, Ease(0, 0.1), Forward)
                    .With([
                        .. Grazing,
                        On(SitGrowl, Growl[2], Step[8]),
                        On(AttackC, Growl[2], Sniff[4]),
                        On($"{AttackLoopGrowl} {Stand1B} {Stand1C} {Stand2B}", Growl[2]),
                        On(Stand2ToAttack, Step[5]),
                        On(AttackToStand2, Step[11]),
                        On(Stand2C, Sniff[2]),
                        Rising($"{Rise1} {Rise2}", Growl[3]),
                        .. Deaths,
                    ]),
            ],
            Cues = Cues("Kent1 Kent2 Kent3"),
        };

    /// <summary>
    /// The growl shares a row with the footfalls because only one row sounds at a time; its If
    /// keeps count 4 silent in plain walking. Each clip name must be a public field of steg_cs, as
    /// Play finds it by reflection.
    /// </summary>
    public static SpeciesProfile Steg { get; } =
        Inline(
            "Steg",
            Plated(30, Tail8),
            snort: "Sniff2",
            snortVolume: 0.75,
            threat: 1,
            warning: 2,
            death: [Clip("Steg3", 0.5, 0.75, 1)[5], Clip(Thud, 0.75, 1, 1)[20]],
            On(
                Either($"{Treading} {WalkGrowl}"),
                Clip(Tread, 0.8, 1, 0.5)[8, 22],
                Clip("Steg2")[4].If(Either(WalkGrowl))
            ),
            SingleSteps(Tread),
            On(Either(Run), Clip("Sniff2", 0.8, 1, 0.5)[3], Clip(Tread, 0.8, 1, 0.75)[8, 22]),
            On(Either(RunGrowl), Clip("Steg3", 0.8, 1.25, 1)[4], Clip(Tread, 0.8, 1, 0.75)[8, 22])
        );

    /// <summary>
    /// The numbers are appended to the name: threat 2 gives Anky2 and warning 4 gives Anky4, where
    /// Steg's 1 and 2 give Steg1 and Steg2.
    /// </summary>
    public static SpeciesProfile Anky { get; } =
        Inline(
            "Anky",
            Plated(25, Tail5),
            snort: "Sniff1",
            snortVolume: 0.5,
            threat: 2,
            warning: 4,
            death: [Clip("Anky3", 0.75, 1, 1)[5], Clip(Thud, 0.5, 0.75, 1)[20]],
            On(Either(Treading), Clip(Tread, 0.8, 1, 0.5)[10, 25]),
            On(Either(WalkGrowl), Clip("Anky4")[4]),
            // Its single steps sound dry even in water.
            SingleSteps("Medstep"),
            On(Run, Clip("Sniff1", 0.8, 1, 0.4)[3], Clip(Tread, 0.8, 1, 1)[8, 22]),
            On(RunGrowl, Clip("Anky3", 0.8, 1.25, 1)[4])
        );

    /// <summary>
    /// Turns the body without reading ang, so A and D have no say in the swing. The rows that use
    /// it cut it off with Before, at 0.9 for Kent and 0.8 for the others.
    /// </summary>
    private static MotionRule Wheel => new(body => body.Object.Turn(0, AttackTurn, 0));

    private static SoundRow SingleSteps(string clips) =>
        On(
            Either(
                $"{Step1} {Step1Minus} {Step2} {Step2Minus} {Step2ToEatA} {Step2ToEatC} {Step2ToAttackB} {Step2MinusToSit}"
            ),
            Clip(clips, 0.75, 1, 0.5)[10]
        );

    /// <summary>
    /// Roll is a factor on yaw times pitch: at Kent's limits of 30 and 15 degrees the look rolls by
    /// 450 / 32, about 14 degrees. The tailTip must exist in the model, as FindBones throws on a
    /// missing bone.
    /// </summary>
    private static Posing Plated(float yaw, RigBone tailTip) =>
        new(
            Rig,
            yaw,
            Pitch: (-10, 15),
            Roll: 1f / 32,
            Balance: -8,
            $"{Die1} {Die2} {Rise1} {Rise2} {Resting}",
            [Bend(Neck0, Neck3, p => new(p.Pitch, -p.Roll, p.Balance - p.Yaw)).AndHead(), .. Swaying(tailTip: tailTip)]
        );

    /// <summary>
    /// The with expression copies Keys, so Kent keeps its longer list of look-blocking states.
    /// BlocksLookLate makes the head obey the previous frame's answer. Death is marked only when
    /// the count is past 20, which leaves the thud at 20 its turn to sound; the Rising row clears
    /// the mark.
    /// </summary>
    private static SpeciesProfile Inline(
        string own,
        Posing posing,
        string snort,
        double snortVolume,
        int threat,
        int warning,
        SoundCue[] death,
        params SoundRow[] gaits
    ) =>
        new(own, 20, Keys with { LookBlocked = EatC, BlocksLookLate = true }, posing, GroundRule.Ponderous)
        {
            // No catch-all row is needed here: a state without a row is simply not moved, and its
            // sounds still play, because InlineCueController ignores what Move returns.
            Motion =
            [
                Row(
                    Either(Ahead),
                    Keep(0.06, 0.5, 1),
                    Halt.If(Next($"{Stands} {EatC}")),
                    Turn.Unless($"{Step1} {Step2}" & !Before(0.8)),
                    Forward
                ),
                Backing(Either(Astern), -0.06),
                .. Sidesteps,
                Row(Either($"{Run} {Step2ToRun} {RunGrowl}"), Gain(0.25, 1), Turn, Forward),
                Row(Either(Wheeling), Push(0.3).If(Before(0.8)), Wheel.If(Before(0.8)), Forward),
                Row(Stand1A | Next($"{Stand2A} {AttackLoop}"), Halt),
            ],
            Sounds =
            [
                .. gaits,
                On(
                    $"{Stands} {SitLoop} {SleepLoop} {EatA} {AttackLoop}",
                    Clip("Idleherb", 0.5)[15],
                    Clip("Chew", 0.5)[20].If(EatA)
                ),
                On(EatB, Clip("Chew", 0.5)[0, 10, 20]),
                On($"{Stand1B} {Stand2B}", Clip(own + 1)[5]),
                On(Stand1C, Clip(own + 3)[5]),
                On(Stand2C, Clip(snort, snortVolume)[5]),
                On(SitGrowl, Clip(own + 1)[1]),
                On(AttackC, Clip(own + threat)[4], Clip(snort, 0.75)[5]),
                On($"{Stand1ToAttackA} {Stand2ToAttack}", Clip(own + threat)[4]),
                On(Stand1ToAttackB, Clip(own + warning)[3], Clip(snort, 0.75)[5]),
                On(AttackLoopGrowl, Clip(own + 3)[3], Clip(Thud)[10]),
                Dying($"{Die1} {Die2}", death).DeadPast(20),
                Rising($"{Rise1} {Rise2}", Clip(own + 1, 0.75, 1.25, 1)[5]),
            ],
        };
}
