/*
 * Builds two profiles that share one key map, one list of lying states and one way of posing the
 * neck. arge_cs passes its profile to FrameCueController, and there the sound rows hang on the
 * motion rows through With and draw on a table of named cues. brach_cs passes its profile to
 * InlineCueController, with Motion and Sounds as separate lists and the clips written into the
 * rows. Keys has to be initialised before the profiles that read it.
 */
using static Orvantide.Game.GrazerTables;
using static Orvantide.Game.RigBone;
using static Orvantide.Game.SpeciesStates;

namespace Orvantide.Game;

// Inside the namespace, so that the cues Die, Sleep and Atk and the row Rising come before the states of those names.
using static Orvantide.Game.SpeciesTables;

/// <summary>The slow giants, whose head look is spread over seventeen bones of neck.</summary>
// csharpier-ignore
internal static class LongNeckTables
{
    /// <summary>
    /// Rising, Sleep and Die need the SpeciesStates prefix here, since the bare names mean a row
    /// builder and two cues. Necked gives this list to both species, so a state added here changes
    /// the posing of both.
    /// </summary>
    private const string Down =
        $"{Sitting} {SpeciesStates.Rising} {SitA} {SitB} {SpeciesStates.Sleep} {SpeciesStates.Die} {DieMinus}";

    /// <summary>
    /// Stands above the profiles because both read it while they are being initialised. Brach
    /// overrides its look settings in a copy, so other changes made here reach both species.
    /// </summary>
    private static readonly KeyMap Keys = new(
        [Running(3), .. Walking()],
        Idles: 5,
        GrowlsAs: 1,
        $"{EatB} {SpeciesStates.Sleep} {SpeciesStates.Die}"
    )
    {
        SpaceAs = 4,
        Steering = (0.5f, 0.025f, 0.025f),
        LeftButton = null,
    };

    /// <summary>
    /// The bends cover Neck0 to Neck16 without gap or overlap. For a p.Yaw of 12, Neck0 gets -1.5,
    /// Neck6 gets -6, and from Neck7 on it is the balance minus 12. Neck0 + i relies on the neck
    /// bones being numbered in sequence, and i must stay below 8, where both divisors reach zero.
    /// </summary>
    public static SpeciesProfile Arge { get; } =
        new(
            "Arge",
            20,
            Keys,
            Necked(
                yaw: 12,
                pitch: (-10, 5),
                roll: 1f / 32,
                balance: -16,
                [
                    // The lower neck takes a sixteenth of the pitch and an eighth of the yaw at its base, growing to a quarter and a half.
                    .. Enumerable
                        .Range(0, 7)
                        .Select(i => Bend(Neck0 + i, p => new(p.Pitch / (16 - 2 * i), p.Roll, -p.Yaw / (8 - i)))),
                    Bend(Neck7, p => new(p.Pitch / 2, p.Roll, p.Balance - p.Yaw)),
                    Bend(Neck8, Neck10, p => new(p.Pitch, p.Roll, p.Balance - p.Yaw)),
                    Bend(Neck11, Neck16, p => new(p.Pitch, 0, p.Balance - p.Yaw)).AndHead(),
                ]
            ),
            GroundRule.SureFooted
        )
        {
            // The Always row catches the states not named above it and brings the speed to 0, so
            // it has to stay last. A prefixed name such as SpeciesStates.Sleep is the state, and
            // the bare Sleep[2] beside it is the cue. The cues used in these rows have their
            // entries under the same names in Cues.
            Motion =
            [
                Row(Either(StandA), Ease(0, 0.1), Forward),
                Row(Either(Walk) | WalkGrowl, Ease(0.085, 0.1), Turn, Forward).With(Plodding(WalkGrowl, 1)),
                Row(Either(WalkMinus) | WalkGrowlMinus, Ease(-0.085, 0.1), TurnBack, Forward)
                    .With(Plodding(WalkGrowlMinus, 4)),
                Row(Either(StrafePlus), Ease(0.01, 0.1), Turn, Right).With(Step[5, 12]),
                Row(Either(StrafeMinus), Ease(0.01, 0.1), Turn, Left).With(Step[5, 12]),
                Row(Either(Run) | RunGrowl, Ease(0.3, 0.1), Turn, Forward).With(Plodding(RunGrowl, 2)),
                Row(Always, Ease(0, 0.1), Forward)
                    .With(
                        On(EatA, Chew[10]),
                        On(EatB, Chew[1, 4, 8, 12]),
                        On(SpeciesStates.Sleep, Sleep[2]),
                        On($"{SitB} {StandB} {RiseGrowl} {Rise}", Growl[2]),
                        On(RiseMinus, Growl[1], Hit[4]),
                        Rising(DieMinus, Growl[3]),
                        Dying(SpeciesStates.Die, Growl[3], Die[12])
                    ),
            ],
            Cues = new()
            {
                ["Step"] = Clip(Thud, 1, 1.25, 0.3, 0.6),
                ["Hit"] = Clip(Thud, 1.5).Fatal(),
                ["Die"] = Clip(Thud).Fatal(),
                ["Chew"] = Clip("Chew", 0.1),
                ["Sleep"] = Clip("Idleherb", 0.25),
                ["Growl"] = Clip("Arge1 Arge2 Arge3 Arge4"),
            },
        };

