/*
 * Gives the measurements of the theropods, the runners and the flyers, which Bestiary pairs with a
 * bone layout and a hip height. Five bodies are written in full; the other nine copy one of them,
 * directly or through Fed, and replace parts in a with expression. Static fields are set in
 * textual order, so a body must stand above its copies. Trunk stations run from the tail tip to
 * the head with the hips at 0 ahead, and each limb has four joints, from the body outwards. Units
 * differ between families: the hip joint is 2.85 up in Tyrannosaurus but .655 in Velociraptor.
 */
namespace Orvantide.Content.Creatures;

/// <summary>
/// The bodies that go on two legs or fly. A trunk station is: ahead, up, half depth, half width. A joint is: ahead,
/// up, outwards, half depth, half width.
/// </summary>
internal static class Bipeds
{
    /// <summary>
    /// The trunk runs from the tail tip at -4.6 to the top of the neck at 3.15. The leg bends in a
    /// zigzag: the second joint is .5 ahead of the hip, the third .24 behind it, the foot .1 ahead.
    /// Carnotaurus and Pachycephalosaurus take their tail, torso and legs from here, so a change to
    /// those reaches both.
    /// </summary>
    public static readonly Physique Tyrannosaurus = new()
    {
        Name = nameof(Tyrannosaurus),
        Tail = [(-4.6, 3.4, .03, .03), (-3.6, 3.12, .22, .18), (-2.5, 3.02, .47, .38), (-1.3, 3.08, .78, .6)],
        Torso = [(0, 3, 1, .78), (1, 2.94, 1.13, .92), (1.9, 3.14, .98, .8)],
        Neck = [(2.45, 3.62, .82, .67), (2.8, 4.06, .72, .59), (3.15, 4.34, .6, .52)],
        Leg =
        [
            (0, 2.85, .66, .92, .52),
            (.5, 1.74, .88, .48, .39),
            (-.24, .85, .82, .26, .23),
            (.1, .24, .82, .27, .29),
        ],
        Arm =
        [
            (2.05, 2.85, .64, .26, .19),
            (2.1, 2.35, .88, .15, .13),
            (2.52, 2.27, .82, .1, .09),
            (2.68, 2.24, .78, .095, .095),
        ],
        Head = Skulls.Tyrant,
        Toe = 0.8f,
        Fingers = 2,
    };

    /// <summary>
    /// The with expression applies after Fed, so the neck, arms, head, toe and fingers stand
    /// exactly as written. The 0.82 can bear only on what is still taken from Tyrannosaurus: tail,
    /// torso and legs.
    /// </summary>
    public static readonly Physique Carnotaurus = Tyrannosaurus.Fed(0.82f) with
    {
        Name = nameof(Carnotaurus),
        Neck = [(2.45, 3.6, .66, .55), (2.8, 4.12, .58, .49), (3.12, 4.46, .52, .42)],
        Arm =
        [
            (1.95, 2.9, .53, .21, .16),
            (1.92, 2.52, .72, .13, .11),
            (2.17, 2.42, .72, .09, .085),
            (2.28, 2.39, .7, .08, .08),
        ],
        Head = Skulls.Bull,
        Toe = 0.7f,
        Fingers = 3,
    };

    /// <summary>
    /// The arms hang lower than in Tyrannosaurus, with the last joint 1.44 up instead of 2.24.
    /// Fingers is set only in Tyrannosaurus and its two copies; here it keeps the default of
    /// Physique.
    /// </summary>
    public static readonly Physique Spinosaurus = new()
    {
        Name = nameof(Spinosaurus),
        Tail = [(-5.3, 2.85, .04, .03), (-4.1, 2.6, .3, .15), (-2.8, 2.52, .5, .31), (-1.4, 2.58, .72, .52)],
        Torso = [(0, 2.55, .88, .68), (1.2, 2.48, .98, .8), (2.3, 2.64, .84, .68)],
        Neck = [(3, 3.1, .62, .52), (3.4, 3.75, .52, .45), (3.85, 4.15, .46, .4)],
        Leg =
        [
            (0, 2.42, .58, .76, .44),
            (.45, 1.48, .76, .4, .32),
            (-.2, .72, .72, .21, .19),
            (.08, .2, .72, .22, .24),
        ],
        Arm =
        [
            (2.3, 2.42, .55, .36, .24),
            (2.22, 1.7, .8, .21, .17),
            (2.85, 1.5, .72, .135, .12),
            (3.08, 1.44, .68, .125, .125),
        ],
        Head = Skulls.Fisher,
        Toe = 0.7f,
    };

