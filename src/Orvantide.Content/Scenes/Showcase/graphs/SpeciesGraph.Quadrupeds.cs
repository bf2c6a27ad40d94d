using static Orvantide.Content.Creatures.Motion;
using static Orvantide.Content.Scenes.Wish;

namespace Orvantide.Content.Scenes;

// csharpier-ignore
internal sealed partial class SpeciesGraph
{
    // The controller's fixed turn makes half a circle of a state this long.
    private const float WheelSeconds = 1.4f;
    private const float WheelDegreesPerSecond = 140;

    private void Grazer(Creatures.Move display)
    {
        Mortal("Die1", "Rise1", "Die2", "Rise2");
        Pastime(1, Roar, "Stand1B Stand2B");
        Pastime(2, display, "Stand1C", "Step2ToStand1C Step1-ToStand1C Step2ToStand1");
        Pastime(3, Sniff, "Stand2C", "Step2-ToStand2C Step1ToStand2C Step1ToStand2");
        Meals(4);
    }

    private void Armoured()
    {
        Grazer(Call);
        Sits(6, restGears: [100, -100]);

        Show(
            "Stand1ToAttackA Stand1ToAttackB",
            new(Turn)
            {
                With = TailSwipe,
                Mirrored = true,
                Speed = WheelDegreesPerSecond,
                Seconds = WheelSeconds,
                Loops = false,
            }
        );
        Add("AttackLoop", new(LookAround) { Seconds = 2.5f });
        Show("AttackC Stand2ToAttack", TailSwipe);
        Show("AttackLoopGrowl", Stomp);
        On(FirstStance, Attacking, "Stand1ToAttackA AttackLoop (AttackToStand2) Stand2A");
        On(SecondStance, Attacking, "Stand2ToAttack AttackLoop");
        On(Walking, Attacking, "(Step2ToAttackB) Stand1ToAttackB AttackLoop");
        On("AttackLoop", Attacking, "AttackC AttackLoop");
        On("AttackLoop", Growling, "AttackLoopGrowl AttackLoop");
        On("AttackLoop", Moving, SecondStance);
        Show("AttackToStand2", Shake);
    }

    private void Horned()
    {
        Grazer(Stomp);
        Sits(6);
        if (known.Contains("Stand1D"))
            Pastime(7, Shake, "Stand1D", "Step1-ToStand1D");
        StandingAttacks(Ram);
        On(Walking, Attacking, "Step1Attack Stand2A");
        Charges();
    }

    private void LittleHorned()
    {
        Mortal("Die", "Rise");
        Pastime(1, Sniff, "StandB");
        Pastime(2, Roar, "StandD");
        Pastime(3, Stomp, "StandC");
        Pastime(4, Shake, "StandE");
        Meals(5);
        Sits(7);
        On($"StandA {Walking}", Attacking, "WalkAttack StandA");
        Charges();
    }

    /// <summary>A toss of the horns at a gallop; kept up, it ends in a skid.</summary>
    private void Charges()
    {
        Show("RunAttackB", Ram);
        On(Running, Attacking, "RunAttackA Run");
        AtEnd("RunAttackA", Attacking, "RunAttackB Stand2A");
    }

    private void Hadrosaur()
    {
        Mortal("Die1", "Die1-", "Die2", "Die2-");
        Pastime(1, Roar, "Stand1B Stand2B");
        Pastime(2, Call, "Stand1C Stand2C");
        Pastime(3, Sniff, "Stand1D", "Step1ToStand1D");
        Meals(4);
        Sits(6);
        foreach (var stance in (int[])[1, 2])
        {
            var (rise, upright) = ($"Rise{stance}", $"Rise{stance}Stand");
            Rears($"Stand{stance}A", Rearing, rise, Growling);
            On(upright, Gear(1, 2, 3), $"{rise}Step+ {upright}");
            On(upright, Gear(-1, -2), $"{rise}Step- {upright}");
        }
        On(Walking, Rearing, "Rise2 Rise2Stand");
    }

    private void LongNeck()
    {
        Mortal("Die", "Die-");
        Pastime(1, Roar, "StandB");
        Meals(2, chew: "EatC", drink: "EatB");
        Rears("StandA", Idling(4), "Rise", Idling(1));
        Sits(5, down: "Sitting", sit: "SitA", growl: "SitB", sleep: "Sleep", up: "Rising");
    }

    /// <summary>Stays up on its hind legs for as long as it is wished.</summary>
    private void Rears(string stance, Wish wish, string rise, Wish growls)
    {
        var upright = $"{rise}Stand";
        Show(rise, RearUp);
        Add(upright, Reared);
        Show($"{rise}Growl", new(Reared) { With = Roar });
        Show($"{rise}-", RearDown);
        On(stance, wish, $"{rise} {upright}");
        On(upright, growls, $"{rise}Growl {upright}");
        On(upright, !wish, $"{rise}- {stance}");
    }

    private void Sprawler()
    {
        Grazer(LookAround);
        Sleeps(6, "Stand2ToSleep", "Stand2ToSleep-", "Step1ToSleep");
        On(FirstStance, Attacking, "StepAttack1 Stand2A");
        On(SecondStance, Attacking, "StepAttack2 Stand1A");
        On($"{Walking} {Running}", Attacking, "WalkAttack Walk");
    }
}
