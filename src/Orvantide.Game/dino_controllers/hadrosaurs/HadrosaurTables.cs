/*
 * Describes three duck-billed species as data: keys, pose, movement and sounds are gathered into
 * SpeciesProfile values, which igua_cs, oura_cs and para_cs hand to their base constructors. Igua
 * and Oura go through Cued, which hangs sounds on the motion rows and names them through a cue
 * table, the form given to FrameCueController. Para lists its motion and its sounds separately,
 * the form given to InlineCueController. Static initializers run in textual order, so Keys and
 * Slanting must stay above the profiles that read them.
 */
using static Orvantide.Game.GrazerTables;
using static Orvantide.Game.RigBone;
using static Orvantide.Game.SpeciesStates;

namespace Orvantide.Game;

// Inside the namespace, so that the cues Die, Sleep and Atk and the row Rising come before the states of those names.
using static Orvantide.Game.SpeciesTables;

/// <summary>The duck-billed grazers, which rear up instead of attacking.</summary>
// csharpier-ignore
internal static class HadrosaurTables
{
    /// <summary>
    /// Keys joins Die1 and Die2 to this text for its blocked set, while Para uses it alone as
    /// LookBlocked, so a state added here reaches all three species.
    /// </summary>
    private const string Busy = $"{Stand1D} {EatC} {Rise1} {Rise2} {Rise1Minus} {Rise2Minus}";
    private const string Upright = $"{Rise1Stand} {Rise2Stand}";
    /// <summary>
    /// The 0.8 mark limits these states in two ways: Para stops turning them from there on, and
    /// Cued leaves them out of its walking row.
    /// </summary>
    private const string SingleSteps = $"{Step1} {Step2} {Step2ToEatA} {Step2ToEatC}";

    private static readonly KeyMap Keys = new(Stepping, Idles: 6, GrowlsAs: 1, $"{Busy} {Die1} {Die2}")
    {
        Steering = (1, 0.05f, 0.05f),
        LeftButton = SpeciesParameters.Rise,
    };

    /// <summary>
    /// The neck bend mixes the axes: Pitch 4, Roll 1, Yaw 10 and Balance 2 give (4 + 1, -10, 1 - 10
    /// + 2), that is (5, -10, -7).
    /// </summary>
    private static readonly Posing Slanting = new(
        Rig,
        Yaw: 30,
        Pitch: (-15, 20),
        Roll: 1f / 64,
        Balance: -8,
        $"{Die1} {Die2} {Die1Minus} {Die2Minus} {Resting}",
        [Bend(Neck0, Neck3, p => new(p.Pitch + p.Roll, -p.Yaw, p.Roll - p.Yaw + p.Balance)).AndHead(), .. Swaying()]
    );

    public static SpeciesProfile Igua { get; } = Cued("Igua", Slanting);

    /// <summary>
    /// Replacing Bends drops the whole inherited list, so Swaying() has to be spread in again. With
    /// Pitch 4, Yaw 10 and Balance 2, Neck0 to Neck2 get (4, -8, 0), while Neck3 and the head get
    /// (4, -8, -10).
    /// </summary>
    public static SpeciesProfile Oura { get; } =
        Cued(
            "Oura",
            Slanting with
            {
                Bends =
                [
                    Bend(Neck0, Neck2, p => new(p.Pitch, p.Balance - p.Yaw, 0)),
                    Bend(Neck3, p => new(p.Pitch, p.Balance - p.Yaw, -p.Yaw)).AndHead(),
                    .. Swaying(),
                ],
            }
        );

