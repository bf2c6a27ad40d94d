/*
 * Describes three pterosaurs as tables of motion, sound, keys, ground and posing. Dimo and Quet
 * assemble their motion from the row builders at the end, in the order ground, hover, flight, fall
 * and rest, and hang named cues on those rows. Ptera writes out its own motion rows and keeps its
 * sounds in a separate table. In the air a row first settles bank, climb and speed, and then Soar
 * or Sail moves the body by velY and velZ, so the mover stands last.
 */
using static Orvantide.Game.FlightRules;
using static Orvantide.Game.RigBone;
using static Orvantide.Game.SpeciesStates;

namespace Orvantide.Game;

// Inside the namespace, so that the cues Die, Sleep and Atk and the row Rising come before the states of those names.
using static Orvantide.Game.SpeciesTables;

/// <summary>The pterosaurs, on the ground and in the air.</summary>
// csharpier-ignore
internal static class FlyerTables
{
    private const string Hovering = $"{Stationary} {StationaryUp} {StationaryGrowl} {AttackFly}";
    /// <summary>
    /// Flight is qualified because the plain name means the row builder below; the same holds for
    /// Fall.
    /// </summary>
    private const string Flying = $"{Dive} {SpeciesStates.Flight} {FlightGrowl} {Glide} {GlideGrowl}";
    /// <summary>
    /// The name after the slash is the clip for water.
    /// </summary>
    private const string LightStep = "Smallstep/Smallsplash";
    private const string HeavyStep = "Bigstep/Largesplash";

    /// <summary>
    /// The chord of Shift, Space and W stands before the shorter ones it contains, so that it
    /// climbs with 2 and is not taken for Shift alone, which dives with -3. Keys and Ground must
    /// stay above the profiles, whose static initializers read them.
    /// </summary>
    private static readonly KeyMap Keys = new(
        [
            ([Key.LeftShift, Key.Space, Key.W], Climbing),
            Running(3),
            ([Key.LeftShift], Diving),
            ([Key.Space], Climbing),
            .. Walking(),
        ],
        Idles: 6,
        GrowlsAs: 3,
        $"{EatA} {EatB} {EatC} {StandB} {SleepLoop} {SpeciesStates.Fall} {Die1} {Die2}"
    );

    /// <summary>
    /// In the Airborne states FollowGround does not draw the body down to the ground, but it still
    /// reports Onground. The height is rounded in tenths: 0.04 above the ground counts as touching,
    /// 0.06 does not, and then the body is levelled.
    /// </summary>
    private static readonly GroundRule Ground = new(25, 0.05f, HeightRate: 0.1f, TiltRate: 0.1f)
    {
        Airborne = $"{Takeoff} {Landing} {RunToFlight} {Hovering} {Flying} {SpeciesStates.Fall}",
    };

