/*
 * Builds the profiles that rap_cs, dilo_cs, ovi_cs and comp_cs hand to InlineCueController. Three
 * of them pass their differences to Raptor, which fills in a common set of motion and sound rows;
 * the fourth writes its own rows but shares Strafes, Jumps, Snap and Ground. The profiles are
 * built once, when the class's static initialisers run from top to bottom, so a static field they
 * read has to stand above them. Motion rows pair a set of states with rules for speed, turning and
 * movement, while sound rows pair states with cues.
 */
using static Orvantide.Game.RigBone;
using static Orvantide.Game.SpeciesStates;

namespace Orvantide.Game;

// Inside the namespace, so that the cues Die, Sleep and Atk and the row Rising come before the states of those names.
using static Orvantide.Game.SpeciesTables;

/// <summary>The light runners that jump frame by frame, and can be steered in the air.</summary>
// csharpier-ignore
internal static class RaptorTables
{
    /// <summary>
    /// Being a constant, this is ready before the static initialisers run, so its place in the
    /// class does not matter as it does for Ground.
    /// </summary>
    private const string LightStep = JumperTables.LightStep;

    /// <summary>
    /// Must stay above the profiles: Raptor and Comp read it while they are being initialised, and
    /// below them it would still be unset. Comp lays its own HeightRate over it and so keeps the
    /// SlideTurnRate of 0.5.
    /// </summary>
    private static readonly GroundRule Ground = JumperTables.Ground with { SlideTurnRate = 0.5f };

    // The numbers are the species' own calls.
    public static SpeciesProfile Rap { get; } =
        Raptor(
            "Rap",
            standB: Clip("Sniff1", 1.1, 1.25, 0.1)[15],
            standC: 5,
            standD: Clip("Rap4", 0.9, 1.1, 0.75)[1, 8, 16],
            takeOff: Clip("Sniff1", 1.5, 2, 0.5),
            attack: 1,
            charge: (1, At: 3),
            pounce: 3,
            maul: 1,
            walkGrowl: 6,
            stepsGrowl: 5,
            death: 6,
            rise: 2
        );

    /// <summary>
    /// Raptor joins the numbers to the name, so attack: 3 becomes the clip "Dilo3" and charge: (4,
    /// At: 4) becomes "Dilo4" cued at 4. They have to stay within the Dilo1 to Dilo6 that dilo_cs
    /// declares.
    /// </summary>
    public static SpeciesProfile Dilo { get; } =
        Raptor(
            "Dilo",
            standB: Clip("Dilo3", 1.1, 1.25, 0.75)[1],
            standC: 1,
            standD: Clip("Dilo2", 0.9, 1.1, 0.75)[1],
            takeOff: Clip("Dilo5", 1.5, 2, 0.75),
            attack: 3,
            charge: (4, At: 4),
            pounce: 1,
            maul: 4,
            walkGrowl: 2,
            stepsGrowl: 1,
            death: 2,
            rise: 4
        );

    /// <summary>
    /// The last argument is an extra sound row for JumpLoop, which Raptor splices in just before
    /// the JumpLoopAttack row; Rap and Dilo pass none, so nothing is spliced in for them. The with
    /// expression then copies the finished profile, rows included, and changes one setting.
    /// </summary>
    public static SpeciesProfile Ovi { get; } =
        Raptor(
            "Ovi",
            standB: Clip("Idlecarn", 1.1, 1.25, 0.1)[15],
            standC: 6,
            standD: Clip("Ovi4", 0.9, 1.1, 0.75)[1, 8, 16],
            takeOff: Clip("Ovi3", 1.5, 2, 0.5),
            attack: 1,
            charge: (1, At: 3),
            pounce: 3,
            maul: 1,
            walkGrowl: 6,
            stepsGrowl: 5,
            death: 6,
            rise: 2,
            On(Either(JumpLoop), Clip("Bite", 0.5)[0, 10, 20])
        ) with
        {
            FirstViewKeepsEyes = true,
        };