    /// <summary>
    /// Pitch is negated in the bends, unlike Arge's, and reaches just Neck0 to Neck3, Neck10 to
    /// Neck12 and the head. Neck4 to Neck9 only roll, which keeps the middle of the neck out of the
    /// look. The head has its own bend because it rolls and Neck13 to Neck16 do not.
    /// </summary>
    public static SpeciesProfile Brach { get; } =
        new(
            "Brach",
            20,
            Keys with
            {
                LookBlocked = EatB,
                BlocksLookLate = true,
                LookGain = new(1, -1),
            },
            Necked(
                yaw: 15,
                pitch: (-5, 20),
                roll: 1f / 16,
                balance: -32,
                [
                    Bend(Neck0, Neck3, p => new(-p.Pitch, p.Roll, p.Balance - p.Yaw)),
                    Bend(Neck4, Neck9, p => new(0, p.Roll, 0)),
                    Bend(Neck10, Neck12, p => new(-p.Pitch, 0, -p.Yaw)),
                    Bend(Neck13, Neck16, p => new(0, 0, -p.Yaw)),
                    Bend(Head, p => new(-p.Pitch, p.Roll, -p.Yaw)),
                ]
            ),
            GroundRule.Ponderous
        )
        {
            // When StandA is next, each walk is pushed against its own direction, by -0.25 going
            // forward and 0.25 going back, so the signs must be changed together. The growling
            // walks and run list their call without Thud, whereas Arge's Plodding adds the
            // footfalls.
            Motion =
            [
                Row(Either($"{Walk} {WalkGrowl}"), Keep(0.075, 0.1, 0.5), Push(-0.25).If(Next(StandA)), Turn, Forward),
                Row(
                    Either($"{WalkMinus} {WalkGrowlMinus}"),
                    Lose(-0.075, 0.1),
                    Push(0.25).If(Next(StandA)),
                    TurnBack,
                    Forward
                ),
                Row(Either(StrafePlus), Set(0.01), Turn, Right),
                Row(Either(StrafeMinus), Set(0.01), Turn, Left),
                Row(Either($"{Run} {RunGrowl}"), Gain(0.2, 0.25), Turn, Forward),
            ],
            Sounds =
            [
                On(
                    Either($"{StandA} {EatB} {RiseStand} {SitA} {SpeciesStates.Sleep}"),
                    Clip("Idleherb", 0.5, 1, 0.5)[5]
                ),
                On(Either($"{StandB} {RiseGrowl}"), Deep("Brach2", 0.75)[5]),
                On(Either(EatA), Deep("Chew", 0.5)[11]),
                On(Either(EatC), Deep("Chew", 0.5)[5, 20]),
                On(Either($"{Sitting} {SpeciesStates.Rising}"), Deep("Brach2", 0.5)[5]),
                On(Either(SitB), Deep("Brach1", 0.75)[5]),
                On(Either(Rise), Deep("Brach3", 1)[9], AtLastPitch("Brach2", 1)[15]),
                On(Either(RiseMinus), Deep("Brach2", 1)[3], AtLastPitch(Thud, 1)[10]),
                On(Either($"{WalkGrowl} {WalkGrowlMinus}"), Clip("Brach4", 0.8, 1.2, 1)[5]),
                On(Either(RunGrowl), Clip("Brach3", 0.8, 1.2, 1)[5]),
                On(Either($"{Walk} {WalkMinus} {StrafeMinus} {StrafePlus} {Run}"), Clip(Thud, 0.8, 1, 0.5)[10, 25]),
                Dying(Either(SpeciesStates.Die), Deep("Brach2", 1)[4], Clip(Thud, 0.75, 0.75, 2)[20]).DeadPast(20),
                Rising(Either(DieMinus), Deep("Brach3", 1)[2]),
            ],
        };

    /// <summary>
    /// Fixes the two middle numbers, so Deep("Brach2", 0.5) is Clip("Brach2", 0.75, 1, 0.5); a
    /// position still has to be added.
    /// </summary>
    private static Voicing Deep(string clip, double volume) => Clip(clip, 0.75, 1, volume);

    /// <summary>
    /// The growling row comes before Always and repeats Step[5, 12], so that the footfalls go on
    /// during a growl. growlAt differs by gait: 1, 4 or 2.
    /// </summary>
    private static SoundRow[] Plodding(string growling, int growlAt) =>
        [On(growling, Growl[growlAt], Step[5, 12]), On(Always, Step[5, 12])];

    /// <summary>
    /// Puts the tail's sway after the neck bends in one new list, so callers give just the neck.
    /// </summary>
    private static Posing Necked(float yaw, (float, float) pitch, float roll, float balance, BoneBend[] neck) =>
        new(new(5, 17), yaw, pitch, roll, balance, Down, [.. neck, .. Swaying()])
        {
            RollsPastLimits = true,
            BalanceRate = 0.01f,
        };
}