    /// <summary>
    /// Rates of 1 put the body on the ground's height and slope in a single step, where the shared
    /// Ground closes a tenth of the gap. In a steady climb the nose nears -50, so velY nears 50 /
    /// 75, about 0.67, and velZ what is left of 0.8, about 0.13.
    /// </summary>
    public static SpeciesProfile Dimo { get; } =
        new(
            "Dimo",
            2,
            Keys,
            Winged(neck: 4, yaw: 20, pitch: 15, Outstretched(Neck3), Bend(Tail0, Tail5, p => new(0, 0, p.Balance))),
            Ground with
            {
                HeightRate = 1,
                TiltRate = 1,
            }
        )
        {
            // Rest matches every state, so it has to come last.
            Motion =
            [
                .. OnTheGround(
                    walk: 0.05,
                    back: -0.025,
                    run: 0.25,
                    takeOffRun: 0.8,
                    touchDownRun: 0.25,
                    takeOff: Sniff[5, 6],
                    On(StandC, Growl[2], Step[10]),
                    On(SpeciesStates.Atk, Atk[3], Bite[10])
                ),
                Hover(TurnBy(2), Growl[5]),
                Flight(
                    Bank(32, 0.25f),
                    FlyByPitch(75, cruise: 0.8f),
                    Turn,
                    On(FlightGrowl, Sniff[5], Growl[6], Wind[1]),
                    On(GlideGrowl, Growl[6], Wind[1])
                ),
                Fall(SpeciesStates.Fall),
                Rest(On(StandGrowl, Growl[2]), On(EatA, Bite[3]), Rising(Rise, Growl[1])),
            ],
            Cues = new()
            {
                ["Step"] = Clip(LightStep, 1, 1.25, 0.3, 0.6),
                ["Bite"] = Clip("Bite", 1.5, 1.75, 0.5),
                ["Eat"] = Clip("Swallow", 3, 3.25, 0.1),
                ["Die"] = Clip("Medstep/Medsplash", 0.8, 1, 1).Fatal(),
                ["Sniff"] = Clip("Sniff2", 1.5, 1.75, 0.5),
                ["Sleep"] = Clip("Idlecarn", 3, 3.25, 0.25),
                ["Atk"] = Clip("Dimo2", 1.5, 1.75, 1),
                ["Growl"] = Clip("Dimo1 Dimo3", 1.5, 1.75, 1),
                ["Wind"] = Clip("Wind", 0.5),
            },
        };

    /// <summary>
    /// The neck is posed in two ways: stretched out in the Flying states, upright in the others.
    /// Upright divides the pitch by its stiffness, so a look of 12 degrees bends Neck0 to Neck4 by
    /// 12 each, Neck5 by 6, Neck6 by 4 and the head by 3.
    /// </summary>
    public static SpeciesProfile Quet { get; } =
        new(
            "Quet",
            2,
            Keys,
            Winged(
                neck: 7,
                yaw: 15,
                pitch: 12,
                Outstretched(Neck6).If(Flying),
                Upright(Neck0, Neck4, 1),
                Upright(Neck5, Neck5, 2),
                Upright(Neck6, Neck6, 3),
                Upright(Head, Head, 4)
            ),
            Ground
        )
        {
            // Makes Dress leave the second material of the first view alone; the later views still
            // take EyesSkin.
            FirstViewKeepsEyes = true,
            Motion =
            [
                .. OnTheGround(
                    walk: 0.08,
                    back: -0.06,
                    run: 0.6,
                    takeOffRun: 1.5,
                    touchDownRun: 0.3,
                    takeOff: Sniff[7, 8],
                    On(StandC, Atk[2], Step[10]),
                    On(SpeciesStates.Atk, Atk[3], Bite[7])
                ),
                Hover(Turn, Atk[2]),
                Flight(
                    Bank(16, 0.1f),
                    FlyByPitch(45, cruise: 1.5f),
                    TurnBy(0.5),
                    On(FlightGrowl, Atk[2], Sniff[5], Wind[1]),
                    On(GlideGrowl, Growl[2], Wind[1])
                ),
                Fall(Either(SpeciesStates.Fall)),
                Rest(On(StandGrowl, Atk[2], Bite[5, 7, 9]), Rising(Rise, Atk[2])),
            ],
            Cues = new()
            {
                ["Step"] = Clip("Medstep/Medsplash", 1, 1.25, 0.3, 0.6),
                ["Bite"] = AtLastPitch("Bigstep", 0.5),
                ["Eat"] = Clip("Swallow", 0.1),
                ["Die"] = Clip(HeavyStep).Fatal(),
                ["Sniff"] = Clip("Sniff2", 0.5),
                ["Sleep"] = Clip("Idlecarn", 0.25),
                ["Atk"] = Clip("Quet1 Quet3"),
                ["Growl"] = Clip("Quet2"),
                ["Wind"] = Clip("Wind", 0.5),
            },
        };