    /// <summary>
    /// Does not go through Raptor, so a change to the shared raptor rows has to be repeated here if
    /// it should apply to this species too. It also sways from Tail8 where the raptors use Tail11,
    /// and spells out its clip names in full.
    /// </summary>
    public static SpeciesProfile Comp { get; } =
        new(
            "Comp",
            8,
            JumperTables.Keys with
            {
                States = [([Key.Space], 2), Running(3), .. Walking()],
                GrowlsAs = 3,
                Steering = (4, 0.025f, 0.05f),
                KeepsIdleHold = false,
            },
            JumperTables.Supple(Tail8),
            Ground with
            {
                HeightRate = 0.25f,
            }
        )
        {
            // RunAttackA and RunAttackB share the run's row, and conditions tell them apart: the
            // first halts after 0.8, the second loses speed towards 0.2. JumpAttack has its own
            // row, which halts outside 0.4 to 0.9, ahead of the wider row that names it again with
            // no rules. Keep that order, or the empty row would come first.
            Motion =
            [
                Row(Either(Walk), Keep(0.2, 0.25, 0.25), Halt.If(Next(StandA)), Turn, Forward),
                Row(Either(WalkMinus), Keep(0.2, 0.25, 0.25), Halt.If(Next(StandA)), TurnBack, Backward),
                Row(
                    Either($"{Run} {RunGrowl} {RunAttackA} {RunAttackB}"),
                    Gain(0.4, 2.5),
                    Halt.If(RunAttackA & After(0.8)),
                    Lose(0.2, 2.5).If(RunAttackB),
                    Turn,
                    Forward
                ),
                .. Strafes(0.001),
                Row(JumpAttack, Gain(0.4, 1), Halt.Unless(Between(0.4, 0.9)), Turn, Forward),
                Row(Either($"{JumpAttack} {OnDinoStand} {OnDinoAttack}")),
                .. Jumps(0.4),
                Row(StandA, Halt),
            ],
            Sounds =
            [
                On($"{Walk} {WalkMinus}", Clip(LightStep, 0.75)[11]),
                On($"{StrafeMinus} {StrafePlus}", Clip(LightStep, 1.1, 1.25, 0.5)[11]),
                On(Either(StandB), Clip("Comp3", 0.9, 1.1, 0.75)[2]),
                On(Either(StandC), Clip("Comp2", 0.9, 1.1, 0.75)[2]),
                On(Either(StandD), Clip("Comp5", 0.9, 1.1, 0.75)[2]),
                On(Either(StandE), Clip("Comp1", 0.9, 1.1, 0.75)[1, 8, 16]),
                On(Either(EatA), Clip("Bite", 1, 1.5, 0.75)[4]),
                On(Either($"{AttackA} {AttackB} {JumpLoopAttack}"), Clip("Comp4", 0.75)[2], Snap[12]),
                On(Either(RunAttackA), Clip("Comp5", 0.75)[2], Snap[15]),
                On(Either(RunAttackB), Clip("Comp4", 1, 1.25, 0.5, 0.75)[3], Snap[15]),
                On(Either(JumpAttack), Clip("Comp5")[3], Snap[20]),
                On(Either(GroundAttack), Clip("Comp4", 0.75)[3], Snap[5]),
                On(
                    Either($"{Run} {RunGrowl}"),
                    Clip("Comp1", 1, 1.25, 0.75, 1)[4].If(Either(RunGrowl)),
                    Clip(LightStep, 1.1, 1.25, 1)[10, 25]
                ),
                On(Either($"{StandJumpUp} {RunJumpUp}"), Clip("Comp3", 0.9, 1.1, 0.75)[4]),
                On(Either($"{StandJumpDown} {RunJumpDown}"), Clip(LightStep, 0.75, 1, 1)[4]),
                Dying(Either(SpeciesStates.Die), Clip("Comp4", 0.75, 1, 1)[4], AtLastPitch(LightStep, 1)[20])
                    .DeadPast(20),
                Rising(Either(Rise), Clip("Comp5")[1]),
            ],
        };

    /// <summary>
    /// Leaves the moment of the bite open: Snap[12] is Clip("Bite", 0.75)[12]. As a property it is
    /// made anew on each read, so the profiles above can use it; a static field here would still be
    /// unset when they are built.
    /// </summary>
    private static Voicing Snap => Clip("Bite", 0.75);