    /// <summary>
    /// The with expressions copy Keys and Slanting, so the changed limits do not reach Igua or
    /// Oura. Bends are not replaced here, so the neck formula of Slanting still applies.
    /// </summary>
    public static SpeciesProfile Para { get; } =
        new(
            "Para",
            20,
            Keys with
            {
                LookBlocked = Busy,
                LookGain = new(2),
            },
            Slanting with
            {
                Yaw = 20,
                Pitch = (-15, 15),
            },
            GroundRule.Ponderous
        )
        {
            // A time limit can sit on a single rule here instead of on the whole row. Step1 at 0.5
            // turns, and at 0.9 it still goes forward without turning. The backward rearing steps
            // use Lunge before 0.2 and Lose from then on; the two conditions are exact opposites,
            // so change both marks together.
            Motion =
            [
                Row(
                    Either($"{SingleSteps} {Step2ToWalk} {Walk} {WalkGrowl}"),
                    Turn.Unless(SingleSteps & !Before(0.8)),
                    Keep(0.05, 0.5, 0.5),
                    Halt.If(Next($"{Stands} {EatA} {EatC}")),
                    Forward
                ),
                Backing(
                    Either($"{Step1Minus} {Step2Minus} {Step1ToWalkMinus} {WalkMinus}")
                        | $"{Step1ToStand1D} {Step2MinusToSit}",
                    -0.05
                ),
                .. Sidesteps,
                Row(Either($"{Run} {Step2ToRun} {RunGrowl}"), Turn, Gain(0.4, 1.5), Forward),
                Row($"{Rise1StepPlus} {Rise2StepPlus}", Turn, Keep(0.1, 1, 2, stopsOnTheMark: After(0.8)), Forward),
                Row(
                    $"{Rise1StepMinus} {Rise2StepMinus}",
                    Turn,
                    Lunge(-0.05, 1).If(Before(0.2)),
                    Lose(-0.05, 1).Unless(Before(0.2)),
                    Forward
                ),
                Row($"{Stand1A} {Upright}", Halt),
            ],
            Sounds =
            [
                On(
                    Either($"{Walk} {WalkMinus} {Step2ToWalk} {Step1ToWalkMinus} {Strafes}"),
                    Clip(Tread, 0.8, 1, 0.75)[10, 25]
                ),
                On(WalkGrowl, Clip("Para4")[4]),
                On(
                    $"{Step1} {Step1Minus} {Step2} {Step2Minus} {Rise1StepPlus} {Rise1StepMinus} {Rise2StepPlus} {Rise2StepMinus} {Step2MinusToSit} {Step1ToStand1D}",
                    Clip(Tread, 0.75, 1, 0.4)[15]
                ),
                On(Either(Run), Clip("Sniff2", 0.8, 1, 0.25)[3], Clip(Tread, 0.8, 1, 1)[8, 22]),
                On(Either(RunGrowl), Clip("Para1")[3]),
                On(
                    $"{Stands} {Upright} {SitLoop} {SleepLoop} {EatA}",
                    Clip("Idleherb", 0.25)[10],
                    Clip("Chew", 0.4)[20].If(EatA)
                ),
                On(EatB, Clip("Chew", 0.4)[0, 10, 20]),
                On($"{Stand1B} {Stand2B} {SitGrowl}", Clip("Para1")[5]),
                On($"{Stand1C} {Stand2C}", Clip("Para3")[2]),
                On(Stand1D, Clip("Sniff2", 0.75)[4]),
                On($"{Rise1} {Rise2}", Clip("Para2")[2]),
                On($"{Rise1Minus} {Rise2Minus}", Clip("Sniff2", 0.5)[3], Clip(Thud, 0.75)[15]),
                On(Rise1Growl, Clip("Para3")[3]),
                On(Rise2Growl, Clip("Para2")[3]),
                Dying($"{Die1} {Die2}", Clip("Para1", 0.5, 0.75, 1)[5], Clip(Thud, 0.5, 0.75, 1)[25]).DeadPast(25),
                Rising($"{Die1Minus} {Die2Minus}", Clip("Para2", 0.75, 1.25, 1)[5]),
            ],
        };

    /// <summary>
    /// Takes own both as the profile's name and as the stem of its call clips, so Igua needs Igua1
    /// to Igua3. In the row conditions &amp; binds tighter than |, so Before(0.8) limits just the
    /// steps and not the walks. A Step1 at 0.9 therefore fails the walking row and is left to the
    /// closing Always row, which eases to 0. Strafe2 has its sides reversed against Strafe1:
    /// Strafe1Plus and Strafe2Minus both go Left. Hit is added to the cue table because the row for
    /// Rise1Minus and Rise2Minus plays it.
    /// </summary>
    private static SpeciesProfile Cued(string own, Posing posing) =>
        new(own, 20, Keys, posing, GroundRule.SureFooted)
        {
            Motion =
            [
                Row(Next($"{Stand1A} {Upright}"), Ease(0, 0.1), Forward),
                Row(
                        $"{Walk} {WalkGrowl} {Step2ToWalk}"
                            | $"{SingleSteps} {Rise1StepPlus} {Rise2StepPlus}" & Before(0.8),
                        Ease(0.05, 0.1),
                        Turn,
                        Forward
                    )
                    .With(On(WalkGrowl, Growl[1], Step[5, 12]), On(Walk, Step[5, 12]), On(Always, Step[9])),
                Row(
                        $"{Step1ToWalkMinus} {WalkMinus} {Step1ToStand1D} {Step2MinusToSit}"
                            | $"{Rise1StepMinus} {Rise2StepMinus} {Step1Minus} {Step2Minus}" & Before(0.8),
                        Ease(-0.05, 0.1),
                        TurnBack,
                        Forward
                    )
                    .With(On(WalkMinus, Step[5, 12]), On(Always, Step[9])),
                Row(Either($"{Strafe1Plus} {Strafe2Minus}"), Ease(0.001, 0.1), Turn, Left).With(Step[5, 12]),
                Row(Either($"{Strafe1Minus} {Strafe2Plus}"), Ease(0.001, 0.1), Turn, Right).With(Step[5, 12]),
                Row(Either(Run) | $"{Step2ToRun} {RunGrowl}", Ease(0.4, 0.1), Turn, Forward)
                    .With(On(RunGrowl, Growl[2], Step[5, 12]), On($"{Run} {Step2ToRun}", Step[5, 12])),
                Row(Always, Ease(0, 0.1), Forward)
                    .With([
                        .. Grazing,
                        On(
                            $"{SitGrowl} {Stand1B} {Stand1C} {Stand2B} {Stand2C} {Rise1} {Rise2} {Rise1Growl} {Rise2Growl}",
                            Growl[2]
                        ),
                        On(Stand1D, Sniff[2]),
                        On($"{Rise1Minus} {Rise2Minus}", Hit[7]),
                        Rising($"{Die1Minus} {Die2Minus}", Growl[3]),
                        .. Deaths,
                    ]),
            ],
            Cues = new(Cues(Calls(own, 1, 2, 3))) { ["Hit"] = Clip(Thud) },
        };
}
