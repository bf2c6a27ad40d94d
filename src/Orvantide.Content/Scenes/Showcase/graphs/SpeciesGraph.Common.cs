/*
 * Chooses the description that fits a species' body plan and holds the building blocks that those
 * descriptions share. Describe runs the chosen method first and Gaits second, so the routes of
 * death, rest and attack are laid before those of plain movement. Mortal, Pastime, Meals, Sleeps
 * and Sits each turn a key into states and the routes into and out of them. States are passed as
 * strings split at spaces, and a route names the states to leave, the wish that must hold and the
 * states to pass through. Names carry meaning too: a 2 marks the second stance.
 */
using Orvantide.Content.Creatures;
using static Orvantide.Content.Creatures.Motion;
using static Orvantide.Content.Scenes.Wish;

namespace Orvantide.Content.Scenes;

// Inside the namespace, so that a state comes before the motion of the same name, such as Walk or Die.
using static Orvantide.Game.SpeciesStates;

// csharpier-ignore
internal sealed partial class SpeciesGraph
{
    /// <summary>
    /// Each gait is paired with its growling form, so that one route covers both and a growl does
    /// not hold up a stop or an attack.
    /// </summary>
    private const string Walking = $"{Walk} {WalkGrowl}";
    private const string Running = $"{Run} {RunGrowl}";
    private const string Backing = $"{WalkMinus} {WalkGrowlMinus}";

    /// <summary>
    /// The gear is asked of the profile instead of written as a number, since the value for Shift
    /// with W belongs to the species.
    /// </summary>
    private Wish Runs => Gear(profile.StateFor(Key.LeftShift, Key.W));

    /// <summary>Those that cannot creep walk instead.</summary>
    private Wish Walks => known.Contains(StepsPlus) ? Gear(1) : Gear(1, profile.StateFor(Key.LeftControl, Key.W));

    private void Describe()
    {
        // The arms with a HasTwoStances guard must stay above the plain arm of the same plan,
        // which would otherwise take every species of it. Plans not named here are treated as
        // flyers.
        Action kind = species.Plan switch
        {
            BodyPlan.Theropod when HasTwoStances => Theropod,
            BodyPlan.Theropod => DomeHead,
            BodyPlan.Runner => Jumper,
            BodyPlan.Armoured => Armoured,
            BodyPlan.Horned when HasTwoStances => Horned,
            BodyPlan.Horned => LittleHorned,
            BodyPlan.Hadrosaur => Hadrosaur,
            BodyPlan.Sauropod => LongNeck,
            BodyPlan.Sprawler => Sprawler,
            _ => Flyer,
        };
        // Mortal is called from in here, so its routes come first only as long as this runs before
        // Gaits.
        kind();
        Gaits();
    }

