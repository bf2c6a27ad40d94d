/*
 * Builds the profiles of four species from two templates that share one key map and one posing.
 * Cued makes those of Carn and Bary, which their classes hand to FrameCueController; Inline makes
 * those of Rex and Spino for InlineCueController. Both templates turn the blank-separated state
 * lists below into StateSets and pair them with motion rules and sounds. Static initialisers run
 * from top to bottom, so Keys and Posing have to stay above the four profiles, which would
 * otherwise be built from unset values.
 */
using static Orvantide.Game.RigBone;
using static Orvantide.Game.SpeciesStates;

namespace Orvantide.Game;

// Inside the namespace, so that the cues Die, Sleep and Atk and the row Rising come before the states of those names.
using static Orvantide.Game.SpeciesTables;

/// <summary>The big two-legged hunters.</summary>
// csharpier-ignore
internal static class TheropodTables
{
    /// <summary>
    /// These lists are split at each single blank, so a doubled blank would add an empty state
    /// name.
    /// </summary>
    private const string Stands = $"{Stand1A} {Stand2A}";
    private const string StepsForward = $"{Step1Plus} {Step2Plus} {Step2ToStand1C} {Step2ToEatA} {Step2ToEatC}";
    private const string StepsBack = $"{Step1Minus} {Step2Minus} {Step1ToStand2B} {Step1ToStand2D} {Step1ToSleep}";
    /// <summary>
    /// Kept apart from StepsForward because these steps aim for a speed of 0.5, against 0.3 or 0.35
    /// for plain steps.
    /// </summary>
    private const string StepAttacks = $"{Step1Attack} {Step2Attack}";
    /// <summary>
    /// Walking attacks are listed with running ones, so both templates move them at the pace of a
    /// run.
    /// </summary>
    private const string Charges = $"{RunAttackA} {RunAttackB} {WalkAttackA} {WalkAttackB}";
    /// <summary>
    /// AtLastPitch splits this at the slash: Bigstep is the usual clip and Largesplash the one in
    /// water. Both are fields of rex_cs and spino_cs.
    /// </summary>
    private const string HeavyStep = "Bigstep/Largesplash";

    /// <summary>
    /// The spread adds W, S, A and D after the first two entries, which gives Space 2, Shift+W 3, W
    /// 1, S -2, A 10 and D -10. Inline takes a changed copy, so this map stays as it is for Cued.
    /// </summary>
    private static readonly KeyMap Keys = new(
        [([Key.Space], 2), Running(3), .. Walking(back: -2)],
        Idles: 7,
        GrowlsAs: 1,
        $"{EatA} {EatB} {EatC} {Die1} {Die2} {SleepLoop} {Stand2B} {Stand2D}"
    );

    /// <summary>
    /// The ranges such as Neck0 to Neck2 take in each RigBone whose value lies between the two
    /// ends, so they depend on the order of that enum. Balance is subtracted in the spine and neck
    /// but added in the tail, and Spine0 follows the pitch alone.
    /// </summary>
    public static Posing Posing { get; } =
        new(
            new(4, 3, SpeciesBones.Root),
            Yaw: 25,
            Pitch: (-12, 12),
            Roll: 1f / 24,
            Balance: 8,
            $"{Die1} {Die2} {Rise1} {Rise2} {Stand2ToSleep} {SleepToStand2} {SleepLoop}",
            [
                Bend(Spine0, p => new(-p.Pitch, 0, 0)),
                Bend(Spine1, Spine2, p => new(-p.Pitch, 0, -p.Yaw - p.Balance)),
                Bend(Neck0, Neck2, p => new(-p.Pitch, p.Roll, -p.Yaw - p.Balance)).AndHead(),
                Bend(Tail1, Tail6, p => new(0, 0, p.Balance)),
            ]
        )
        {
            RollsPastLimits = true,
        };

    /// <summary>
    /// The name is also the prefix of the call clips: "Carn" gives Carn3 and Carn4 for Atk, which
    /// have to match fields of carn_cs.
    /// </summary>
    public static SpeciesProfile Carn { get; } = Cued("Carn", standingBite: 7);
    public static SpeciesProfile Bary { get; } = Cued("Bary", standingBite: 8);
    public static SpeciesProfile Rex { get; } = Inline("Rex");
    public static SpeciesProfile Spino { get; } = Inline("Spino");