    /// <summary>
    /// Adds upward speed at 10 per second from 0.5 onwards, for as long as velY is no more than
    /// 0.5. The test comes before the addition, so the last step can overshoot: with a Delta of
    /// 0.02, a velY of 0.4 becomes 0.6 and then gets no more.
    /// </summary>
    private static MotionRule Spring =>
        new(body => body.velY += body.velY <= 0.5f ? 10 * Clock.Delta : 0) { When = After(0.5) };

    /// <summary>
    /// Makes clip names by joining own and a number, so walkGrowl: 6 for "Rap" gives "Rap6".
    /// RunAttackA is fixed at call 2 and RunGrowl at call 6, so a new species needs clips with
    /// those numbers as well. standB and standD arrive as finished cues because they may use clips
    /// from outside the species' own calls, while takeOff arrives without a position and is cued at
    /// 4 here. Growls carry an If, so a plain walk or run gets just its footfalls from the shared
    /// row.
    /// </summary>
    private static SpeciesProfile Raptor(
        string own,
        SoundCue standB,
        int standC,
        SoundCue standD,
        Voicing takeOff,
        int attack,
        (int Call, int At) charge,
        int pounce,
        int maul,
        int walkGrowl,
        int stepsGrowl,
        int death,
        int rise,
        params SoundRow[] inMidAir
    ) =>
        new(own, 8, JumperTables.Keys, JumperTables.Supple(Tail11), Ground)
        {
            Motion =
            [
                Row(
                    Either($"{Walk} {WalkGrowl} {WalkToStand} {RunToStand} {StandToWalk}"),
                    Keep(0.2, 0.25, 2),
                    Lose(0, 0.5).If(WalkToStand),
                    Turn,
                    Forward
                ),
                Creep($"{StepsPlus} {StepsGrowlPlus}", 0.1, Turn, pauses: Between(0.25, 0.45) | After(0.7)),
                Creep($"{StepsMinus} {StepsGrowlMinus}", -0.1, TurnBack, pauses: Before(0.2) | Between(0.5, 0.75)),
                .. Strafes(0.01),
                Row(Either($"{Run} {RunGrowl}"), Gain(0.75, 1), Turn, Forward),
                Row(Either(RunAttackB), Gain(0.5, 1), Turn, Forward),
                Row(RunAttackA, Gain(0.75, 1), Halt.If(After(0.8)), Turn, Forward),
                Row(JumpAttack, Push(1), Halt.Unless(Between(0.4, 0.9)), Turn, Forward),
                Row(Either($"{JumpAttack} {RunAttackA} {OnDinoStand} {OnDinoAttack}")),
                .. Jumps(0.75),
                Row($"{StandA} {StepsStand}", Halt),
            ],
            Sounds =
            [
                On(Either(StandB), standB),
                On(Either(StandC), Clip(own + standC, 0.9, 1.1, 0.75)[2]),
                On(Either(StandD), standD),
                On(Either(StandE), Clip("Bite", 0.9, 1.1, 0.25)[6, 12, 18]),
                On(Either(EatA), Clip("Bite", 1, 1.5, 0.75)[16]),
                On(Either(StandEat), Clip("Swallow", 2, 2.5, 0.5)[3]),
                On(Either($"{AttackA} {AttackB}"), Clip(own + attack, 0.75)[2], Snap[12]),
                On(Either(RunAttackA), Clip(own + 2, 0.75)[2], Snap[15]),
                On(Either(RunAttackB), Clip(own + charge.Call, 0.75)[charge.At], Snap[15]),
                .. inMidAir,
                On(Either(JumpLoopAttack), Clip("Bite", 0.5)[15]),
                On(Either(JumpAttack), Clip(own + pounce, 0.75)[3]),
                On(Either($"{OnDinoAttack} {GroundAttack}"), Clip(own + maul, 0.75)[3], Snap[5]),
                On(
                    Either($"{Walk} {WalkGrowl}"),
                    Clip(own + walkGrowl, 0.75)[2].If(Either(WalkGrowl)),
                    Patter(0.25)[10, 25]
                ),
                On(Either($"{WalkToStand} {StandToWalk} {RunToStand}"), Patter(0.25)[15, 25]),
                On(Either(StepsMinus), Patter(0.1)[12, 26]),
                On(Either(StepsPlus), Patter(0.1)[5, 20]),
                On(Either($"{StrafeMinus} {StrafePlus}"), Patter(0.25)[12, 26]),
                On(Either($"{StepsGrowlPlus} {StepsGrowlMinus}"), Clip(own + stepsGrowl, 0.75)[4]),
                On(Either($"{Run} {RunGrowl}"), Clip(own + 6, 0.75)[2].If(Either(RunGrowl)), Patter(0.5)[10, 25]),
                On(Either($"{StandJumpUp} {RunJumpUp}"), takeOff[4]),
                On(Either($"{StandJumpDown} {RunJumpDown}"), Clip(LightStep, 0.75, 1, 0.75)[4]),
                Dying(Either(SpeciesStates.Die), Clip(own + death, 0.75, 1, 0.75)[4], AtLastPitch(LightStep, 0.75)[20])
                    .DeadPast(20),
                Rising(Either(Rise), Clip(own + rise, 0.75)[1]),
            ],
        };