    private void Gaits()
    {
        On(FirstStance, Runs, $"({Stand1ToRun}) {Run}");
        On(SecondStance, Runs, $"({Stand2ToRun}) ({Step2ToRun}) {Run}");
        On(FirstStance, Walks, $"({Stand1ToWalk}) ({StandToWalk}) {Walk}");
        On(SecondStance, Walks, $"({Stand2ToWalk}) ({Step2ToWalk}) {Walk}");
        On(FirstStance, Gear(-1), $"({Step1ToWalkMinus}) {WalkMinus}");
        On(SecondStance, Gear(-1), $"({Step2ToWalkMinus}) {WalkMinus}");

        // Lead-ins to a walk are states of their own. The routes below let a run or a change of
        // mind cut them short, instead of playing them to the end.
        const string Starts = $"{Stand1ToWalk} {Stand2ToWalk} {StandToWalk} {Step2ToWalk}";
        On($"{Walking} {Starts}", Runs, Run);
        On(Starts, !Walks, FirstStance);
        On($"{Step1ToWalkMinus} {Step2ToWalkMinus}", !Gear(-1), FirstStance);
        On(Walking, !Walks, $"({WalkToStand2}) ({WalkToStand}) {Stand2A}");
        On(Running, Walks, Walk);
        // There are three ways out of a run, the last of them by way of Walk, from which the
        // !Walks route above goes on to a stand. Slowing to a walk is laid before them, because
        // !Runs holds then too.
        On(Running, !Runs, $"{RunToStand1} {Stand1A}");
        On(Running, !Runs, $"{RunToStand} {StandA}");
        On(Running, !Runs, Walk);
        On(Backing, !Gear(-1), FirstStance);
        On(Walk, Growling, $"{WalkGrowl} {Walk}");
        On(Run, Growling, $"{RunGrowl} {Run}");
        On(WalkMinus, Growling, $"{WalkGrowlMinus} {WalkMinus}");

        foreach (
            var (first, second, wish) in (ReadOnlySpan<(string, string, Wish)>)
                [(Step1, Step2, Gear(2)), (Step1Plus, Step2Plus, Gear(2)), (Step1Minus, Step2Minus, Gear(-2))]
        )
        {
            // A single step puts the other foot forward, so it changes the stance: a step from the
            // first ends in Stand2A, and one from the second in Stand1A.
            On(FirstStance, wish, $"{first} {Stand2A}");
            On(SecondStance, wish, $"{second} {Stand1A}");
        }

        // Which of a stance's two strafes goes left differs from species to species; where both drift the same way, the
        // second still answers the other key.
        (string, string, string)[] strafes = HasTwoStances
            ? [(Stand1A, Strafe1Plus, Strafe1Minus), (Stand2A, Strafe2Plus, Strafe2Minus)]
            : [(StandA, StrafePlus, StrafeMinus)];
        foreach (var (stance, plus, minus) in strafes)
        {
            var plusKey = SideKey(plus);
            // If both strafes drift to negative X, plus takes A and minus is given D. If neither
            // does, plus takes D and minus A. Each key thus keeps a strafe of its own.
            var minusKey =
                SideKey(minus) is var side && side != plusKey ? side
                : plusKey == Key.A ? Key.D
                : Key.A;
            foreach (var (strafe, key) in (ReadOnlySpan<(string, Key)>)[(plus, plusKey), (minus, minusKey)])
            {
                var wish = Gear(profile.StateFor(key));
                On(stance, wish, strafe);
                On(strafe, !wish, stance);
            }
        }

        // A strafe without sideways speed counts as D.
        Key SideKey(string strafe) => profile.DemandsOf(strafe).Velocity.X < 0 ? Key.A : Key.D;
    }

    /// <summary>Dies on the key after the last idle key, and gets up on any other. It comes before all other routes.</summary>
    private void Mortal(string first, string firstRise, string? second = null, string? secondRise = null)
    {
        if (second is not null)
        {
            // The second stance's own death is laid before the wider route from Stances below. A
            // caller that gives second must give secondRise as well.
            On(SecondStance, Dying, second);
            Revive(second, secondRise!, SecondStance);
        }
        On($"{Stances} {Walking} {Running} {Backing}", Dying, first);
        Revive(first, firstRise, FirstStance);

        void Revive(string dead, string rise, string stance)
        {
            // It falls away from where the camera starts, which shows its face and belly.
            Show(dead, new(Creatures.Motion.Die) { Mirrored = true });
            Show(rise, new(Creatures.Motion.Rise) { Mirrored = true });
            // These routes wait for the end of the death, so a key pressed during the fall does
            // not cut it off.
            foreach (var wish in (Wish[])[Moving, Growling, Attacking])
                AtEnd(dead, wish, $"{rise} {stance}");
        }
    }

    /// <summary>What an idle key starts: a state, or one for each stance. Moving off cuts it short.</summary>
    /// <param name="leadIns">Single steps into it, each taken from the stance that it is named for.</param>
    private void Pastime(int key, Move move, string states, string leadIns = "", string? then = null)
    {
        // With a single state, the first and last variants are the same, and both stances lead to
        // it.
        var variants = states.Split(' ');
        Add(states, move);
        foreach (
            var (stance, state) in (ReadOnlySpan<(string, string)>)
                [(FirstStance, variants[0]), (SecondStance, variants[^1])]
        )
        {
            // The stance afterwards follows from the state's name and not from where the animal
            // stood: from the second stance, Stand1C still ends in the first.
            var end = state.Contains('2') ? SecondStance : FirstStance;
            On(
                stance,
                Idling(key) & Gear(0),
                $"{LeadIn(stance, leadIns)}{state} {(then is null ? "" : then + " ")}{end}"
            );
            On($"{state} {then}", Moving, end);
        }
    }

