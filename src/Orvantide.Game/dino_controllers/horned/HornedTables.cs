/*
 * Describes three frilled species as data and supplies the profiles that styra_cs, tric_cs and
 * proto_cs hand to their base constructors. Styra and Proto attach sounds to their motion rows,
 * share the Strafe helper and get their cue tables from CuesOf. Tric keeps a separate sound list
 * with its clips written inline, and shares Gallop among its running sounds. Static initializers
 * run in textual order, so Neck must come before Frilled, and Keys, Neck and Frilled before the
 * profiles. The helpers at the end are evaluated on each use, so their position does not matter.
 */
using static Orvantide.Game.GrazerTables;
using static Orvantide.Game.RigBone;
using static Orvantide.Game.SpeciesStates;

namespace Orvantide.Game;

// Inside the namespace, so that the cues Die, Sleep and Atk and the row Rising come before the states of those names.
using static Orvantide.Game.SpeciesTables;

/// <summary>The frilled grazers, which charge.</summary>
// csharpier-ignore
internal static class HornedTables
{
    /// <summary>
    /// Styra gives these attacks the charge only before 0.2, while Tric gains speed in them and
    /// halts after 0.5.
    /// </summary>
    private const string StepAttacks = $"{Step1Attack} {Step2Attack}";

    /// <summary>
    /// Styra uses this map as it stands and Tric changes a copy. Proto builds its own, because its
    /// state names carry no 1 or 2, as in StandB against Stand2C.
    /// </summary>
    private static readonly KeyMap Keys = new(
        Stepping,
        Idles: 7,
        GrowlsAs: 1,
        $"{Stand2C} {EatC} {SleepLoop} {Die1} {Die2}"
    )
    {
        Steering = (1.5f, 0.025f, 0.025f),
    };

    /// <summary>
    /// Kept apart from Frilled so that Tric can change the formula alone and Proto can reuse it in
    /// a longer list. Pitch 4, Roll 1, Yaw 10 and Balance 2 give (4, 1, -8).
    /// </summary>
    private static readonly BoneBend Neck = Bend(Neck0, Neck3, p => new(p.Pitch, p.Roll, p.Balance - p.Yaw)).AndHead();

    /// <summary>
    /// Proto replaces both the state set and the bends of this pose, while Tric replaces only the
    /// bends, so a change to the limits reaches all three species.
    /// </summary>
    private static readonly Posing Frilled = new(
        Rig,
        Yaw: 20,
        Pitch: (-15, 15),
        Roll: 1f / 16,
        Balance: -4,
        $"{Die1} {Die2} {Rise1} {Rise2} {Resting}",
        [Neck, .. Swaying()]
    );