    /// <summary>
    /// FlyPitch is needed because Tip(-256) has no bound of its own: a velY of 0.1 asks for -25.6
    /// degrees, which Bend holds at -25, while a velY of -0.1 asks for 25.6, well inside 90.
    /// </summary>
    public static SpeciesProfile Ptera { get; } =
        new(
            "Ptera",
            2,
            Keys with
            {
                LookBlocked = StandB,
                BlocksLookLate = true,
            },
            Winged(neck: 7, yaw: 15, pitch: 12, Outstretched(Neck6)) with
            {
                FlyPitch = (-25, 90),
            },
            Ground with
            {
                SlideTurnRate = 0.5f,
            }
        )
        {
            // Has no catch-all row, so a state that matches none is not moved by this table. Sail
            // ignores the scale and the slowing in water, unlike the Soar of the other two.
            Motion =
            [
                Row(Either(Walk), Keep(0.1, 1, 1), TurnBy(0.5), Forward),
                Row(Either(WalkMinus), Lose(-0.075, 1), TurnBy(-0.5), Forward),
                Row(Either(StrafePlus), Set(0.01), Turn, Left),
                Row(Either(StrafeMinus), Set(0.01), Turn, Right),
                Row(Either(Run), Gain(0.5, 1), Turn, Forward),
                Row(Either(RunToFlight), Set(0.1), Climb(0.05), Sail),
                Row(Either(FlightToRun), Level(0.1f), Lose(0, 0.1), Lift(0), Sail),
                Row(Either($"{StandA} {Landing}"), Level(0.1f), Halt, Lift(0)),
                Row(Either(Takeoff), Climb(0.05), SpringUp),
                Row(Hovering, Bank(16, 0.1f), Tip(0), Drifting(), Ease(0, 0.01), Turn, Sail),
                Row(Either(Flying), Bank(16, 0.1f), Tip(-256), Steered(Flapping), Gain(0.15, 2), TurnBy(0.5), Sail),
                Row(Either(SpeciesStates.Fall), Level(0.01f), Lift(-0.5, 0.1), Ease(0, 0.01), Sail),
            ],
            Sounds =
            [
                On(
                    Either($"{Stationary} {StationaryUp} {StationaryGrowl} {Landing} {Takeoff}"),
                    Clip("Ptera2", 1, 1.1, 1)[5].If(Either(StationaryGrowl)),
                    Clip(LightStep, 0.9, 1, 1)[9].If(Either(Landing)),
                    Clip("Sniff2", 1, 1.1, 0.5)[10]
                ),
                On(
                    Either(Flying),
                    Clip("Sniff2", 1, 1.1, 0.5)[10].If(Either(SpeciesStates.Flight)),
                    Clip("Ptera2", 0.9, 1.1, 1)[5].If(Either($"{GlideGrowl} {FlightGrowl}")),
                    Clip("Wind", 1, 1.1, 1)[1]
                ),
                On(Either($"{Walk} {StrafePlus} {StrafeMinus} {WalkMinus}"), Clip(LightStep, 1.1, 1.25, 0.5)[10, 25]),
                On(
                    Either($"{Run} {RunToFlight} {FlightToRun}"),
                    Clip(LightStep, 1.1, 1.25, 0.75)[20],
                    Clip("Sniff2", 1.1, 1.25, 0.5)[25]
                ),
                On(StandGrowl, Clip("Ptera1", 0.9, 1.25, 1)[3]),
                On(AttackFly, Clip("Bite", 1.5, 1.8, 1)[10]),
                On(StandC, Clip("Ptera1", 0.9, 1.25, 1)[5], Clip("Sniff2", 1, 1.1, 0.5)[8]),
                On(SleepLoop, Clip("Idlecarn", 1.5, 1.6, 0.5)[15]),
                On(SpeciesStates.Fall, Clip("Ptera2", 1, 1.6, 1)[3]),
                Dying(Die1, Clip("Ptera1", 1.5, 1.6, 1)[3], Clip(HeavyStep, 0.5).Fatal()[25]),
                Dying(Die2, Clip(HeavyStep).Fatal()[5]),
                Rising(Rise, Clip("Ptera1", 1, 1.1, 1)[5]),
            ],
        };

