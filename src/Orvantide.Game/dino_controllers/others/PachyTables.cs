/*
 * Builds one profile in which the sound rows hang on the motion rows through With and name their
 * cues, whose clips are listed in Cues. A separate Prelude handles StandA, the gaits follow with
 * their own speeds, and a closing Always row takes the remaining states.
 */
using static Orvantide.Game.GrazerTables;
using static Orvantide.Game.SpeciesStates;

namespace Orvantide.Game;

// Inside the namespace, so that the cues Die, Sleep and Atk and the row Rising come before the states of those names.
using static Orvantide.Game.SpeciesTables;

/// <summary>The dome-headed runner, which starts and stops hard.</summary>
// csharpier-ignore
internal static class PachyTables
{
    /// <summary>
    /// Everything in the posing but the Kinematic list comes from TheropodTables, so a change to
    /// the theropods' bends also moves this animal.
    /// </summary>
    public static SpeciesProfile Pachy { get; } =
        new(
            "Pachy",
            12,
            new(
                [Running(2), .. Walking(sideways: 4)],
                Idles: 6,
                GrowlsAs: 3,
                $"{EatC} {SpeciesStates.Die} {SleepLoop} {StandC}"
            ),
            TheropodTables.Posing with
            {
                Kinematic = $"{StandToSleep} {SleepLoop} {StandToSleepMinus} {SpeciesStates.Die} {Rise}",
            },
            GroundRule.SureFooted
        )
        {
            // Within a gait, the growl or attack row comes before Always and repeats Steps so that
            // the footfalls carry on. In Cues, the Die and Atk entries are set after the shared
            // ones are made, so they win over entries of the same name.
            Prelude = Row(Either(StandA), Ease(0, 0.5), Forward),
            Motion =
            [
                Row(Either(Walk) | WalkGrowl, Ease(0.2, 0.1), Turn, Forward)
                    .With(On(WalkGrowl, Growl[1], Steps), On(Always, Steps)),
                Row(Either(WalkMinus) | WalkGrowlMinus, Ease(-0.175, 0.1), TurnBack, Forward)
                    .With(On(WalkGrowlMinus, Growl[1], Steps), On(Always, Steps)),
                Row(Either(Run) | $"{RunGrowl} {RunAttack}", Ease(0.45, 0.5), Turn, Forward)
                    .With(On(RunGrowl, Growl[1], Steps), On(RunAttack, Atk[3], Steps), On(Always, Steps)),
                Row(Either(StrafePlus), Ease(0.001, 0.1), Turn, Left).With(Steps),
                Row(Either(StrafeMinus), Ease(0.001, 0.1), Turn, Right).With(Steps),
                Row(Always, Ease(0, 0.5), Forward)
                    .With([
                        .. Grazing,
                        On($"{StandB} {StandD}", Growl[2]),
                        On(StandC, Sniff[1]),
                        On(StandAttack, Atk[2], Step[3]),
                        Dying(SpeciesStates.Die, Atk[1], Die[12]),
                        Rising(Rise, Growl[3]),
                    ]),
            ],
            Cues = new(Cues("Pachy1 Pachy3")) { ["Die"] = Clip(Tread).Fatal(), ["Atk"] = Clip("Pachy2 Pachy4") },
        };

    /// <summary>
    /// Has to stay a property: a static field below Pachy would still be unset when Pachy is built.
    /// </summary>
    private static SoundCue Steps => Step[6, 13];
}