    /// <summary>
    /// Footfalls differ in volume alone: 0.1 for the slow steps, 0.25 for walking and strafing, 0.5
    /// for running.
    /// </summary>
    private static Voicing Patter(double volume) => Clip(LightStep, 1.1, 1.25, volume);

    /// <summary>
    /// Uses pauses twice, so that the body neither moves nor turns during them. With pauses from
    /// 0.25 to 0.45, a step at 0.3 is halted and keeps its heading, while at 0.5 it moves at the
    /// given speed and turns. Halt has to follow Set, or Set would restore the speed. A negative
    /// speed with Forward creeps backwards.
    /// </summary>
    private static MotionRow Creep(string states, double speed, MotionRule turn, StateSet pauses) =>
        Row(states, Set(speed), Halt.If(pauses), turn.Unless(pauses), Forward);

    /// <summary>
    /// Both rows set the same positive speed, so the side comes from the Drift vector and not from
    /// the sign.
    /// </summary>
    private static MotionRow[] Strafes(double speed) =>
        [
            Row(Either(StrafeMinus), Set(speed), Turn, Drift(Vector3.Right)),
            Row(Either(StrafePlus), Set(speed), Turn, Drift(Vector3.Left)),
        ];

    /// <summary>
    /// topSpeed limits the running take-off, the flight and the running landing, while a standing
    /// jump has its own limit of 0.5. In gear 1 the body gains speed, and in gear -1 it loses
    /// speed, down to 0 in the running take-off and the flight. Spring belongs to the two
    /// take-offs; in flight Lift(-2, 0.025) takes over, and the landing rows set the lift to 0. The
    /// row for Next(RunJumpDown) covers the way into the landing and stands before the landing
    /// itself.
    /// </summary>
    private static MotionRow[] Jumps(double topSpeed) =>
        [
            // Water does not slow a standing jump at all.
            Row(
                Either(StandJumpUp),
                Ease(0, 0.01),
                Gain(0.5, 2.5).InGear(1),
                Lose(0.5, 2).InGear(-1),
                Spring,
                new(body => body.Fly(new Vector3(0, body.velY, body.velZ) * body.scale))
            ),
            Row(Either(RunJumpUp), Gain(topSpeed, 2.5).InGear(1), Lose(0, 2.5).InGear(-1), Spring, Turn, Leap),
            Row(
                Either($"{JumpLoop} {JumpLoopAttack}"),
                Gain(topSpeed, 2.5).InGear(1),
                Lose(0, 2.5).InGear(-1),
                Lift(-2, 0.025),
                Turn,
                Leap
            ),
            Row(Next(RunJumpDown), Push(5), Lift(0), Turn, Forward),
            Row(RunJumpDown, Gain(topSpeed, 5), Lift(0), Turn, Forward),
            Row(Either(StandJumpDown), Halt, Lift(0), Turn),
        ];
}
