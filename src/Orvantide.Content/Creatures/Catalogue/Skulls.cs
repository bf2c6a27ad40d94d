/*
 * Holds the head shapes that bodies take as they are or adapt with Stretched and a with
 * expression. Each profile lists cross-sections from the back of the head to the tip of the snout,
 * in rising order of distance, starting at .04 or less and ending between .9 and 1. The rows keep
 * to that scale whether the head is 0.3 or 2.7 long, so they are proportions of Length, and a copy
 * can change its size by Length alone. A head derived from another must stay below it, since
 * static fields are set in the order they are written.
 */
namespace Orvantide.Content.Creatures;

/// <summary>The heads. A row is: distance along the head, top, lip, half width, depth of the jaw.</summary>
internal static class Skulls
{
    /// <summary>
    /// As proportions of 2.2, the highest row, .45, makes a top of about 0.99 in the model's units.
    /// The snout stays deep, still .33 at .85. Bull and the head of Dimetrodon start from this
    /// profile, so an edit here reshapes them too.
    /// </summary>
    public static readonly Skull Tyrant = new(
        2.2f,
        [
            (.04, .33, 0, .21, .18),
            (.16, .42, -.01, .275, .27),
            (.33, .45, .015, .268, .28),
            (.52, .37, .01, .208, .215),
            (.7, .345, -.028, .192, .16),
            (.85, .33, -.025, .182, .165),
            (.92, .29, -.008, .165, .155),
        ]
    )
    {
        Droop = 3,
        EyeHeight = 0.7f,
        EyeRadius = 0.076f,
        MouthCorner = 0.3f,
        Teeth = 9,
        ToothLength = 0.105f,
        Fierce = true,
    };

    /// <summary>
    /// Stretched runs first and the initialiser after it, so the eye, mouth and tooth values here
    /// are final and are not multiplied by 1.2 or 0.98.
    /// </summary>
    public static readonly Skull Bull = Tyrant.Stretched(1.2f, 0.98f) with
    {
        Length = 1.6f,
        EyeAhead = 0.38f,
        EyeHeight = 0.66f,
        EyeRadius = 0.086f,
        MouthCorner = 0.33f,
        Teeth = 8,
        ToothLength = 0.09f,
    };

    /// <summary>
    /// The snout is long and thin, but its half width swells again near the tip, from .072 at .78
    /// to .092 at .89. Smoothing those rows would lose the widened end of the jaws.
    /// </summary>
    public static readonly Skull Fisher = new(
        2.6f,
        [
            (.03, .22, 0, .145, .13),
            (.13, .28, 0, .178, .17),
            (.25, .285, .008, .165, .16),
            (.42, .185, 0, .105, .115),
            (.62, .135, -.012, .078, .08),
            (.78, .125, .012, .072, .09),
            (.89, .128, -.012, .092, .085),
            (.95, .105, -.01, .085, .075),
        ]
    )
    {
        Droop = 10,
        EyeAhead = 0.24f,
        EyeHeight = 0.66f,
        EyeRadius = 0.056f,
        MouthCorner = 0.24f,
        Teeth = 11,
        ToothLength = 0.06f,
        Fierce = true,
    };

    /// <summary>
    /// Nearly as long as Imp but lower and with a fuller snout: the top is still .205 at .86, where
    /// Imp has already sunk to .2 at .76.
    /// </summary>
    public static readonly Skull Raptor = new(
        0.44f,
        [
            (.04, .29, 0, .165, .16),
            (.16, .37, 0, .205, .2),
            (.32, .38, .015, .195, .185),
            (.52, .27, 0, .14, .135),
            (.72, .215, -.015, .115, .1),
            (.86, .205, -.008, .108, .098),
            (.94, .165, 0, .092, .088),
        ]
    )
    {
        Droop = 6,
        EyeAhead = 0.3f,
        EyeHeight = 0.62f,
        EyeRadius = 0.086f,
        MouthCorner = 0.3f,
        Teeth = 8,
        ToothLength = 0.072f,
        Fierce = true,
    };