    /// <summary>
    /// The charge row admits attacks only in their opening part, and &amp; binds tighter than |, so
    /// each Before limits just the attack beside it. Step1Attack at 0.1 meets that row and eases to
    /// 0.4; at 0.3 it does not, and the closing Always row eases it to 0. Within the charge row,
    /// On(Always) comes last and covers RunGrowl, RunAttackA and the step attacks, which no earlier
    /// sound there names. Keep both catch-all entries at the end of their lists.
    /// </summary>
    public static SpeciesProfile Styra { get; } =
        new("Styra", 20, Keys, Frilled, GroundRule.SureFooted)
        {
            Motion =
            [
                Row(Next($"{Stands} {EatA} {EatC}"), Ease(0, 0.25), Forward),
                Row(
                        $"{Walk} {WalkGrowl} {Step1} {Step2} {Step2ToWalk} {Step2ToEatA} {Step2ToEatC} {Step1ToStand2C}",
                        Ease(0.05, 0.25),
                        TurnBy(0.5),
                        Forward
                    )
                    .With(On(WalkGrowl, Growl[1], Step[6, 13]), On(Walk, Step[6, 13]), On(Always, Step[9])),
                Row(
                        $"{WalkMinus} {WalkGrowlMinus} {Step1Minus} {Step2Minus} {Step1ToWalkMinus} {Step2MinusToSit} {Step1MinusToStand1C} {Step1MinusToStand1D}",
                        Ease(-0.05, 0.1),
                        TurnBy(-0.5),
                        Forward
                    )
                    .With(On(WalkGrowlMinus, Growl[1], Step[4, 11]), On(WalkMinus, Step[4, 11]), On(Always, Step[9])),
                Strafe($"{Strafe1Plus} {Strafe2Plus}", Left),
                Strafe($"{Strafe1Minus} {Strafe2Minus}", Right),
                Row(
                        Either(Run)
                            | $"{RunGrowl} {Step2ToRun} {RunAttackA}"
                            | StepAttacks & Before(0.2)
                            | RunAttackB & Before(0.5),
                        Ease(0.4, 0.1),
                        Turn,
                        Forward
                    )
                    .With(
                        On(Either(Run) | Step2ToRun, Step[3, 6]),
                        On(RunAttackB, Growl[2], Slip[6]),
                        On(Always, Growl[2], Step[3, 6])
                    ),
                Row(Always, Ease(0, 0.1), Forward)
                    .With([
                        .. Grazing,
                        On(SitGrowl, Growl[2]),
                        On($"{Stand1B} {Stand2B}", Growl[2], Slip[3]),
                        On(Stand1C, Growl[2], Step[5, 6], Sniff[9]),
                        On(Stand1D, Sniff[1], Growl[4], Step[9, 11]),
                        On(Stand2C, Sniff[1]),
                        On($"{Stand1Attack} {Stand2Attack}", Growl[2], Step[5, 6]),
                        Rising($"{Rise1} {Rise2}", Growl[3]),
                        .. Deaths,
                    ]),
            ],
            Cues = CuesOf("Styra"),
        };