    /// <summary>
    /// Rows name bare cues and Cues gives each its clips, so a cue used in a row needs an entry
    /// there. As &amp; binds tighter than |, After(0.6) in the first row limits the listed moves
    /// but not Stands. Before and After both exclude 0.6 itself. Ease works by the step, not by the
    /// second: at a rate of 0.1, a speed of 0 nears 0.3 by way of 0.03 and 0.057.
    /// </summary>
    private static SpeciesProfile Cued(string own, int standingBite) =>
        new(own, 20, Keys, Posing, GroundRule.SureFooted)
        {
            Motion =
            [
                Row(
                        Either(Stands) | $"{WalkToStand2} {RunToStand1} {StepsForward} {StepAttacks}" & After(0.6),
                        Ease(0, 0.5),
                        Forward
                    )
                    .With(On(StepAttacks & After(0.6), Step[9])),
                Row(
                        $"{Walk} {WalkGrowl} {Stand1ToWalk} {Stand2ToWalk}"
                            | $"{WalkToStand2} {RunToStand1} {StepsForward}" & Before(0.6),
                        Ease(0.3, 0.1),
                        Turn,
                        Forward
                    )
                    .With(
                        On(WalkGrowl, Growl[1], Step[6, 13]),
                        On(Walk, Step[6, 13]),
                        On(Stand2ToWalk, Step[13]),
                        On(Always, Step[8, 13])
                    ),
                Row(StepsBack & After(0.4), Ease(-0.3, 0.1), TurnBack, Forward).With(Step[12]),
                Row(
                        $"{Run} {RunGrowl} {Charges} {Stand1ToRun} {Stand2ToRun}" | StepAttacks & Before(0.6),
                        Ease(0.5, 0.1),
                        Turn,
                        Forward
                    )
                    .With(
                        On(RunGrowl, Growl[1], Step[6, 13]),
                        On(Run, Step[6, 13]),
                        On($"{Stand1ToRun} {Stand2ToRun}", Step[8]),
                        On(StepAttacks, Atk[2], Bite[5]),
                        On(Charges, Atk[2], Step[6], Bite[10], Step[13])
                    ),
                Row($"{Strafe1Plus} {Strafe2Minus}", Ease(0.01, 0.1), Turn, Left).With(Step[6, 13]),
                Row($"{Strafe1Minus} {Strafe2Plus}", Ease(0.01, 0.1), Turn, Right).With(Step[6, 13]),
                Row(Always, Ease(0, 0.1), Forward)
                    .With(
                        On(EatA, Eat[4]),
                        On(SleepLoop, Sleep[2]),
                        On($"{Stand1B} {Stand2C}", Growl[1]),
                        On(Stand1C, Sniff[4, 7, 10]),
                        On(Stand2B, Bite[4, 6, 8]),
                        On(Stand2D, Sniff[1]),
                        On($"{Stand1Attack} {Stand2Attack}", Step[6], Bite[standingBite], Step[13]),
                        Rising($"{Rise1} {Rise2}", Growl[3]),
                        Dying(Die1, Atk[1], Die[12]),
                        Dying(Die2, Atk[1], Die[10])
                    ),
            ],
            Cues = new()
            {
                ["Step"] = Clip("Medstep/Medsplash", 1, 1.25, 0.5, 0.75),
                ["Bite"] = Clip("Bite", 0.75, 1, 0.5),
                ["Eat"] = Clip("Swallow", 0.1),
                ["Die"] = Clip("Largestep/Largesplash").Fatal(),
                ["Sniff"] = Clip("Sniff1", 0.5),
                ["Sleep"] = Clip("Idlecarn", 0.25),
                ["Atk"] = Clip(Calls(own, 3, 4)),
                ["Growl"] = Clip(Calls(own, 1, 2)),
            },
        };