    /// <summary>
    /// The high skull, .47 from .18 to .36, drops quickly to .14 at the tip, which leaves a short
    /// face under a large eye. Ostrich shares these rows, so check both after a change.
    /// </summary>
    public static readonly Skull Imp = new(
        0.42f,
        [
            (.04, .35, 0, .2, .17),
            (.18, .47, 0, .255, .2),
            (.36, .47, .02, .24, .18),
            (.56, .3, 0, .155, .13),
            (.76, .2, -.01, .11, .095),
            (.94, .14, 0, .08, .075),
        ]
    )
    {
        EyeAhead = 0.35f,
        EyeHeight = 0.56f,
        EyeRadius = 0.125f,
        MouthCorner = 0.36f,
        Teeth = 7,
        ToothLength = 0.055f,
    };

    /// <summary>
    /// Teeth must be set to 0 outright, because the copy would otherwise bring the seven of Imp.
    /// The rows, EyeAhead and EyeHeight are kept from there.
    /// </summary>
    public static readonly Skull Ostrich = Imp with
    {
        Length = 0.3f,
        Teeth = 0,
        MouthCorner = 0.44f,
        BeakFrom = 0.6f,
        BrightBeak = true,
        EyeRadius = 0.13f,
    };

    /// <summary>
    /// The hook of the beak is in the last two rows: the lip falls from .02 to -.02 and then to
    /// -.11, while the top drops from .36 to .14, so the tip curls down over the jaw.
    /// </summary>
    public static readonly Skull Parrot = new(
        0.3f,
        [
            (.04, .42, 0, .23, .2),
            (.2, .54, 0, .28, .27),
            (.42, .55, .03, .26, .28),
            (.64, .48, .02, .19, .25),
            (.84, .36, -.02, .125, .17),
            (.98, .14, -.11, .055, .03),
        ]
    )
    {
        EyeAhead = 0.37f,
        EyeHeight = 0.56f,
        EyeRadius = 0.13f,
        MouthCorner = 0.46f,
        BeakFrom = 0.56f,
        BrightBeak = true,
    };

    /// <summary>
    /// The lip dips to -.06 in the last row, a milder hook than that of Parrot. Triceratops uses
    /// this head unchanged, while Styracosaurus and Protoceratops shorten it to 1.9, which brings
    /// the .46 top from about 0.99 down to 0.87.
    /// </summary>
    public static readonly Skull Beaked = new(
        2.15f,
        [
            (.04, .36, 0, .2, .13),
            (.18, .46, 0, .29, .21),
            (.38, .46, .03, .275, .23),
            (.58, .39, .015, .205, .19),
            (.76, .34, 0, .155, .15),
            (.9, .27, -.008, .11, .12),
            (1, .13, -.06, .05, .03),
        ]
    )
    {
        Droop = 9,
        EyeAhead = 0.42f,
        EyeHeight = 0.62f,
        EyeRadius = 0.078f,
        MouthCorner = 0.56f,
        BeakFrom = 0.84f,
    };

    /// <summary>
    /// Stegosaurus, Kentrosaurus and Iguanodon use or adapt this head, and Helmet is stretched from
    /// it, so a change to a row here is seen on Ankylosaurus too.
    /// </summary>
    public static readonly Skull Browser = new(
        1.42f,
        [
            (.04, .33, 0, .19, .15),
            (.18, .43, 0, .245, .2),
            (.36, .45, .04, .245, .22),
            (.56, .36, .02, .2, .18),
            (.76, .28, -.005, .16, .13),
            (.93, .21, -.01, .125, .1),
        ]
    )
    {
        Droop = 4,
        EyeAhead = 0.38f,
        EyeHeight = 0.58f,
        EyeRadius = 0.105f,
        MouthCorner = 0.54f,
        BeakFrom = 0.92f,
    };