    /// <summary>
    /// Other gears find no entry, and Steered then lets the climb die away.
    /// </summary>
    private static Dictionary<int, MotionRule> Flapping => new() { [Climbing] = Climb(0.1), [Diving] = Climb(-0.1) };

    /// <summary>
    /// Level(0.1f) keeps nine tenths of bank and tilt each time, so 10 degrees become 9, then 8.1,
    /// and a landed body straightens gradually.
    /// </summary>
    private static MotionRule[] Parked => [Halt, Lift(0), Level(0.1f)];

    /// <summary>The Pteranodon's hover, which will not drift backwards faster than a limit.</summary>
    private static MotionRule Drifting()
    {
        // Copies Flapping's two entries and adds the forward and backward pushes.
        Dictionary<int, MotionRule> byGear = new(Flapping) { [Ahead] = Push(0.1), [Astern] = Push(-0.1) };
        // At a velZ of -0.1 or less the backward push gives way to the fallback that fades the
        // climb. The Ease in the hover row then draws the speed back towards 0, until the push is
        // allowed again.
        return Steered(body => body.Gear == Astern && body.velZ <= -0.1f ? null : byGear.GetValueOrDefault(body.Gear));
    }

    /// <summary>
    /// The row for a coming StandA or Landing stands first, so that a walk or run about to end
    /// there parks at once instead of carrying on. The species' attack sounds precede the Always
    /// entry, which would otherwise hide them.
    /// </summary>
    private static MotionRow[] OnTheGround(
        double walk,
        double back,
        double run,
        double takeOffRun,
        double touchDownRun,
        SoundCue takeOff,
        params SoundRow[] attacks
    )
    {
        // PlaySound treats each count separately, so 5 and 6 give two sounds a fifteenth of a pass
        // apart.
        SoundCue[] bounding = [Step[5, 6], Sniff[7, 8]];
        // The hold speed is -0.001 and not 0 because ReadKeys ignores A and D while velZ is
        // exactly 0. The rules are built once here and reused by the closure below on every step.
        var (retreat, advance, hold) = (Ease(-0.2, 0.05), Ease(0.2, 0.1), Ease(-0.001, 0.01));
        return
        [
            Row(Next($"{StandA} {Landing}"), Parked),
            Row(Either(Walk), Ease(walk, 0.1), Turn, Forward).With(Step[5, 12]),
            Row(Either(WalkMinus), Ease(back, 0.1), TurnBack, Forward).With(Step[5, 12]),
            // Both strafes drift to the left: the second's speed is negative, and so is its way.
            Row(Either(StrafePlus), Set(0.001), Turn, Left).With(Step[5, 12]),
            Row(Either(StrafeMinus), Set(-0.001), Turn, Right).With(Step[5, 12]),
            Row(Either(Run), Ease(run, 0.05), Turn, Forward).With(bounding),
            Row(
                    $"{StandC} {AtkTakeoff} {SpeciesStates.Atk}",
                    Steered(body =>
                        body.Gear switch
                        {
                            Astern => retreat,
                            Ahead => advance,
                            _ => hold,
                        }
                    ),
                    Turn,
                    Forward
                )
                .With([.. attacks, On(Always, Sniff[2, 3])]),
            Row(Either(RunToFlight), Ease(takeOffRun, 0.05), Lift(0.1, 0.05), Soar).With(bounding),
            Row(Either(FlightToRun), Ease(touchDownRun, 0.05), Lift(0), Level(0.1f), Soar).With(bounding),
            Row(Either(Takeoff), Set(-0.001), Lift(0.1, 0.05), Soar).With(takeOff),
        ];
    }