    /// <summary>
    /// Only the sign of Pitch differs from the shared neck: Pitch 4, Roll 1, Yaw 10 and Balance 2
    /// give (-4, 1, -8). Setting Bends replaces the list, so Swaying() is spread in again.
    /// LookBlocked shrinks to EatC, so sleep and death are no longer in that set.
    /// </summary>
    public static SpeciesProfile Tric { get; } =
        new(
            "Tric",
            20,
            Keys with
            {
                Idles = 6,
                LookBlocked = EatC,
                BlocksLookLate = true,
            },
            Frilled with
            {
                Bends = [Neck with { Angles = p => new(-p.Pitch, p.Roll, p.Balance - p.Yaw) }, .. Swaying()],
            },
            GroundRule.Ponderous
        )
        {
            // The motion rows carry no sounds, so a state added here needs its own entry under
            // Sounds. Step attacks gain speed until Halt takes hold after 0.5. RunAttackB takes
            // the rule made by Push and changes just its Pace. Under Sounds, Chew shares a row
            // with the standing, sitting and sleeping states but is held to EatA by its If. Death
            // is marked by DeadPast(25) on the dying row, where the tables from CuesOf mark it
            // with Fatal on the Die cue.
            Motion =
            [
                Row(Next($"{Stands} {EatA} {EatC}"), Halt),
                Row(
                    $"{Walk} {Step2ToWalk} {WalkGrowl} {Step1} {Step2} {Step2ToEat} {Step1ToStand2C}",
                    Keep(0.15, 0.5, 2),
                    Turn,
                    Forward
                ),
                Row(
                    $"{Step1Minus} {Step2Minus} {Step1ToWalkMinus} {WalkMinus} {Step2MinusToSit} {Step1MinusToStand1C}",
                    Lose(-0.05, 0.5),
                    TurnBack,
                    Forward
                ),
                Row(Either(StepAttacks), Gain(0.15, 2.5), Halt.If(After(0.5)), Forward),
                .. Sidesteps,
                Row($"{Run} {Step2ToRun} {RunAttackA} {RunGrowl}", Gain(0.5, 1.5), Turn, Forward),
                Row(Either(RunAttackB), Push(-0.2) with { Pace = 0.4f }, Turn, Forward),
            ],
            Sounds =
            [
                On(
                    Either($"{Walk} {WalkMinus} {Step2ToWalk} {Step1ToWalkMinus} {Strafes}"),
                    Clip(Tread, 0.8, 1, 0.5)[8, 22]
                ),
                On(Either(WalkGrowl), Clip("Tric4")[4]),
                On(
                    Either($"{Step1} {Step1Minus} {Step2} {Step2Minus} {Step2MinusToSit}"),
                    Clip(Tread, 0.75, 1, 0.5)[10]
                ),
                On(Either(Run), Clip("Sniff2", 0.8, 1, 0.25)[3], Gallop),
                On(Either(RunGrowl), Clip("Tric4", 0.8, 1.25, 1)[4], Gallop),
                On(Either(RunAttackA), Clip("Tric1", 0.8, 1.25, 1)[4], Gallop),
                On(Either(RunAttackB), Clip("Tric2")[3], AtLastPitch("Slip", 0.75)[15]),
                On(
                    Either(StepAttacks),
                    Clip("Tric2", 1, 1.5, 0.75)[5],
                    Clip(Tread, 1, 1.5, 0.75)[11],
                    Clip("Sniff2", 0.75, 1, 0.5)[20]
                ),
                On(
                    Either($"{Stand1Attack} {Stand2Attack}"),
                    Clip(Tread, 1, 1.5, 0.5, 1)[11],
                    Clip("Sniff2", 0.75, 1, 0.5)[20]
                ),
                On(
                    $"{Stands} {SitLoop} {SleepLoop} {EatA}",
                    Clip("Idleherb", 0.5)[15],
                    Clip("Chew", 0.75)[20].If(EatA)
                ),
                On(EatB, Clip("Chew", 0.75)[0, 10, 20]),
                On(Stand1B, Clip("Tric3", 0.75)[3], AtLastPitch("Slip", 0.75)[3]),
                On(Stand1C, Clip("Tric4")[2], AtLastPitch(Tread, 0.75)[10], AtLastPitch("Tric2", 1)[14]),
                On(Stand2B, Clip("Tric1", 1, 1.25, 0.75, 1)[5], AtLastPitch("Slip", 1)[5]),
                On(Stand2C, Clip("Tric2")[4]),
                On(SitGrowl, Clip("Tric1")[5]),
                Dying($"{Die1} {Die2}", Clip("Tric3", 0.5, 0.75, 0.75, 1)[5], Clip(Thud, 0.5, 0.75, 1)[20])
                    .DeadPast(25),
                Rising($"{Rise1} {Rise2}", Clip("Tric1", 0.75, 1.25, 1)[5]),
            ],
        };

