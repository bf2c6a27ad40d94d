/*
 * Builds one profile for an animal with two standing postures, Stand1 and Stand2, whose steps,
 * rests and deaths come in forms for both. Key handling, posing and ground rules are given first,
 * then Motion decides speed and turning by state, and Sounds separately decides which clips play
 * in those states. Several pieces, such as Stepping, Swaying, Backing and Sidesteps, are shared
 * ones brought in by the static usings, so a change to them reaches beyond this profile.
 */
using static Orvantide.Game.GrazerTables;
using static Orvantide.Game.RigBone;
using static Orvantide.Game.SpeciesStates;

namespace Orvantide.Game;

// Inside the namespace, so that the cues Die, Sleep and Atk and the row Rising come before the states of those names.
using static Orvantide.Game.SpeciesTables;

/// <summary>The sail-backed sprawler.</summary>
// csharpier-ignore
internal static class DimeTables
{
    /// <summary>
    /// The key map and the posing each take their own list of states. Stand2ToSleep and SleepLoop
    /// are in both, so a new sleeping state may have to be added twice. One bend serves Neck0 to
    /// Neck2 and the head: with a p.Yaw of 30 and a balance of -4 it turns by -34. Roll is negated
    /// here, unlike in the long necks. The ground rule is Ponderous with a different Steepest and
    /// is otherwise unchanged.
    /// </summary>
    public static SpeciesProfile Dime { get; } =
        new(
            "Dime",
            6,
            new(Stepping, Idles: 6, GrowlsAs: 1, $"{EatA} {EatB} {EatC} {Stand2C} {Stand2ToSleep} {SleepLoop}")
            {
                Steering = (1.5f, 0.05f, 0.1f),
                LookGain = new(2),
            },
            new(
                new(5, 3),
                Yaw: 30,
                Pitch: (-15, 20),
                Roll: 1f / 32,
                Balance: -4,
                $"{Die1} {Die2} {Rise1} {Rise2} {Stand2ToSleep} {Stand2ToSleepMinus} {SleepLoop}",
                [Bend(Neck0, Neck2, p => new(p.Pitch, -p.Roll, p.Balance - p.Yaw)).AndHead(), .. Swaying(Spine3)]
            ),
            GroundRule.Ponderous with
            {
                Steepest = 15,
            }
        )
        {
            // Turning is withheld in Step1 and Step2 from 0.8 onwards: Step1 turns at 0.5 but not
            // at 0.85, while Walk turns at both. The step attacks gain speed and then halt after
            // 0.5. In the sounds, the growls in the walk and run rows have an If, so the plain
            // gaits keep the footfalls without the call. DeadPast(25) lies beyond the last death
            // cue at 22, so keep it later than that cue if either moves.
            Motion =
            [
                Row(
                    Either($"{Step1} {Step2} {Step2ToStand1} {Step2ToWalk} {Walk} {WalkGrowl}"),
                    Keep(0.1, 0.5, 1),
                    Push(-0.9).If(Next(Stands)),
                    Turn.Unless($"{Step1} {Step2}" & !Before(0.8)),
                    Forward
                ),
                Backing(
                    Either(
                        $"{Step1Minus} {Step2Minus} {Step1ToWalkMinus} {Step2ToWalkMinus} {Step1ToSleep} {Step1ToStand2} {Step2ToEatA} {Step2ToEatC} {WalkMinus}"
                    ),
                    -0.05
                ),
                .. Sidesteps.Reverse(),
                Row(Either($"{Run} {WalkAttack} {Step2ToRun} {RunGrowl}"), Gain(0.3, 1.5), Turn, Forward),
                Row(Either($"{StepAttack1} {StepAttack2}"), Gain(0.15, 2.5), Halt.If(After(0.5)), Turn, Forward),
                Row(Stand1A | Next(Stand2A), Halt),
            ],
            Sounds =
            [
                On(
                    Either($"{Walk} {WalkMinus} {Step2ToWalk} {Step1ToWalkMinus} {WalkGrowl} {Strafes}"),
                    Clip("Dime3")[4].If(Either(WalkGrowl)),
                    Clip(Tread, 0.8, 1, 0.75)[8, 22]
                ),
                On(Either($"{Step1} {Step1Minus} {Step2} {Step2Minus}"), Clip(Tread, 0.75, 1, 0.5)[20]),
                On(
                    Either($"{Run} {RunGrowl}"),
                    AtLastPitch("Dime2", 1)[5].If(Either(RunGrowl)),
                    Clip("Sniff2", 0.8, 1, 0.4, 0.6)[3],
                    AtLastPitch(Tread, 1)[8, 22]
                ),
                On(Either($"{StepAttack1} {StepAttack2}"), Clip("Dime2", 0.75, 1, 1)[4], AtLastPitch("Bite", 1)[11]),
                On(Either(WalkAttack), Clip("Dime2", 0.75, 1, 1)[3], AtLastPitch("Bite", 1)[11]),
                On(SleepLoop, Clip("Idlecarn", 0.5)[5]),
                On($"{Stand1B} {Stand2B}", Clip("Dime1")[5]),
                On(Stand1C, Clip("Sniff2", 1, 1.5, 0.5)[10, 15, 20]),
                On(Stand2C, Clip("Sniff2", 1, 1.5, 0.5)[3]),
                On(Either(EatA), Clip("Swallow", 1, 1.5, 0.75)[5]),
                Dying($"{Die1} {Die2}", Clip("Dime1", 0.75, 1, 1)[2], AtLastPitch(Thud, 1)[22]).DeadPast(25),
                Rising($"{Rise1} {Rise2}", Clip("Dime3", 0.75, 1.25, 1)[5]),
            ],
        };
}