    /// <summary>
    /// The neck is carried flatter than in Spinosaurus: it rises .63 over a length of 1, against
    /// 1.05 over .85. Limbs, torso and tail come through Fed.
    /// </summary>
    public static readonly Physique Baryonyx = Spinosaurus.Fed(0.9f) with
    {
        Name = nameof(Baryonyx),
        Neck = [(3, 2.95, .58, .48), (3.5, 3.35, .48, .42), (4, 3.58, .43, .37)],
        Head = Skulls.Fisher with { Length = 2.4f, Droop = 5 },
    };

    /// <summary>
    /// There is no Fed here, so tail, torso and legs are those of Tyrannosaurus unchanged; Bestiary
    /// gives this one a hip height of 5.2 against 11.7. In the head, Stretched runs before the
    /// with, so Length is exactly 1.75 and is not stretched again.
    /// </summary>
    public static readonly Physique Pachycephalosaurus = Tyrannosaurus with
    {
        Name = nameof(Pachycephalosaurus),
        Neck = [(2.45, 3.6, .68, .58), (2.75, 4.1, .54, .48), (3.05, 4.42, .5, .45)],
        Arm =
        [
            (2, 2.9, .64, .3, .21),
            (2.02, 2.25, .9, .18, .15),
            (2.55, 2.12, .82, .12, .11),
            (2.74, 2.08, .78, .11, .11),
        ],
        Head = Skulls.Browser.Stretched(1.08f, 1.12f) with
        {
            Length = 1.75f,
            EyeAhead = 0.47f,
            EyeHeight = 0.5f,
            EyeRadius = 0.095f,
            Droop = 12,
        },
        Toe = 0.66f,
        Fingers = 3,
    };

    /// <summary>
    /// Base of the four bodies below it, up to Oviraptor. Each of them replaces the neck and the
    /// head but takes torso, legs and arms from here, so a change to those reaches all four.
    /// </summary>
    public static readonly Physique Velociraptor = new()
    {
        Name = nameof(Velociraptor),
        Tail = [(-1.1, .8, .012, .012), (-.82, .73, .032, .028), (-.52, .7, .06, .05), (-.24, .695, .105, .085)],
        Torso = [(0, .68, .148, .115), (.16, .665, .17, .132), (.32, .7, .142, .116)],
        Neck = [(.43, .8, .098, .085), (.47, .93, .082, .074), (.55, 1.03, .084, .072)],
        Leg =
        [
            (0, .655, .098, .15, .078),
            (.125, .42, .128, .068, .052),
            (-.07, .21, .12, .034, .03),
            (.015, .034, .12, .036, .038),
        ],
        Arm =
        [
            (.33, .67, .095, .058, .04),
            (.3, .53, .15, .034, .028),
            (.45, .51, .14, .023, .02),
            (.495, .495, .13, .021, .021),
        ],
        Head = Skulls.Raptor,
        Toe = 0.135f,
    };

    /// <summary>
    /// The neck reaches further ahead than Velociraptor's, to .61 instead of .55, and ends a little
    /// higher.
    /// </summary>
    public static readonly Physique Dilophosaurus = Velociraptor.Fed(1.08f) with
    {
        Name = nameof(Dilophosaurus),
        Neck = [(.45, .8, .104, .09), (.51, .94, .084, .076), (.61, 1.05, .082, .072)],
        Head = Skulls.Raptor with { Length = 0.46f },
    };

    /// <summary>
    /// The neck narrows in the middle, to .062 half depth, and widens again to .07 below the head.
    /// </summary>
    public static readonly Physique Troodon = Velociraptor.Fed(0.88f) with
    {
        Name = nameof(Troodon),
        Neck = [(.42, .8, .08, .07), (.45, .94, .062, .058), (.51, 1.05, .07, .064)],
        Head = Skulls.Imp with { Length = 0.39f, Fierce = true, EyeRadius = 0.12f },
    };

    /// <summary>
    /// The tail is longer and thinner than Velociraptor's and sweeps up, from .695 at the root to
    /// .9 at the tip.
    /// </summary>
    public static readonly Physique Compsognathus = Velociraptor.Fed(0.92f) with
    {
        Name = nameof(Compsognathus),
        Tail = [(-1.25, .9, .007, .007), (-.92, .75, .024, .022), (-.56, .7, .05, .044), (-.24, .695, .095, .078)],
        Neck = [(.42, .79, .085, .076), (.46, .9, .072, .068), (.52, .99, .084, .078)],
        Head = Skulls.Imp with { Length = 0.44f },
    };