    /// <summary>
    /// Each sound here carries its own clips, pitch and volume, so one clip can vary by state and
    /// count, as Sniff1 does, rising from 0.4 to 0.6. No Cues table is needed. Adding a number to
    /// the name gives a call clip, such as Rex1.
    /// </summary>
    private static SpeciesProfile Inline(string own) =>
        new(own, 20, Keys with { BlocksLookLate = true }, Posing, GroundRule.Ponderous)
        {
            // Speeds change by the second here. Lunge(-0.35, 0.5) takes about 0.7 seconds to get
            // from 0 to -0.35 and then drops back to 0; the negative speed makes Forward carry the
            // body backwards. Either also counts the state a transition leads to, so going from
            // Walk to Run meets the conditions of both the walking and the running row.
            Motion =
            [
                Row(
                    Either($"{Walk} {WalkGrowl} {WalkToStand2} {Stand1ToWalk} {Stand2ToWalk}"),
                    Turn.Unless(Next(Stands)),
                    Keep(0.3, 0.5, 0.5),
                    Lose(0, 0.25).If(RunToStand1),
                    Halt.If(WalkToStand2 & After(0.6) | RunToStand1 & After(0.7) | Next(EatA)),
                    Forward
                ),
                Row(
                    Either(StepsBack),
                    TurnBack.If(Between(0.3, 0.9)),
                    Lunge(-0.35, 0.5),
                    Halt.Unless(Between(0.4, 0.9)),
                    Forward
                ),
                Row(Either(StepsForward), Turn.If(Before(0.6)), Lunge(0.35, 0.5), Halt.Unless(Before(0.55)), Forward),
                Row(Either(StepAttacks), Gain(0.5, 1.5), Halt.If(After(0.6)), Forward),
                Row(Either($"{Strafe1Plus} {Strafe2Minus}"), Turn, Set(0.1), Left),
                Row(Either($"{Strafe1Minus} {Strafe2Plus}"), Turn, Set(0.1), Right),
                Row(
                    Either($"{Run} {Charges} {RunGrowl} {Stand1ToRun} {Stand2ToRun}"),
                    Turn,
                    Lose(0.6, 0.5).If(Either(RunGrowl)),
                    Gain(0.75, 1.5),
                    Forward
                ),
                Row(Stands, Halt),
            ],
            Sounds =
            [
                On(Next(Stand1B), Clip(own + 1)[0]),
                On(Stand1C, Clip("Sniff1", 0.4)[10], Clip("Sniff1", 0.5)[15], Clip("Sniff1", 0.6)[20]),
                On(Stand2B, Clip("Bite", 0.4)[5, 10, 15]),
                On(Next(Stand2C), Clip(own + 2)[0]),
                On(Next(Stand2D), Clip("Carngrowl1", 0.5)[0]),
                On(SleepLoop | Either(EatA), Clip("Carngrowl2")[5].If(EatA), Clip("Idlecarn", 0.5)[15]),
                On($"{Strafe1Plus} {Strafe1Minus} {Strafe2Plus} {Strafe2Minus}", Clip(HeavyStep, 0.5)[13, 25]),
                On($"{Stand1Attack} {Stand2Attack}", Clip(HeavyStep, 0.5)[13, 21], Clip("Bite")[15]),
                On(
                    $"{StepsForward} {StepAttacks}",
                    Clip("Carngrowl1")[3].If(StepAttacks),
                    Clip(HeavyStep, 0.5)[15],
                    Clip("Bite", 0.75)[15].If(StepAttacks)
                ),
                On($"{Step1Minus} {Step2Minus}", Clip(HeavyStep, 0.5)[25]),
                On(Stand1ToWalk, Clip(HeavyStep, 0.5)[15, 27]),
                On(Stand2ToWalk, Clip(HeavyStep, 0.5)[20]),
                On(WalkToStand2, Clip(HeavyStep, 0.5)[15]),
                On(Stand1ToRun, Clip(HeavyStep, 0.5)[13, 25]),
                On(
                    Either($"{Walk} {Run} {RunGrowl} {WalkGrowl} {Charges}"),
                    AtLastPitch(HeavyStep, 0.75)[0],
                    AtLastPitch(own + 1, 1)[0].If(Next(WalkGrowl)),
                    AtLastPitch(own + 2, 1)[0].If(Next(RunGrowl)),
                    AtLastPitch("Carngrowl1", 1)[0].If(Next(Charges)),
                    Clip(HeavyStep, 0.75)[15],
                    Clip("Bite", 0.75)[20].If(Charges)
                ),
                On(EatB, Clip("Swallow", 0.5)[1]),
                Dying($"{Die1} {Die2}", Clip("Carngrowl1", 0.5, 0.5, 1)[0], Clip(HeavyStep, 0.9, 0.9, 1)[20])
                    .DeadPast(20),
                Rising($"{Rise1} {Rise2}", Clip("Carngrowl2", 0.75, 0.75, 1)[2]),
            ],
        };
}