    private void Meals(int eatKey, string chew = EatB, string drink = EatC)
    {
        // Pastime adds just the states it is named for, and the one passed as then has to be added
        // here.
        Add(chew, Chew);
        Pastime(eatKey, Eat, EatA, $"{Step2ToEatA} {Step2ToEat}", then: chew);
        Pastime(eatKey + 1, Drink, drink, Step2ToEatC);
    }

    /// <summary>Lies straight down to sleep.</summary>
    private void Sleeps(int key, string down, string up, string leadIns = "")
    {
        Show(down, LieDown);
        Show(SleepLoop, new(Creatures.Motion.Sleep) { Mirrored = HasTwoStances });
        Show(up, WakeUp);
        On(FirstStance, Idling(key) & Gear(0), $"{LeadIn(FirstStance, leadIns)}{down} {SleepLoop}");
        On(SecondStance, Idling(key) & Gear(0), $"{down} {SleepLoop}");
        // Idle value 0 and the sleep key itself do not wake it, so the key can be let go. With key
        // 7, a 3 wakes it. Waking ends in the second stance, whichever it lay down from.
        foreach (var wish in (Wish[])[Moving, !Idling(0, key), Attacking])
            On(SleepLoop, wish, $"{up} {SecondStance}");
    }

    /// <summary>Sits, and falls asleep if asked again.</summary>
    /// <param name="restGears">Values of the movement keys that ask to sit, and to sleep.</param>
    private void Sits(
        int key,
        int[]? restGears = null,
        string down = SittingPlus,
        string sit = SitLoop,
        string growl = SitGrowl,
        string sleep = SleepLoop,
        string up = SittingMinus
    )
    {
        Show(down, SitDown);
        Show(sit, Sit);
        Show(growl, new(Sit) { With = Roar });
        Show(sleep, Creatures.Motion.Sleep);
        Show(up, StandUp);
        // Either rest gear starts from a stand with sitting down. With [100, -100], gear -100
        // leads to the seat first, and the route from sit to sleep below takes it on from there.
        foreach (var wish in (Wish[])[Idling(key) & Gear(0), Gear(restGears ?? [])])
        {
            On(FirstStance, wish, $"{down} {sit}");
            On(SecondStance, wish, $"({Step2MinusToSit}) {down} {sit}");
        }
        // The sitting key is left out of the growl, as it asks for sleep on the next line.
        On(sit, Growling & !Idling(key), $"{growl} {sit}");
        On(sit, Idling(key), sleep);
        On(sleep, Growling & !Idling(key), sit);
        if (restGears is [var sitGear, var sleepGear])
        {
            On(sit, Gear(sleepGear), sleep);
            On(sleep, Gear(sitGear), sit);
        }
        // Rising from sleep takes two stages: the wish leads to the seat, and if it still holds
        // there, on to the first stance. Gear 0 and the rest gears leave the animal down.
        foreach (var wish in (Wish[])[!Gear([0, .. restGears ?? []]), Dying, Attacking])
        {
            On(sleep, wish, sit);
            On(sit, wish, $"{up} {FirstStance}");
        }
    }

    /// <summary>
    /// Keeps the steps that begin in the given stance, each in parentheses and with a space after
    /// it, ready to stand before the next state. An empty list gives an empty string.
    /// </summary>
    private static string LeadIn(string stance, string steps) =>
        string.Concat(
            steps
                .Split(' ')
                .Where(step => step.StartsWith(stance == FirstStance ? Step1 : Step2))
                .Select(step => $"({step}) ")
        );
}