    /// <summary>
    /// The two factors differ widely, 1.12 and 1.62, so the profile changes its proportions and not
    /// just its size. Length is set afterwards and is therefore exactly 1.36.
    /// </summary>
    public static readonly Skull Helmet = Browser.Stretched(1.12f, 1.62f) with
    {
        Length = 1.36f,
        EyeAhead = 0.47f,
        EyeHeight = 0.54f,
        EyeRadius = 0.1f,
        BeakFrom = 0.99f,
    };

    /// <summary>
    /// The bill comes from two opposite trends: from .7 to .84 the top sinks from .19 to .135 while
    /// the half width grows from .125 to .15. Both are needed for it to look flat and broad.
    /// </summary>
    public static readonly Skull Duck = new(
        1.55f,
        [
            (.04, .3, 0, .16, .15),
            (.17, .4, 0, .205, .21),
            (.33, .4, .035, .2, .22),
            (.52, .3, .015, .15, .165),
            (.7, .19, -.005, .125, .1),
            (.84, .135, -.008, .15, .075),
            (.92, .11, -.005, .15, .065),
        ]
    )
    {
        Droop = 13,
        EyeAhead = 0.31f,
        EyeHeight = 0.58f,
        EyeRadius = 0.09f,
        MouthCorner = 0.52f,
        BeakFrom = 0.86f,
    };

    /// <summary>
    /// The top falls from .53 to .21 along the head but the half width only from .255 to .19, which
    /// gives a high crown and a low, blunt muzzle. All three long-necked bodies in Quadrupeds start
    /// from it.
    /// </summary>
    public static readonly Skull Sauropod = new(
        2.7f,
        [
            (.04, .32, 0, .19, .14),
            (.17, .45, 0, .25, .19),
            (.34, .53, .05, .255, .22),
            (.5, .48, .025, .228, .19),
            (.65, .33, -.008, .21, .145),
            (.8, .26, -.018, .21, .115),
            (.9, .21, -.012, .19, .105),
        ]
    )
    {
        Droop = 8,
        EyeHeight = 0.52f,
        EyeRadius = 0.105f,
        MouthCorner = 0.42f,
        Teeth = 5,
        ToothLength = 0.034f,
    };

    /// <summary>
    /// The profile narrows to a point: in the last row top and lip are only .012 apart, and half
    /// width and jaw are .008. They stay above zero, so the final section still has some size.
    /// </summary>
    public static readonly Skull Spear = new(
        1.55f,
        [
            (.02, .14, 0, .085, .08),
            (.1, .185, 0, .105, .1),
            (.21, .185, .004, .098, .092),
            (.4, .125, 0, .062, .066),
            (.7, .066, .004, .034, .04),
            (1, .03, .018, .008, .008),
        ]
    )
    {
        Droop = 6,
        EyeAhead = 0.18f,
        EyeHeight = 0.56f,
        EyeRadius = 0.05f,
        MouthCorner = 0.2f,
        BeakFrom = 0.27f,
        BrightBeak = true,
    };

    /// <summary>
    /// The top holds .43 from .34 to .55, past the .4 where the beak begins, so the beak is as tall
    /// as the skull before it slopes to .17. This head sets both a beak and teeth.
    /// </summary>
    public static readonly Skull Puffin = new(
        1f,
        [
            (.04, .28, 0, .15, .14),
            (.17, .38, 0, .19, .18),
            (.34, .43, .012, .178, .17),
            (.55, .43, 0, .14, .15),
            (.75, .35, -.012, .11, .125),
            (.94, .17, -.008, .07, .085),
        ]
    )
    {
        EyeAhead = 0.26f,
        EyeHeight = 0.58f,
        EyeRadius = 0.09f,
        MouthCorner = 0.3f,
        BeakFrom = 0.4f,
        BrightBeak = true,
        Teeth = 7,
        ToothLength = 0.085f,
    };
}
