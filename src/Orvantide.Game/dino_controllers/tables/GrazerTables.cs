using static Orvantide.Game.RigBone;
using static Orvantide.Game.SpeciesStates;

namespace Orvantide.Game;

// Inside the namespace, so that the cues Die, Sleep and Atk and the row Rising come before the states of those names.
using static Orvantide.Game.SpeciesTables;

/// <summary>What the four-legged plant eaters have in common.</summary>
// csharpier-ignore
internal static class GrazerTables
{
    public const string Stands = $"{Stand1A} {Stand2A}";
    public const string Strafes = $"{Strafe1Plus} {Strafe1Minus} {Strafe2Plus} {Strafe2Minus}";
    public const string Resting = $"{SittingPlus} {SittingMinus} {SitLoop} {SitGrowl} {SleepLoop}";
    public const string Tread = "Medstep/Medsplash";
    public const string Thud = "Largestep/Largesplash";

    public static SpeciesRig Rig { get; } = new(5, 4);

    /// <summary>With Space, W and S take single steps.</summary>
    public static (Key[], int)[] Stepping =>
        [([Key.Space, Key.W], 2), Running(3), ([Key.W], 1), ([Key.Space, Key.S], -2), .. Walking()];

    public static SoundRow[] Grazing => [On(EatA, Chew[10]), On(EatB, Chew[1, 4, 8, 12]), On(SleepLoop, Sleep[2])];

    public static SoundRow[] Deaths => [Dying(Die1, Growl[2], Die[12]), Dying(Die2, Growl[2], Die[10])];

    public static Dictionary<string, Voicing> Cues(string growls) =>
        new()
        {
            ["Step"] = Clip(Tread, 1, 1.25, 0.3, 0.6),
            ["Die"] = Clip(Thud).Fatal(),
            ["Sniff"] = Clip("Sniff2", 0.5),
            ["Chew"] = Clip("Chew", 0.1),
            ["Sleep"] = Clip("Idleherb", 0.25),
            ["Growl"] = Clip(growls),
        };

    /// <summary>The spine leans into a turn and the tail swings out of it.</summary>
    public static BoneBend[] Swaying(RigBone lastOfSpine = Spine2, RigBone tailTip = Tail8) =>
        [Bend(Spine0, lastOfSpine, p => new(0, 0, p.Balance)), Bend(Tail0, tailTip, p => new(0, 0, -p.Balance))];

    /// <summary>The sidesteps of those that move frame by frame.</summary>
    public static MotionRow[] Sidesteps =>
        [
            Row(Either($"{Strafe1Plus} {Strafe2Minus}"), Set(0.01), Turn, Left),
            Row(Either($"{Strafe1Minus} {Strafe2Plus}"), Set(0.01), Turn, Right),
        ];

    /// <summary>Backing up frame by frame. A single step stops turning as its foot comes down.</summary>
    public static MotionRow Backing(StateSet states, double speed) =>
        Row(
            states,
            Lose(speed, 0.5),
            Push(0.6).If(Next(Stands)),
            TurnBack.Unless($"{Step1Minus} {Step2Minus}" & !Before(0.8)),
            Forward
        );
}
