/*
 * Adds horns, crests, sails, plates and feathers to a Sculpture, with one method for each species,
 * which Bestiary's species rows refer to. The methods return nothing: their whole effect is on s,
 * whose part calls can be chained. An Either pair gives the ordinary model's value first and the
 * grand model's second, while s.Grand guards whole parts. Only the eight species that have a grand
 * model in Bestiary ask for either, so a grand model of another species would get its ordinary
 * ornaments. Tuples read as in Bipeds: a fifth number means that the third is the distance
 * outwards.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>What each species is known by, on top of the body that every animal has.</summary>
internal static class Ornaments
{
    public static void Tyrannosaurus(Sculpture s)
    {
        // The grand model has fewer but larger studs over the same stretch: 17 of 0.21 instead of
        // 20 of 0.085.
        s.Studs(Finish.Stud, 0.1f, 2.85f, s.Either(20, 17), s.Either(0.085f, 0.21f));
        if (s.Grand)
            s.Studs(Finish.Stud, 0.55f, 2.6f, 9, 0.085f, around: 0.17f)
                .Knobs(0.08f, 0.3f, 3, 0.86f, 0.17f)
                .Horn((.74, .31, .05, 0), (.72, .43, 0, 0), finish: Finish.Stud)
                .Horn((.6, .32, .045, 0), (.57, .42, 0, 0), finish: Finish.Stud);
    }

    public static void Carnotaurus(Sculpture s)
    {
        // The horns lean outwards, from .13 at the base to .4 at the tip, or .52 on the grand
        // model. The type argument turns both tuples into a Station before one is chosen.
        s.Horn(
            (.36, .47, .13, s.Either(.11, .13), 0),
            s.Either<Station>((.36, .9, .4, 0, 0), (.5, 1.12, .52, 0, 0)),
            s.Either(-0.08f, -0.2f)
        );
        s.Studs(Finish.Stud, 0.15f, 2.8f, 17, s.Either(0.065f, 0.15f));
        // A second row, off the midline; the grand model changes its finish as well as its size.
        s.Studs(
            s.Either(Finish.Stud, Finish.Horn),
            0.6f,
            2.6f,
            9,
            s.Either(0.045f, 0.085f),
            around: 0.2f,
            stout: 0.65f
        );
        if (s.Grand)
            s.Knobs(0.06f, 0.2f, 2, 0.55f, 0.18f);
    }

    public static void Spinosaurus(Sculpture s)
    {
        // Gives the sail's relative height at u. Abs is needed because MathF.Pow returns NaN for a
        // negative base with a fractional power. The power of 0.6 fills out the flanks: 0.5
        // becomes about 0.66. On the grand model the outline dips around 0.48, to 0.8 of its
        // height where Hill is 1.
        float Outline(float u) =>
            MathF.Pow(MathF.Abs(Wave(u / 2)), 0.6f) * (s.Grand ? 1 - 0.2f * Hill(u, 0.48f, 0.22f) : 1);
        s.Sail(s.Either(0.62f, 0.45f), 2.25f, s.Either(0.8f, 1.15f), s.Either(11, 13), Outline, s.Either(0.07f, 0.16f));
        s.Crest(
            Finish.Plate,
            (.5, .14, .02, .014),
            (.42, s.Either(.23, .27), .075, .018),
            (.33, s.Either(.33, .42), .03, .01)
        );
        // Starts at 2.35, just past the sail's end at 2.25, so the studs carry on along the neck
        // without standing in the sail. Move both together.
        s.Studs(Finish.Stud, 2.35f, 2.9f, 4, s.Either(0.08f, 0.15f));
        if (s.Grand)
            s.Plates(0.03f, 0.42f, 7, 0.3f).Thumbs(new(0.02f, -0.06f, 0.2f), 0.03f);
    }

    public static void Baryonyx(Sculpture s) =>
        s.Plates(0.12f, 2.85f, 19, 0.17f, breadth: 0.42f)
            .Thumbs(new(0.02f, -0.1f, 0.27f), 0.036f)
            .Horn((.4, .17, .05, 0), (.37, .29, 0, 0), finish: Finish.Stud);

    public static void Pachycephalosaurus(Sculpture s) =>
        s.Crest(Finish.Knob, (.2, .39, .28, .262), (.38, .39, .27, .245))
            .Knobs(0.02f, 0.28f, 4, 0.74f, 0.25f)
            .Knobs(0.7f, 0.86f, 2, 0.93f, 0.09f)
            .Studs(Finish.Stud, 0.3f, 2.4f, 13, 0.055f, stout: 0.7f);

    /// <summary>
    /// The grand mane starts at 1.1 instead of 2.45, so it covers 1.82 instead of 0.47. That is why
    /// its count rises from 4 to 10 along with the size.
    /// </summary>
    public static void Velociraptor(Sculpture s) =>
        s.Plume(4, s.Either(0.42f, 0.7f))
            .Mane(s.Either(2.45f, 1.1f), 2.92f, s.Either(4, 10), s.Either(0.19f, 0.28f))
            .ArmFeathers(5, s.Either(0.25f, 0.4f))
            .TailFan(s.Either(0.24f, 0.42f), s.Either(5, 7), s.Either(0.33f, 0.48f))
            .Sickles(s.Either(0.17f, 0.2f));

    public static void Troodon(Sculpture s) =>
        s.Plume(4, 0.5f).Mane(0.7f, 2.9f, 14, 0.2f).ArmFeathers(4, 0.22f).TailFan(0.08f, 3, 0.4f).Sickles(0.14f);

    /// <summary>
    /// The crest tuples have five numbers, so the crest stands off the midline and spreads from .05
    /// to .135 outwards as it rises towards the back.
    /// </summary>
    public static void Dilophosaurus(Sculpture s) =>
        s.Crest(
                Finish.Plate,
                (.78, .17, .05, .02, .012),
                (.6, .31, .075, .13, .02),
                (.38, .45, .11, .15, .02),
                (.2, .53, .135, .04, .012)
            )
            .Frill(SheetStyle.Ruff, 0.86f, 290, 10, 12, 0)
            .Studs(Finish.Stud, 0.25f, 2.2f, 13, 0.05f);

    public static void Compsognathus(Sculpture s) => s.Mane(0.75f, 2.95f, 17, 0.13f).Plume(4, 0.3f);

    public static void Oviraptor(Sculpture s) =>
        s.Crest(Finish.Plate, (.56, .4, .26, .07), (.5, .7, .38, .065), (.42, 1.05, .2, .035))
            .ArmFeathers(6, 0.42f)
            .TailFan(0.3f, 6, 0.55f)
            .Mane(1, 2.5f, 8, 0.19f);

    public static void Gallimimus(Sculpture s) =>
        s.Plume(3, 0.5f).ArmFeathers(5, 0.25f).TailFan(0.2f, 5, 0.3f).Mane(0.85f, 2.05f, 8, 0.19f);

    public static void Triceratops(Sculpture s)
    {
        s.Frill(SheetStyle.Frill, s.Either(0.84f, 1), 235, 30, 12, s.Either(0.1f, 0.2f));
        // The tip moves ahead, up and outwards together on the grand model, from .88 to 1.1 up,
        // while the base only thickens.
        s.Horn(
            (.42, .4, .14, s.Either(.08, .095), 0),
            s.Either<Station>((.84, .88, .27, 0, 0), (1, 1.1, .34, 0, 0)),
            s.Either(0.07f, 0.13f)
        );
        s.Horn((.78, .29, .072, 0), (.87, s.Either(.54, .62), 0, 0)).Horn((.28, .08, .26, .05, 0), (.22, 0, .4, 0, 0));
        if (s.Grand)
            s.Studs(Finish.Stud, 0.25f, 1.75f, 10, 0.17f)
                .Studs(Finish.Horn, 0.7f, 1.6f, 5, 0.08f, around: 0.2f, stout: 0.6f);
    }

    public static void Styracosaurus(Sculpture s) =>
        s.Frill(SheetStyle.Frill, 0.72f, 225, 30, 11, 0.56f)
            .Horn((.72, .3, .1, 0), (.84, 1.02, 0, 0), 0.07f)
            .Horn((.28, .08, .26, .05, 0), (.22, 0, .42, 0, 0))
            .Studs(Finish.Stud, 0.35f, 1.6f, 9, 0.08f);

    /// <summary>
    /// The mane runs from 0.9 down to 0.25; the other manes here are written from low to high.
    /// </summary>
    public static void Protoceratops(Sculpture s) =>
        s.Frill(SheetStyle.Frill, 0.82f, 205, 36, 10, 0)
            .Horn((.3, .1, .28, .055, 0), (.26, .02, .42, 0, 0))
            .Mane(0.9f, 0.25f, 10, 0.4f);

    public static void Stegosaurus(Sculpture s)
    {
        // Scales only the direction and length of the first two sets of spikes. On the grand model
        // -0.36 becomes about -0.5, but the thickness of 0.045 stays.
        var spike = s.Either(1, 1.4f);
        s.Plates(0.3f, 2.8f, 15, s.Either(0.66f, 0.92f), s.Either(0.38f, 0.34f));
        s.Spikes(0.05f, 0.3f, new Vector3(0.2f, 0.22f, -0.36f) * spike, 0.045f)
            .Spikes(0.16f, 0.3f, new Vector3(0.27f, 0.33f, -0.2f) * spike, 0.052f);
        if (s.Grand)
            s.Spikes(0.26f, 0.35f, new(0.38f, 0.3f, -0.14f), 0.055f)
                .Studs(Finish.Stud, 0.8f, 2.1f, 6, 0.1f, around: 0.24f, stout: 0.6f);
    }

    public static void Kentrosaurus(Sculpture s)
    {
        s.Plates(1.2f, 2.8f, 9, 0.42f, 0.3f).Spikes(1.9f, 0.36f, new(0.5f, 0.24f, -0.42f), 0.075f);
        // Six steps that continue the row of plates: positions go from 0.04 to 1.04, just short of
        // the plates' start at 1.2. With each step the spikes stand up more, from 0.24 to 0.54,
        // sweep back less, from -0.46 to -0.16, and thicken from 0.04 to 0.07.
        for (var i = 0; i < 6; i++)
            s.Spikes(0.04f + i * 0.2f, 0.14f, new(0.19f, 0.24f + i * 0.06f, -0.46f + i * 0.06f), 0.04f + i * 0.006f);
    }

    public static void Ankylosaurus(Sculpture s)
    {
        s.Club(s.Either(0.3f, 0.38f))
            .Horn((.16, .4, .28, .11, 0), (-.12, .6, .52, 0, 0))
            .Horn((.2, .08, .36, .1, 0), (-.02, -.04, .62, 0, 0));
        // Three rows at different distances around the body: 0.47, 0.27 and 0.09. Where the grand
        // size grows, stout shrinks, so their product hardly changes: 0.42 × 0.36 is 0.15 and 0.62
        // × 0.27 is 0.17. Change the two values together.
        s.Studs(Finish.Horn, 0.45f, 2.45f, 9, s.Either(0.42f, 0.62f), around: 0.47f, stout: s.Either(0.36f, 0.27f));
        s.Studs(Finish.Stud, 0.6f, 2.45f, 8, s.Either(0.19f, 0.32f), around: 0.27f, stout: s.Either(0.75f, 0.48f));
        s.Studs(Finish.Stud, 0.3f, 2.6f, 10, s.Either(0.19f, 0.32f), around: 0.09f, stout: s.Either(0.75f, 0.48f));
    }

    public static void Parasaurolophus(Sculpture s)
    {
        // Lengthens the crest by moving only its last three stations; the first two keep it rooted
        // in the same place on the skull. The tip goes from -.74 to about -1 on the grand model.
        var reach = s.Either(1, 1.35f);
        s.Crest(
            Finish.Crest,
            (.6, .17, .06, .05),
            (.3, .39, .095, .075),
            (-.1 * reach, .6 * reach, .095, .075),
            (-.46 * reach, .66 * reach, .095, .078),
            (-.74 * reach, .58 * reach, .1, .082)
        );
        // Here the grand plates replace the studs; in the other methods the grand parts are added
        // to the ordinary ones.
        if (s.Grand)
            s.Plates(0.2f, 2.3f, 16, 0.26f, 0.42f);
        else
            s.Studs(Finish.Stud, 0.2f, 2, 15, 0.055f, stout: 0.7f);
    }

    /// <summary>
    /// The outline's argument runs from 0 to 0.5, like u / 2 in the other sails, but lags behind
    /// it: it is 0.175 at the middle and reaches 0.25 only near u = 0.64. This shifts the shape
    /// towards the far end of the sail.
    /// </summary>
    public static void Ouranosaurus(Sculpture s) =>
        s.Sail(
                0.2f,
                2.1f,
                0.5f,
                12,
                u => MathF.Pow(MathF.Abs(Wave(u * u * 0.3f + u * 0.2f)), 0.7f),
                scallop: 0.025f,
                thickness: 0.06f
            )
            .Horn((.42, .33, .05, .045, 0), (.43, .42, .065, 0, 0), finish: Finish.Stud);

    public static void Iguanodon(Sculpture s) =>
        s.Thumbs(new(0.15f, 0.27f, 0.24f), 0.064f).Studs(Finish.Stud, 0.12f, 2.92f, 24, 0.13f, stout: 0.36f);

    public static void Brachiosaurus(Sculpture s) =>
        s.Crest(Finish.Knob, (.62, .27, .06, .06), (.5, .4, .125, .115), (.33, .44, .14, .13));

    public static void Apatosaurus(Sculpture s) => s.Studs(Finish.Stud, 0.12f, 2.9f, 28, 0.11f, stout: 0.5f);

    public static void Argentinosaurus(Sculpture s) =>
        s.Studs(Finish.Stud, 0.2f, 2.92f, 22, 0.17f)
            .Studs(Finish.Horn, 0.7f, 2.25f, 8, 0.11f, around: 0.2f, stout: 0.7f);

    /// <summary>
    /// The same outline as the ordinary Spinosaurus sail with a slightly lower power, 0.55, which
    /// makes the flanks a little fuller.
    /// </summary>
    public static void Dimetrodon(Sculpture s) =>
        s.Sail(0.86f, 2.35f, 1.75f, 11, u => MathF.Pow(MathF.Abs(Wave(u / 2)), 0.55f), scallop: 0.1f, thickness: 0.03f);

    /// <summary>
    /// The stations go back from .24 to -.46 while they rise from .12 to .41, so the crest points
    /// backwards and thins out to .007.
    /// </summary>
    public static void Pteranodon(Sculpture s) =>
        s.Crest(
            Finish.Crest,
            (.24, .12, .05, .025),
            (.04, .21, .075, .026),
            (-.22, .33, .05, .018),
            (-.46, .41, .012, .007)
        );

    public static void Quetzalcoatlus(Sculpture s) =>
        s.Crest(Finish.Plate, (.27, .12, .12, .022), (.21, .24, .115, .018), (.12, .34, .045, .01));

    public static void Dimorphodon(Sculpture s) => s.Vane(0.6f).Mane(1.6f, 2.9f, 5, 0.24f);
}