    private static MotionRow Hover(MotionRule turn, SoundCue growl)
    {
        // A gear without an entry, such as 3 for running, only lets the climb fade.
        var steering = Steered(
            new Dictionary<int, MotionRule>
            {
                [Climbing] = Lift(0.3, 0.05),
                [Diving] = Lift(-0.4, 0.05),
                [Astern] = Ease(-0.2, 0.05),
                [Ahead] = Ease(0.2, 0.1),
            }
        );
        // Tip(0) aims the nose at level whatever the climb. The Ease after the steering takes a
        // hundredth of the speed each step, so flying ahead settles near 0.18 rather than 0.2.
        return Row(Hovering, Bank(16, 0.1f), Tip(0), steering, Ease(0, 0.01), turn, Soar)
            .With(On(StationaryGrowl, growl), On(AttackFly, Atk[2], Bite[8]), On(Always, Sniff[5, 6]));
    }

    /// <summary>
    /// Only the first matching sound entry is used, so each growl entry has to list Wind itself to
    /// keep the wind blowing.
    /// </summary>
    private static MotionRow Flight(MotionRule bank, MotionRule speed, MotionRule turn, params SoundRow[] growls) =>
        Row(Either(Flying), bank, speed, turn, Soar)
            .With([On(SpeciesStates.Flight, Sniff[5, 6], Wind[1]), .. growls, On(Always, Wind[1])]);

    /// <summary>
    /// The sinking speed eases towards -1, from 0 to -0.1 and then -0.19. Soar multiplies it by the
    /// scale, so at 0.25 in dry air the fall nears a quarter unit a step, and Fly stops it at the
    /// ground.
    /// </summary>
    private static MotionRow Fall(StateSet states) =>
        Row(states, Ease(0, 0.01), Lift(-1, 0.1), Level(0.01f), Soar).With(On(SpeciesStates.Fall, Growl[1]));

    /// <summary>
    /// The species' own entries come after the shared ones, so they cannot replace the sound of a
    /// state already listed here. The Die cue is fatal: playing it sets isdead, which lasts until a
    /// Rising entry is reached.
    /// </summary>
    private static MotionRow Rest(params SoundRow[] sounds) =>
        Row(Always, Parked)
            .With([
                On(Landing, Step[2, 3]),
                On(EatB, Eat[1]),
                On(SleepLoop, Sleep[1]),
                Dying(Die1, Growl[1], Die[11]),
                Dying(Die2, Die[0]),
                .. sounds,
            ]);

    /// <summary>
    /// Yaw and lean share the third angle here, whereas Upright puts them on the first.
    /// </summary>
    private static BoneBend Outstretched(RigBone last) =>
        Bend(Neck0, last, p => new(-p.Roll, -p.Pitch, -p.Yaw - p.Balance)).AndHead();

    /// <summary>A neck that stands upright turns about its own length.</summary>
    private static BoneBend Upright(RigBone first, RigBone last, float stiffness) =>
        Bend(first, last, p => new(-p.Yaw - p.Balance, -p.Pitch / stiffness, p.Roll)).If(!Now(Flying));

    /// <summary>
    /// The wings tilt against each other: ang 1 draws balance towards 16, Bend stops it at 10, and
    /// the wings then turn by 15 and -15 degrees. Extra bends from the caller are applied after the
    /// body and wings.
    /// </summary>
    private static Posing Winged(int neck, float yaw, float pitch, params BoneBend[] bends) =>
        new(
            new(3, neck, $"{SpeciesBones.Chain(SpeciesBones.Root, SpeciesBones.LowSpine, 2)}/{SpeciesBones.Pelvis}"),
            yaw,
            (-pitch, pitch),
            Roll: 1f / 24,
            Balance: 16,
            $"{Die1} {Die2} {StandToSleep} {SleepToStand} {Rise} {SleepLoop}",
            [
                Bend(Root, p => new(p.FlyRoll, p.FlyPitch, 0)),
                Bend(WingR, p => new(0, p.Balance * 1.5f, 0)),
                Bend(WingL, p => new(0, p.Balance * -1.5f, 0)),
                .. bends,
            ]
        )
        {
            // The roll uses yaw times pitch from before the clamps: for Dimo, a yaw pushed to 24
            // at pitch 15 rolls by 360 / 24 = 15 degrees, where the clamped yaw of 20 would give
            // 12.5.
            RollsPastLimits = true,
            BalanceLimit = 10,
        };
}