    /// <summary>
    /// A short, thick tail that ends at -.68 instead of -1.1, and a neck that is nearly upright: it
    /// rises .3 while it goes only .07 ahead.
    /// </summary>
    public static readonly Physique Oviraptor = Velociraptor.Fed(1.1f) with
    {
        Name = nameof(Oviraptor),
        Tail = [(-.68, .84, .018, .018), (-.53, .76, .042, .038), (-.38, .715, .075, .064), (-.2, .695, .122, .1)],
        Neck = [(.42, .82, .095, .086), (.445, .98, .066, .062), (.49, 1.12, .072, .064)],
        Head = Skulls.Parrot,
    };

    /// <summary>
    /// The neck has four stations where the other runners have three, so the number of stations is
    /// not fixed. It rises .49 over only .12 ahead.
    /// </summary>
    public static readonly Physique Gallimimus = new()
    {
        Name = nameof(Gallimimus),
        Tail = [(-1.05, .98, .01, .01), (-.8, .92, .032, .028), (-.52, .89, .066, .056), (-.25, .89, .12, .1)],
        Torso = [(0, .88, .17, .135), (.16, .865, .19, .152), (.31, .9, .15, .125)],
        Neck = [(.44, 1.01, .082, .075), (.49, 1.2, .055, .052), (.5, 1.38, .05, .048), (.56, 1.5, .062, .056)],
        Leg =
        [
            (0, .85, .11, .16, .082),
            (.13, .58, .138, .066, .052),
            (-.08, .32, .125, .031, .028),
            (.01, .03, .12, .031, .034),
        ],
        Arm =
        [
            (.31, .87, .105, .052, .036),
            (.29, .71, .158, .028, .024),
            (.43, .66, .145, .019, .017),
            (.47, .64, .135, .018, .018),
        ],
        Head = Skulls.Ostrich,
        Toe = 0.125f,
    };

    /// <summary>
    /// The arm is the wing, spread level: its four joints are all .95 up and go from .17 to 3
    /// outwards, where the half depth and width are only .012. Both other flyers copy this body,
    /// but only Quetzalcoatlus keeps this wing.
    /// </summary>
    public static readonly Physique Pteranodon = new()
    {
        Name = nameof(Pteranodon),
        Tail = [(-.55, .87, .015, .015), (-.36, .86, .06, .06), (-.2, .855, .125, .125)],
        Torso = [(0, .85, .17, .17), (.3, .83, .25, .23), (.6, .87, .24, .235)],
        Neck = [(.84, 1.01, .16, .15), (1, 1.22, .135, .125), (1.19, 1.37, .145, .125)],
        Leg =
        [
            (0, .82, .14, .16, .1),
            (.15, .48, .22, .072, .062),
            (-.04, .15, .22, .042, .04),
            (.02, .04, .22, .048, .052),
        ],
        Arm =
        [
            (.58, .95, .17, .15, .11),
            (.5, .95, .72, .085, .07),
            (.76, .95, 1.52, .062, .055),
            (.42, .95, 3, .012, .012),
        ],
        Head = Skulls.Spear,
        Toe = 0.19f,
    };

    /// <summary>
    /// Only the neck and the head differ from Pteranodon. A fourth station takes the neck to 2.03
    /// up instead of 1.37. Length and Droop are set after Stretched, so they are final values.
    /// </summary>
    public static readonly Physique Quetzalcoatlus = Pteranodon with
    {
        Name = nameof(Quetzalcoatlus),
        Neck = [(.83, 1.04, .165, .15), (1.08, 1.4, .125, .115), (1.32, 1.78, .115, .105), (1.56, 2.03, .15, .125)],
        Head = Skulls.Spear.Stretched(1.05f, 0.9f) with { Length = 1.8f, Droop = 10 },
    };

    /// <summary>
    /// The wing is shorter, 2.55 outwards at the tip instead of 3, and thicker at each joint. The
    /// tail is about three times as long as Pteranodon's, -1.7 against -.55. All these are set
    /// after Fed and stand as written.
    /// </summary>
    public static readonly Physique Dimorphodon = Pteranodon.Fed(1.12f) with
    {
        Name = nameof(Dimorphodon),
        Tail = [(-1.7, .92, .014, .014), (-1.15, .87, .028, .028), (-.6, .855, .058, .058), (-.24, .85, .13, .13)],
        Neck = [(.82, 1, .2, .18), (.95, 1.14, .18, .16), (1.1, 1.25, .2, .16)],
        Arm =
        [
            (.58, .95, .19, .16, .12),
            (.5, .95, .72, .095, .08),
            (.76, .95, 1.5, .068, .06),
            (.36, .95, 2.55, .014, .014),
        ],
        Head = Skulls.Puffin,
    };
}
