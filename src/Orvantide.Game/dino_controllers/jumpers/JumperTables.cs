/*
 * Builds the profiles of Troo and Galli from small row builders, and exposes the step clips, keys,
 * ground rule and pose that jumpers share. Each Motion list runs from Walk to Rest, whose
 * condition is Always and which therefore has to stay last. A running jump passes through Run
 * until 0.4, the rising row after 0.4, Fall during JumpLoop, and Run again in RunJumpDown. Keys
 * and Ground must stay above the profiles, since static initializers run in textual order. States
 * named Walk and Run are written with SpeciesStates because the methods here hide them.
 */
using static Orvantide.Game.RigBone;
using static Orvantide.Game.SpeciesStates;

namespace Orvantide.Game;

// Inside the namespace, so that the cues Die, Sleep and Atk and the row Rising come before the states of those names.
using static Orvantide.Game.SpeciesTables;

/// <summary>The light runners that jump in physics steps, and what all jumpers share.</summary>
// csharpier-ignore
internal static class JumperTables
{
    public const string LightStep = "Smallstep/Smallsplash";

    /// <summary>
    /// Both take-offs count as airborne from their first moment, since Airborne has no time limit,
    /// but the rising row lifts them only after 0.4.
    /// </summary>
    private const string TakeOffs = $"{StandJumpUp} {RunJumpUp}";

    /// <summary>
    /// The order matters to Galli, which cuts off the last entry with States[..^1]. Keep
    /// LeftControl alone at the end, or Galli loses a different key. The chord with W is a separate
    /// entry ahead of it.
    /// </summary>
    public static KeyMap Keys { get; } =
        new(
            [([Key.Space], 2), Running(4), ([Key.LeftControl, Key.W], 3), .. Walking(), ([Key.LeftControl], -4)],
            Idles: 7,
            GrowlsAs: 2,
            $"{SleepLoop} {SpeciesStates.Die} {StandE} {EatA} {EatB} {StandEat} {GroundAttack}"
        )
        {
            KeepsIdleHold = true,
        };

    /// <summary>
    /// KeepsIdleHold in Keys and HeedsIdleHold here are set as a pair. Galli copies both objects
    /// using with, so it inherits both.
    /// </summary>
    public static GroundRule Ground { get; } =
        new(25, 0.05f, HeightRate: 0.1f, TiltRate: 0.1f)
        {
            Airborne = $"{TakeOffs} {JumpLoop} {JumpLoopAttack}",
            HeedsIdleHold = true,
        };

    /// <summary>
    /// Attacks and steps move only in parts of their clip. StepsPlus meets the walking row at 0.1
    /// and again at 0.5, but at 0.3 it is left to Rest, which is also where its step sounds are
    /// listed. In the Run sounds, On(Always) comes last and serves RunAttackA and JumpAttack, which
    /// no other entry there names.
    /// </summary>
    public static SpeciesProfile Troo { get; } =
        new("Troo", 8, Keys, Supple(Tail11), Ground)
        {
            FirstViewKeepsEyes = true,
            CountsFirstView = true,
            Motion =
            [
                Walk($"{StepsPlus} {StepsGrowlPlus}" & (Before(0.15) | Between(0.45, 0.65)), Growl),
                Back($"{StepsMinus} {StepsGrowlMinus}"),
                Run(
                    RunAttackB | RunAttackA & Before(0.7) | JumpAttack & Between(0.5, 0.7),
                    On(RunGrowl, Growl[1], Step[4, 12]),
                    On(RunJumpUp, AtkB[2]),
                    On(RunAttackB, AtkB[2], Step[4], Bite[9], Step[12]),
                    On(Always, AtkA[2], Step[4], Bite[9], Step[12])
                ),
                .. StrafesAndRise,
                Fall(Either(JumpLoopAttack), 0.025).With(On(JumpLoopAttack, AtkB[2], Bite[9])),
                Fall(JumpLoop, 0.05),
                Rest(
                    On(StepsPlus, Step[3, 10]),
                    On(StepsMinus, Step[7, 13]),
                    On(StepsGrowlPlus, Step[3], Growl[2], Step[10]),
                    On(StepsGrowlMinus, Step[7], Growl[2], Step[13]),
                    On(StandJumpUp, AtkB[0]),
                    On(JumpAttack, AtkA[1]),
                    On(GroundAttack, AtkB[2], Bite[4]),
                    On($"{AttackA} {AttackB}", AtkB[2], Bite[9]),
                    On(EatA, Eat[2]),
                    On(StandC, Growl[2]),
                    On(StandD, Call[1, 4, 8]),
                    On(StandE, Bite[4, 7, 9]),
                    Dying(SpeciesStates.Die, AtkB[1], Die[12]),
                    Rising(Rise, AtkA[1])
                ),
            ],
            Cues = new(CommonCues)
            {
                ["Bite"] = Clip("Bite", 0.5),
                ["Sleep"] = Clip("Idlecarn", 3, 3.5, 0.05),
                ["Call"] = Clip("Troo4", 0.9, 1.1, 1),
                ["AtkA"] = Clip("Troo3 Troo6"),
                ["AtkB"] = Clip("Troo1 Troo2 Troo4"),
                ["Growl"] = Clip("Troo5 Troo6"),
            },
        };