    /// <summary>
    /// The balance is spread unevenly along the spine and reversed in the tail: a Balance of 2
    /// gives 4 on Spine0, 3 on Spine1, 2 on Spine2 and -2 on the tail bones. These bends stand in
    /// place of Swaying(). Kinematic is restated because Die and Rise here have no numbered
    /// variants.
    /// </summary>
    public static SpeciesProfile Proto { get; } =
        new(
            "Proto",
            10,
            new([Running(3), .. Walking()], Idles: 7, GrowlsAs: 2, $"{StandB} {EatC} {SleepLoop} {SpeciesStates.Die}")
            {
                Steering = (2, 0.05f, 0.1f),
            },
            Frilled with
            {
                Kinematic = $"{SpeciesStates.Die} {Rise} {Resting}",
                Bends =
                [
                    Neck,
                    Bend(Spine0, p => new(0, 0, p.Balance * 2)),
                    Bend(Spine1, p => new(0, 0, p.Balance * 1.5f)),
                    Bend(Spine2, p => new(0, 0, p.Balance)),
                    Bend(Tail0, Tail8, p => new(0, 0, -p.Balance)),
                ],
            },
            GroundRule.SureFooted
        )
        {
            // Two attacks are split at 0.5 between a moving row and the closing Always row, and
            // each half has its own sounds. WalkAttack plays Growl at 3 and Step at 4 while it
            // moves, then Growl at 8 and Step at 9 once it eases to 0. RunAttackB likewise has
            // Slip at 4 and then at 7. If you move the 0.5 mark, check that the sounds still fall
            // in the right half.
            Motion =
            [
                Row(Next($"{StandA} {EatA} {EatC}"), Ease(0, 0.25), Forward),
                Row($"{Walk} {WalkGrowl}" | WalkAttack & Before(0.5), Ease(0.05, 0.1), Turn, Forward)
                    .With(
                        On(WalkGrowl, Growl[2], Step[5, 12]),
                        On(Walk, Step[5, 12]),
                        On(WalkAttack, Growl[3], Step[4])
                    ),
                Row($"{WalkMinus} {WalkGrowlMinus}", Ease(-0.05, 0.1), TurnBack, Forward)
                    .With(On(WalkGrowlMinus, Growl[2], Step[3, 9]), On(WalkMinus, Step[3, 9])),
                Strafe(StrafePlus, Left),
                Strafe(StrafeMinus, Right),
                Row($"{Run} {RunAttackA} {RunGrowl}" | RunAttackB & Before(0.5), Ease(0.4, 0.1), Turn, Forward)
                    .With(
                        On(Run, Step[6, 10]),
                        On($"{RunAttackA} {RunGrowl}", Growl[2], Step[6, 10]),
                        On(RunAttackB, Growl[2], Slip[4])
                    ),
                Row(Always, Ease(0, 0.1), Forward)
                    .With([
                        .. Grazing,
                        On(SitGrowl, Growl[2]),
                        On(WalkAttack, Growl[8], Step[9]),
                        On(RunAttackB, Slip[7]),
                        On(StandB, Sniff[2, 5, 8]),
                        On(StandC, Growl[2], Step[5, 6], Sniff[9]),
                        On(StandD, Growl[2], Slip[3]),
                        On(StandE, Sniff[1], Growl[4], Step[9, 11]),
                        Dying(SpeciesStates.Die, Growl[2], Die[11]),
                        Rising(Rise, Growl[3]),
                    ]),
            ],
            Cues = CuesOf("Proto"),
        };

    /// <summary>
    /// Builds a new cue on each read, so the three Tric rows that use it do not share an instance.
    /// </summary>
    private static SoundCue Gallop => Clip(Tread, 0.8, 1, 1)[20, 25];

    /// <summary>
    /// The caller pairs the states with their side: Plus goes with Left and Minus with Right in
    /// both profiles. The step marks 5 and 12 are the same for each.
    /// </summary>
    private static MotionRow Strafe(string states, MotionRule side) =>
        Row(Either(states), Ease(0.001, 0.1), TurnBy(0.5), side).With(Step[5, 12]);

    /// <summary>
    /// The stem own must match the numbered call clips, so Styra needs Styra1 to Styra4. Each call
    /// returns a new dictionary, so one species' table can change without touching the other's.
    /// </summary>
    private static Dictionary<string, Voicing> CuesOf(string own) =>
        new(Cues(Calls(own, 1, 2, 3, 4)))
        {
            // Assigning through the indexer replaces an entry that Cues may already hold under the
            // same key, where Add would throw. Slip pairs two clip names, both of which are fields
            // of proto_cs and styra_cs.
            ["Slip"] = Clip("Slip/Largesplash", 0.5),
            ["Die"] = Clip(Thud, 1.5, 1.75, 1).Fatal(),
            ["Sniff"] = Clip("Sniff2", 1.2, 1.5, 0.25),
            ["Sleep"] = Clip("Idleherb", 1.5, 1.75, 0.5),
        };
}
