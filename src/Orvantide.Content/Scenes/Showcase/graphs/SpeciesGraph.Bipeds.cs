/*
 * Describes the two-legged species as states and the routes between them: Theropod for a species
 * with two stances, DomeHead for one without, and Jumper for runners. Describe picks one of the
 * three, which lays out death, idle keys, meals, rest and attacks with the shared helpers, and
 * Gaits adds the plain walking and running afterwards. The order of the calls matters where
 * several wishes hold at once, which is why Mortal comes first. Idle keys are numbered by hand,
 * and each Meals takes two of them.
 */
using static Orvantide.Content.Creatures.Motion;
using static Orvantide.Content.Scenes.Wish;

namespace Orvantide.Content.Scenes;

// Inside the namespace, so that a state comes before the motion of the same name, such as Walk or Die.
using static Orvantide.Game.SpeciesStates;

// csharpier-ignore
internal sealed partial class SpeciesGraph
{
    private void Theropod()
    {
        Mortal(Die1, Rise1, Die2, Rise2);
        Pastime(1, Roar, $"{Stand1B} {Stand2C}");
        // Both stances share Stand1C. The second gets there by Step2ToStand1C, and both end in the
        // first stance, as the name holds no 2.
        Pastime(2, Sniff, Stand1C, Step2ToStand1C);
        Pastime(3, new(Shake) { With = Chew }, Stand2B, Step1ToStand2B);
        Pastime(4, LookAround, Stand2D, Step1ToStand2D);
        Meals(5);
        // Meals(5) eats on key 5 and drinks on key 6, so sleep falls on 7.
        Sleeps(7, Stand2ToSleep, SleepToStand2, Step1ToSleep);

        StandingAttacks(Bite);
        // These attacks on the move get no motion here. FittedState builds a state without an act
        // from its speed, and "Attack" in the name adds a bite or a ram to the gait.
        On(Walking, Attacking, $"{WalkAttackA} {Walk}");
        AtEnd(WalkAttackA, Attacking, $"{WalkAttackB} {Walk}");
        On(Running, Attacking, $"{RunAttackA} {Run}");
        AtEnd(RunAttackA, Attacking, $"{RunAttackB} {Run}");
    }

    /// <summary>An attack on the spot, which becomes a lunge when it is kept up or Space is held.</summary>
    private void StandingAttacks(Creatures.Move move)
    {
        Show($"{Stand1Attack} {Stand2Attack}", move);
        foreach (
            var (stance, attack, lunge, other) in (ReadOnlySpan<(string, string, string, string)>)
                [(Stand1A, Stand1Attack, Step1Attack, Stand2A), (Stand2A, Stand2Attack, Step2Attack, Stand1A)]
        )
        {
            // A lunge steps across and so ends in the other stance: Step1Attack leaves Stand1A and
            // ends in Stand2A. The attack on the spot returns to its own.
            On(stance, Attacking & Gear(2), $"{lunge} {other}");
            On(stance, Attacking & Gear(0), $"{attack} {stance}");
            AtEnd(attack, Attacking, $"{lunge} {other}");
        }
    }

    private void DomeHead()
    {
        Mortal(Die, Rise);
        Pastime(1, Sniff, StandC);
        Pastime(2, Call, StandD);
        Pastime(3, Roar, StandB);
        Meals(4);
        Sleeps(6, StandToSleep, StandToSleepMinus);

        Show(StandAttack, Ram);
        On($"{StandA} {Walking}", Attacking, $"{StandAttack} {StandA}");
        On(Running, Attacking, $"{RunAttack} {Run}");
    }

