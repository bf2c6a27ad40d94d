/*
 * Describes a flyer on the ground and in the air. Gear 2 lifts it from a stand or walk into
 * hovering and from a run straight into flight, and touching the ground without climbing brings it
 * back to a stand or a run. In between, it passes among hovering, flapping, gliding and diving as
 * the gears change. Death in the air goes through a fall that lasts until the ground is reached.
 */
using static Orvantide.Content.Creatures.Motion;
using static Orvantide.Content.Scenes.Wish;

namespace Orvantide.Content.Scenes;

// Inside the namespace, so that a state comes before the motion of the same name, such as Walk or Die.
using static Orvantide.Game.SpeciesStates;

// csharpier-ignore
internal sealed partial class SpeciesGraph
{
    private void Flyer()
    {
        // Flying leaves out AttackFly, which always leads on to hovering.
        const string Hovering = $"{Stationary} {StationaryUp}";
        const string Flying = $"{Flight} {FlightGrowl} {Glide} {GlideGrowl} {Dive}";
        var (climbs, dives) = (Gear(2), Gear(-3));

        Mortal(Die1, Rise, Die2, Rise);
        Pastime(1, LookAround, StandB);
        Pastime(2, Stomp, StandC);
        Pastime(3, Roar, StandGrowl);
        Meals(4);
        Sleeps(6, StandToSleep, SleepToStand);

        Add(Atk, Bite);
        Show(AtkTakeoff, new(Pounce) { Seconds = 0.7f });
        On($"{StandA} {Walking}", Attacking, $"({AtkTakeoff}) {Atk} {StandA}");

        Show($"{Takeoff} {RunToFlight}", new(TakeOff) { Seconds = 1.1f });
        Show($"{Landing} {FlightToRun}", new(Creatures.Motion.Land) { Seconds = 0.8f });
        Show(Hovering, Hover);
        Show(StationaryGrowl, new(Hover) { With = Roar });
        Show(AttackFly, new(Hover) { With = Bite });
        Show(Flight, Flap);
        Show(FlightGrowl, new(Flap) { With = Roar });
        Show(Glide, Creatures.Motion.Glide);
        Show(GlideGrowl, new(Creatures.Motion.Glide) { With = Roar });
        Show(Dive, Creatures.Motion.Dive);
        Show(Fall, Tumble);

        // It has already fallen when it reaches the ground.
        Show(Die2, new(Creatures.Motion.Die) { Blow = 0.15f });

        On($"{StandA} {Walking}", climbs, $"{Takeoff} {Stationary}");
        On(Run, climbs, $"{RunToFlight} {Flight}");
        // Mortal covers the deaths on the ground. From the air, Fall leads to Die2, where Mortal's
        // routes for rising take over.
        On($"{Hovering} {Flying}", Dying, Fall);
        On(Fall, Grounded, Die2);
        // Without !climbs, an animal still touching the ground at take-off would be sent straight
        // into its landing.
        On(Hovering, Grounded & !climbs, $"{Landing} {StandA}");
        On(Hovering, Runs, Flight);
        On(Hovering, Attacking, $"{AttackFly} {Stationary}");
        On(Hovering, Growling, $"{StationaryGrowl} {Stationary}");
        On(Stationary, climbs, StationaryUp);
        On(StationaryUp, !climbs, Stationary);
        On(Flying, Grounded & !climbs, $"{FlightToRun} {Run}");
        On(Flying, Gear(-1), Stationary);
        On($"{Flight} {Glide}", Attacking, $"{AttackFly} {Stationary}");
        // Gear -3 also satisfies the !Gear(1, 2, 3) of the glide below, so the dive has to be laid
        // before it.
        On($"{Flight} {Glide}", dives, Dive);
        // A dive levels out into a glide, and gears 1 to 3 then lead from there back to flapping.
        On(Dive, !dives, Glide);
        On(Flight, Growling, $"{FlightGrowl} {Flight}");
        On(Glide, Growling, $"{GlideGrowl} {Glide}");
        On(Flight, !Gear(1, 2, 3), Glide);
        On(Glide, Gear(1, 2, 3), Flight);
    }
}
