/*
 * Describes the four-legged species and the hadrosaurs. Armoured, Horned and Sprawler start from
 * Grazer, which lays out death, three pastimes and meals on keys 1 to 5, and go on from key 6 with
 * rest and their own attacks. Horned and LittleHorned share Charges, while Hadrosaur and LongNeck
 * share Rears, which keeps the animal up on its hind legs. Describe calls one of them before Gaits
 * adds plain movement.
 */
using static Orvantide.Content.Creatures.Motion;
using static Orvantide.Content.Scenes.Wish;

namespace Orvantide.Content.Scenes;

// Inside the namespace, so that a state comes before the motion of the same name, such as Walk or Die.
using static Orvantide.Game.SpeciesStates;

// csharpier-ignore
internal sealed partial class SpeciesGraph
{
    // The controller's fixed turn makes half a circle of a state this long.
    private const float WheelSeconds = 1.4f;
    /// <summary>
    /// Over WheelSeconds this comes to 1.4 × 140 = 196 degrees, a little more than half a circle.
    /// The two values belong together: a change to one alone alters how far the clip turns.
    /// </summary>
    private const float WheelDegreesPerSecond = 140;

    /// <summary>
    /// The display is the motion on key 2, the one thing that differs between callers. Keys 1 to 5
    /// are used up afterwards.
    /// </summary>
    private void Grazer(Creatures.Move display)
    {
        Mortal(Die1, Rise1, Die2, Rise2);
        Pastime(1, Roar, $"{Stand1B} {Stand2B}");
        Pastime(2, display, Stand1C, $"{Step2ToStand1C} {Step1MinusToStand1C} {Step2ToStand1}");
        Pastime(3, Sniff, Stand2C, $"{Step2MinusToStand2C} {Step1ToStand2C} {Step1ToStand2}");
        Meals(4);
    }

    private void Armoured()
    {
        Grazer(Call);
        // Gear 100 asks for the seat and -100 for sleep, besides key 6.
        Sits(6, restGears: [100, -100]);

        Show(
            $"{Stand1ToAttackA} {Stand1ToAttackB}",
            new(Turn)
            {
                With = TailSwipe,
                Mirrored = true,
                Speed = WheelDegreesPerSecond,
                Seconds = WheelSeconds,
                Loops = false,
            }
        );
        // AttackLoop is the guard that the attacks return to. From it the animal can strike again,
        // growl, or move off into the second stance.
        Add(AttackLoop, new(LookAround) { Seconds = 2.5f });
        Show($"{AttackC} {Stand2ToAttack}", TailSwipe);
        Show(AttackLoopGrowl, Stomp);
        // From the first stance the animal wheels round before it is on guard, so it comes out in
        // Stand2A; from the second, it strikes without turning.
        On(FirstStance, Attacking, $"{Stand1ToAttackA} {AttackLoop} ({AttackToStand2}) {Stand2A}");
        On(SecondStance, Attacking, $"{Stand2ToAttack} {AttackLoop}");
        On(Walking, Attacking, $"({Step2ToAttackB}) {Stand1ToAttackB} {AttackLoop}");
        On(AttackLoop, Attacking, $"{AttackC} {AttackLoop}");
        On(AttackLoop, Growling, $"{AttackLoopGrowl} {AttackLoop}");
        On(AttackLoop, Moving, SecondStance);
        Show(AttackToStand2, Shake);
    }

    private void Horned()
    {
        Grazer(Stomp);
        Sits(6);
        // Key 7 follows the sitting key and is used only by a species that has Stand1D.
        if (known.Contains(Stand1D))
            Pastime(7, Shake, Stand1D, Step1MinusToStand1D);
        StandingAttacks(Ram);
        On(Walking, Attacking, $"{Step1Attack} {Stand2A}");
        Charges();
    }

    private void LittleHorned()
    {
        Mortal(Die, Rise);
        Pastime(1, Sniff, StandB);
        Pastime(2, Roar, StandD);
        Pastime(3, Stomp, StandC);
        Pastime(4, Shake, StandE);
        Meals(5);
        Sits(7);
        On($"{StandA} {Walking}", Attacking, $"{WalkAttack} {StandA}");
        Charges();
    }