    /// <summary>
    /// JumpLoopAttack is taken out of Airborne to agree with the motion list, which has no Fall row
    /// for it. The neck bends scale Pitch differently from bone to bone: a Pitch of 5 gives -50 on
    /// Neck0, -20 on Neck1 and Neck2, 10 on Neck3 and 5 on the head.
    /// </summary>
    public static SpeciesProfile Galli { get; } =
        new(
            "Galli",
            8,
            Keys with
            {
                States = Keys.States[..^1],
                Idles = 6,
                Steering = (2, 0.1f, 0.05f),
                LeftButton = null,
                LookBlocked = $"{SleepLoop} {SpeciesStates.Die} {EatA} {EatB} {EatC}",
            },
            new(
                new(6, 4),
                Yaw: 16,
                Pitch: (-5, 5),
                Roll: 1f / 24,
                Balance: -4,
                $"{SleepLoop} {SitGrowl} {SitLoop} {SittingPlus} {SittingMinus} {SpeciesStates.Die}",
                [
                    Bend(Spine0, Spine5, p => new(0, 0, p.Balance)),
                    Bend(Neck0, p => new(p.Pitch * -10, p.Roll, p.Balance - 2 * p.Yaw)),
                    Bend(Neck1, Neck2, p => new(p.Pitch * -4, p.Roll, p.Balance - p.Yaw)),
                    Bend(Neck3, p => new(p.Pitch * 2, p.Roll, p.Balance - p.Yaw)),
                    Bend(Head, p => new(p.Pitch, p.Roll, p.Balance - 2 * p.Yaw)),
                    Bend(Tail0, Tail11, p => new(0, 0, -p.Balance)),
                ]
            ),
            Ground with
            {
                Airborne = $"{TakeOffs} {JumpLoop}",
            }
        )
        {
            // Passing !Always to Run adds no states, because that condition never holds. Walk gets
            // GrowlB since this cue table has no plain Growl.
            Motion =
            [
                Walk(Next(StandToWalk), GrowlB),
                Back(WalkMinus),
                Run(!Always, On(RunGrowl, GrowlB[2], Step[4, 12]), On(RunJumpUp, GrowlA[2])),
                .. StrafesAndRise,
                Fall(JumpLoop, 0.05),
                Rest(
                    On(WalkMinus, Step[7, 13]),
                    On(StandJumpUp, GrowlA[0]),
                    On(EatA, Bite[3, 6, 11]),
                    On(EatC, Eat[1]),
                    On(SitGrowl, GrowlB[1]),
                    On(StandC, GrowlB[1], Bite[3, 8]),
                    On(StandD, GrowlA[1, 4, 8]),
                    Dying(SpeciesStates.Die, GrowlA[1], Die[12]),
                    Rising(Rise, GrowlB[1])
                ),
            ],
            Cues = new(CommonCues)
            {
                ["Bite"] = Clip("Bite", 0.75),
                ["Sleep"] = Clip("Idlecarn", 3, 3.5, 0.025),
                ["GrowlA"] = Clip("Galli1 Galli2"),
                ["GrowlB"] = Clip("Galli3 Galli4"),
            },
        };

    /// <summary>
    /// Each read builds a new dictionary, which the profiles copy and extend. Rest plays Sleep for
    /// both species, so each must add that key itself.
    /// </summary>
    private static Dictionary<string, Voicing> CommonCues =>
        new()
        {
            ["Step"] = Clip(LightStep, 1, 1.25, 0.3, 0.6),
            ["Die"] = Clip(LightStep, 0.8, 1, 1).Fatal(),
            ["Eat"] = Clip("Swallow", 3, 3.5, 0.025),
        };