    private void Jumper()
    {
        Mortal(Die, Rise);
        Pastime(1, known.Contains(StandB) ? Sniff : LookAround, StandB);
        Pastime(2, Roar, StandC);
        Pastime(3, Call, StandD);
        if (known.Contains(SitLoop))
        {
            // Chewing is EatC and drinking EatB, the reverse of the defaults in Meals. Keys 4 and
            // 5 are then taken and sitting gets 6; the other branch has one more pastime, so its
            // rest is on 7.
            Meals(4, chew: EatC, drink: EatB);
            Sits(6);
        }
        else
        {
            Pastime(4, new(Shake) { With = Chew }, StandE);
            Meals(5, chew: StandEat, drink: EatB);
            Sleeps(7, SleepPlus, SleepMinus);
        }
        Jumps();
        Stalks();

        Show(AttackA, Bite);
        Show(AttackB, new(Bite) { Mirrored = true });
        Show($"{GroundAttack} {OnDinoAttack}", new(Sniff) { With = Bite, Seconds = 1.2f });
        Show($"{JumpAttack} {RunAttackA}", Pounce);
        Show(OnDinoStand, new(Roar) { Seconds = 1 });
        // Kept up, the attack runs through AttackA, AttackB and GroundAttack. Each checks the wish
        // again at its end, and without it the route leads back to StandA.
        On(StandA, Attacking, $"{AttackA} {StandA}");
        AtEnd(AttackA, Attacking, $"{AttackB} {StandA}");
        AtEnd(AttackB, Attacking, $"{GroundAttack} {StandA}");
        On(Walking, Attacking, $"{JumpAttack} {StandA}");
        AtEnd(JumpAttack, Attacking, $"{OnDinoStand} {StandA}");
        AtEnd(OnDinoStand, Attacking, $"{OnDinoAttack} {StandA}");
        On(Running, Attacking, $"{RunAttackB} {Run}");
        AtEnd(RunAttackB, Attacking, $"{RunAttackA} {StandA}");
    }

    private void Jumps()
    {
        const string InTheAir = $"{JumpLoop} {JumpLoopAttack}";
        // An instant between standing and a jump. A take-off that is merely next is timed by the state before it, and
        // after a long stand the body would lift before it had crouched.
        Add(Coil, new(Creatures.Motion.Idle) { Loops = false });
        Show($"{StandJumpUp} {RunJumpUp}", Jump);
        Show(JumpLoop, Airborne);
        Show(JumpLoopAttack, new(Airborne) { With = Bite });
        Show($"{StandJumpDown} {RunJumpDown}", new(Creatures.Motion.Land) { Seconds = 0.55f });
        // Only the jump from a stand passes through Coil. FittedState.EndFor gives 0 for it, so
        // the blend into the take-off begins at once.
        On(StandA, Gear(2), $"{Coil} {StandJumpUp} {JumpLoop}");
        On($"{Walking} {StandToWalk}", Gear(2), $"{StandJumpUp} {JumpLoop}");
        On(Running, Gear(2), $"{RunJumpUp} {JumpLoop}");
        // Landing at a run satisfies plain Grounded too, so this narrower route has to come before
        // the next one.
        On(InTheAir, Grounded & Runs, $"{RunJumpDown} {Run}");
        On(InTheAir, Grounded, $"{StandJumpDown} {StandA}");
        On(JumpLoop, Attacking, $"{JumpLoopAttack} {JumpLoop}");
    }

    /// <summary>Creeping forwards and back, and lying in wait.</summary>
    private void Stalks()
    {
        // Walks makes the same test, so Ctrl with W asks for a walk just in those species that
        // leave here.
        if (!known.Contains(StepsPlus))
            return;
        Add(StepsStand, new(Sniff) { Loops = true });
        On(StandA, Gear(-4), StepsStand);
        On(StepsStand, Attacking, $"{GroundAttack} {StandA}");
        On(StepsStand, !Gear(-4), StandA);
        foreach (
            var (steps, growl, wish) in (ReadOnlySpan<(string, string, Wish)>)
                [(StepsPlus, StepsGrowlPlus, Gear(3)), (StepsMinus, StepsGrowlMinus, Gear(-1))]
        )
        {
            // The plain wish below also holds during a growl, so the growling route is laid first.
            On($"{StandA} {steps}", wish & Growling, $"{growl} {StandA}");
            On(StandA, wish, $"{steps} {StandA}");
            // While the wish lasts, one creeping step follows another; once it ends, the routes
            // above lead to StandA.
            AtEnd($"{steps} {growl}", wish, steps);
        }
    }
}