    /// <summary>A toss of the horns at a gallop; kept up, it ends in a skid.</summary>
    private void Charges()
    {
        Show(RunAttackB, Ram);
        // The attack is checked again at the end of RunAttackA: let go by then, the gallop goes
        // on; kept up, RunAttackB brings it to a stand.
        On(Running, Attacking, $"{RunAttackA} {Run}");
        AtEnd(RunAttackA, Attacking, $"{RunAttackB} {Stand2A}");
    }

    private void Hadrosaur()
    {
        // Rise1 and Rise2 are the rearing states in this plan, so getting up from death uses
        // Die1Minus and Die2Minus.
        Mortal(Die1, Die1Minus, Die2, Die2Minus);
        Pastime(1, Roar, $"{Stand1B} {Stand2B}");
        Pastime(2, Call, $"{Stand1C} {Stand2C}");
        Pastime(3, Sniff, Stand1D, Step1ToStand1D);
        Meals(4);
        Sits(6);
        foreach (
            var (stance, rise, forward, back) in (ReadOnlySpan<(string, RearedStates, string, string)>)
                [
                    (Stand1A, new(Rise1, Rise1Stand, Rise1Growl, Rise1Minus), Rise1StepPlus, Rise1StepMinus),
                    (Stand2A, new(Rise2, Rise2Stand, Rise2Growl, Rise2Minus), Rise2StepPlus, Rise2StepMinus),
                ]
        )
        {
            Rears(stance, Rearing, rise, Growling);
            // Steps on the hind legs return to the upright state, so a gear that is held repeats
            // them.
            On(rise.Upright, Gear(1, 2, 3), $"{forward} {rise.Upright}");
            On(rise.Upright, Gear(-1, -2), $"{back} {rise.Upright}");
        }
        // Rearing from a walk uses the second stance's states, so it comes down in Stand2A by the
        // route that Rears laid.
        On(Walking, Rearing, $"{Rise2} {Rise2Stand}");
    }

    private void LongNeck()
    {
        Mortal(Die, DieMinus);
        Pastime(1, Roar, StandB);
        Meals(2, chew: EatC, drink: EatB);
        // Rise is rearing here, and DieMinus the way up from death. Key 1 roars in both postures:
        // StandB on the ground and RiseGrowl when reared.
        Rears(StandA, Idling(4), new(Rise, RiseStand, RiseGrowl, RiseMinus), Idling(1));
        Sits(5, down: Sitting, sit: SitA, growl: SitB, sleep: Sleep, up: Rising);
    }

    /// <summary>Stays up on its hind legs for as long as it is wished.</summary>
    private void Rears(string stance, Wish wish, RearedStates rise, Wish growls)
    {
        Show(rise.Up, RearUp);
        Add(rise.Upright, Reared);
        Show(rise.Growl, new(Reared) { With = Roar });
        Show(rise.Down, RearDown);
        On(stance, wish, $"{rise.Up} {rise.Upright}");
        // The growl must be laid before the way down. In LongNeck, key 1 growls but also means
        // that key 4 is no longer asked for, so both routes match.
        On(rise.Upright, growls, $"{rise.Growl} {rise.Upright}");
        On(rise.Upright, !wish, $"{rise.Down} {stance}");
    }

    /// <summary>The states of rearing up, staying up, growling up there and coming down.</summary>
    private readonly record struct RearedStates(string Up, string Upright, string Growl, string Down);

    private void Sprawler()
    {
        Grazer(LookAround);
        Sleeps(6, Stand2ToSleep, Stand2ToSleepMinus, Step1ToSleep);
        // The attack is a step, so it changes the stance as a plain step does.
        On(FirstStance, Attacking, $"{StepAttack1} {Stand2A}");
        On(SecondStance, Attacking, $"{StepAttack2} {Stand1A}");
        On($"{Walking} {Running}", Attacking, $"{WalkAttack} {Walk}");
    }
}