    /// <summary>
    /// The rising row starts where Run lets go of RunJumpUp, at 0.4, so change the two marks
    /// together. StandJumpUp has no running part and is left to Rest before that mark.
    /// </summary>
    private static MotionRow[] StrafesAndRise =>
        [
            Row(Either(StrafeMinus), Ease(0.001, 0.1), Turn, Right).With(Step[6, 14]),
            Row(Either(StrafePlus), Ease(0.001, 0.1), Turn, Left).With(Step[6, 14]),
            Row(TakeOffs & After(0.4), Ease(0, 0.001), Lift(0.36), Turn, Leap),
        ];

    /// <summary>The whole back follows the head, and the arms make up for its pitch.</summary>
    public static Posing Supple(RigBone tailTip)
    {
        // Inside this method the local function hides the row builder of the same name.
        static Vector3 Back(Lean p) => new(-p.Pitch, p.Roll, p.Balance - p.Yaw);
        // The arms turn against the back on different axes: a Pitch of 2 gives the spine and neck
        // -2 on x, Arm1 16 on x and Arm2 16 on y. The caller names the last tail bone, so tails of
        // other lengths can use the same pose.
        return new(
            new(6, 4),
            Yaw: 16,
            Pitch: (-9, 9),
            Roll: 1f / 24,
            Balance: -4,
            $"{SleepLoop} {SleepPlus} {SleepMinus} {SpeciesStates.Die}",
            [
                Bend(Spine0, Spine5, Back),
                Bend(Neck0, Neck3, Back).AndHead(),
                Bend(Tail0, tailTip, p => new(0, 0, -p.Balance)),
                Bend(Arm1, p => new(p.Pitch * 8, 0, 0)),
                Bend(Arm2, p => new(0, p.Pitch * 8, 0)),
            ]
        );
    }

    /// <summary>
    /// The growl cue is a parameter because the two cue tables name theirs differently. Before(0.5)
    /// limits only WalkToStand, as &amp; binds tighter than |.
    /// </summary>
    private static MotionRow Walk(StateSet also, SoundCue growl) =>
        Row(
                Either(SpeciesStates.Walk) | $"{WalkGrowl} {StandToWalk}" | WalkToStand & Before(0.5) | also,
                Ease(0.2, 0.1),
                Turn,
                Forward
            )
            .With(On(SpeciesStates.Walk, Step[6, 14]), On(WalkGrowl, growl[2], Step[6, 14]), On(StandToWalk, Step[10]));

    /// <summary>
    /// Moves only within two windows, so a backward walk advances in two pushes: 0.3 qualifies, 0.5
    /// does not, and 0.8 does again. The brackets are needed to hold both windows to the given
    /// states.
    /// </summary>
    private static MotionRow Back(string states) =>
        Row(states & (Between(0.25, 0.4) | Between(0.75, 0.85)), Ease(-0.2, 0.1), TurnBack, Forward);

    /// <summary>
    /// The caller's sounds are added after the shared ones, so a catch-all passed in still comes
    /// last.
    /// </summary>
    private static MotionRow Run(StateSet also, params SoundRow[] sounds) =>
        Row(
                Either(SpeciesStates.Run) | $"{RunGrowl} {RunJumpDown}" | RunJumpUp & Before(0.4) | also,
                Ease(0.8, 0.15),
                Turn,
                Forward
            )
            .With([On(Either(SpeciesStates.Run), Step[4, 12]), On(RunJumpDown, Step[2, 3, 12]), .. sounds]);

    private static MotionRow Fall(StateSet states, double rate) =>
        Row(states, Ease(0, 0.001), Lift(-0.8, rate), Turn, Leap);

    /// <summary>
    /// Matches every state, so it takes what the rows above leave over, easing to 0 with no lift.
    /// Placed earlier, its condition would also hold for walking, running and jumping states.
    /// </summary>
    private static MotionRow Rest(params SoundRow[] sounds) =>
        Row(Always, Ease(0, 0.1), Lift(0), Forward)
            .With([
                On($"{WalkToStand} {RunToStand}", Step[10]),
                On(StandJumpDown, Step[1, 2]),
                On(SleepLoop, Sleep[14]),
                .. sounds,
            ]);
}
