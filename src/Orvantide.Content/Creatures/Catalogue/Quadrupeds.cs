/*
 * Shapes the four-legged bodies as tables of cross-sections that run forwards from the tail's tip
 * to the neck, with limbs listed from the body down to the foot. A few bodies are written out in
 * full; the others copy one of those, some through Fed, and replace what differs. Static fields
 * are set in the order they are written, so a body must stay below the one it copies. Heads come
 * from Skulls, which refers to nothing here, so the two classes can't wait on each other while
 * they initialise.
 */
namespace Orvantide.Content.Creatures;

/// <summary>The bodies that go on four legs, drawn like the <see cref="Bipeds"/>.</summary>
internal static class Quadrupeds
{
    /// <summary>
    /// The first number of a row is the distance forwards, 0 being the first row of Torso and the
    /// tail lying below it, and the second is the height. Limb rows add a sideways distance before
    /// the two thicknesses. Leg goes from 0 to .3 and back to -.06, so the knee points forwards,
    /// while Arm goes from 1.9 to 1.66 and on to 1.92, so the elbow points back. Keep four rows in
    /// Arm, because CreatureModel.Reach reads Arm[3] to size the bounds.
    /// </summary>
    public static readonly Physique Triceratops = new()
    {
        Name = nameof(Triceratops),
        Tail = [(-3.2, 1.4, .03, .03), (-2.25, 1.55, .25, .22), (-1.2, 1.86, .57, .52)],
        Torso = [(0, 1.95, .92, .88), (1, 1.84, 1.02, 1.02), (1.9, 1.76, .86, .84)],
        Neck = [(2.5, 1.86, .64, .6), (2.98, 1.98, .53, .5)],
        Leg =
        [
            (0, 1.9, .68, .74, .43),
            (.3, 1.1, .88, .42, .35),
            (-.06, .48, .86, .28, .26),
            (.03, .13, .86, .33, .32),
        ],
        Arm =
        [
            (1.9, 1.58, .62, .5, .34),
            (1.66, .94, .86, .34, .3),
            (1.92, .4, .84, .24, .23),
            (1.98, .12, .84, .29, .29),
        ],
        Head = Skulls.Beaked,
    };

    /// <summary>
    /// The initialiser runs on the result of Fed, so only the tables it leaves out carry the 0.92.
    /// Name has to be given again in each copy, which would otherwise bear the name of its source.
    /// </summary>
    public static readonly Physique Styracosaurus = Triceratops.Fed(0.92f) with
    {
        Name = nameof(Styracosaurus),
        Head = Skulls.Beaked with { Length = 1.9f },
    };

    /// <summary>
    /// Tail is written as final numbers, which the 0.9 does not touch; Torso, Neck, Leg and Arm
    /// still come through Fed and follow edits to Triceratops.
    /// </summary>
    public static readonly Physique Protoceratops = Triceratops.Fed(0.9f) with
    {
        Name = nameof(Protoceratops),
        Tail = [(-3.5, 1.75, .04, .03), (-2.45, 1.8, .4, .18), (-1.25, 1.92, .6, .43)],
        Head = Skulls.Beaked.Stretched(1.2f, 1.08f) with
        {
            Length = 1.9f,
            EyeRadius = 0.108f,
            EyeHeight = 0.56f,
            BeakFrom = 0.78f,
        },
    };

    /// <summary>
    /// The back slopes down to the front: Torso sinks from 2.25 to 1.68 and Neck carries on from
    /// 1.52. Arm starts at 1.85, under the last row of Torso, and the two should move together.
    /// </summary>
    public static readonly Physique Stegosaurus = new()
    {
        Name = nameof(Stegosaurus),
        Tail = [(-4.1, 2.15, .05, .05), (-3.1, 2.08, .2, .18), (-2.1, 2.16, .4, .34), (-1.1, 2.3, .7, .58)],
        Torso = [(0, 2.25, .98, .8), (.95, 2.02, 1.05, .88), (1.85, 1.68, .76, .68)],
        Neck = [(2.5, 1.52, .48, .43), (2.95, 1.54, .37, .34), (3.35, 1.66, .33, .3)],
        Leg = [(0, 2.12, .6, .74, .42), (.28, 1.22, .78, .4, .33), (-.08, .5, .76, .25, .23), (0, .12, .76, .3, .29)],
        Arm =
        [
            (1.85, 1.5, .5, .42, .29),
            (1.62, .88, .72, .29, .25),
            (1.86, .38, .7, .2, .19),
            (1.92, .11, .7, .245, .245),
        ],
        Head = Skulls.Browser,
    };

    /// <summary>
    /// The new Neck ends at 1.96 where that of Stegosaurus ends at 1.66, which holds the head
    /// higher on an otherwise similar body.
    /// </summary>
    public static readonly Physique Kentrosaurus = Stegosaurus.Fed(0.88f) with
    {
        Name = nameof(Kentrosaurus),
        Neck = [(2.5, 1.6, .42, .38), (2.98, 1.74, .33, .3), (3.38, 1.96, .3, .27)],
        Head = Skulls.Browser with { Length = 1.32f },
    };

    /// <summary>
    /// Past the tail's tip, the fourth number of each Tail, Torso and Neck row is larger than the
    /// third, such as 1.2 against .76 in mid-body, which makes the animal broad and flat. The feet
    /// stand at .96 to match.
    /// </summary>
    public static readonly Physique Ankylosaurus = new()
    {
        Name = nameof(Ankylosaurus),
        Tail = [(-3.3, 1.55, .1, .1), (-2.6, 1.42, .14, .15), (-1.8, 1.36, .28, .33), (-.95, 1.37, .52, .72)],
        Torso = [(0, 1.35, .7, 1.08), (.9, 1.32, .76, 1.2), (1.75, 1.24, .62, .92)],
        Neck = [(2.3, 1.2, .43, .55), (2.72, 1.24, .35, .45)],
        Leg =
        [
            (0, 1.25, .76, .52, .36),
            (.22, .74, .96, .34, .3),
            (-.04, .33, .96, .24, .23),
            (.02, .1, .96, .28, .28),
        ],
        Arm =
        [
            (1.75, 1.12, .64, .4, .3),
            (1.55, .67, .88, .28, .26),
            (1.75, .3, .88, .21, .2),
            (1.8, .1, .88, .25, .25),
        ],
        Head = Skulls.Helmet,
    };

    /// <summary>
    /// Here the third number leads instead, as in 1.02 against .76, for a deep and narrow body.
    /// Ouranosaurus and Iguanodon are both built from this one, so a change to Tail, Torso or Leg
    /// reaches all three.
    /// </summary>
    public static readonly Physique Parasaurolophus = new()
    {
        Name = nameof(Parasaurolophus),
        Tail = [(-4.4, 2.6, .03, .03), (-3.4, 2.5, .25, .16), (-2.3, 2.5, .5, .32), (-1.15, 2.56, .76, .52)],
        Torso = [(0, 2.5, .95, .68), (.9, 2.36, 1.02, .76), (1.75, 2.26, .78, .62)],
        Neck = [(2.42, 2.6, .54, .45), (2.72, 3.25, .41, .35), (3.05, 3.82, .37, .3)],
        Leg =
        [
            (0, 2.38, .55, .82, .43),
            (.42, 1.42, .72, .42, .33),
            (-.16, .62, .68, .23, .2),
            (.02, .13, .68, .29, .28),
        ],
        Arm =
        [
            (1.78, 2, .47, .4, .26),
            (1.55, 1.2, .6, .24, .2),
            (1.82, .44, .56, .155, .145),
            (1.88, .1, .56, .19, .19),
        ],
        Head = Skulls.Duck,
    };

    /// <summary>
    /// Copied without Fed, so Tail, Torso, Leg and Arm have exactly the numbers of Parasaurolophus.
    /// The neck starts at the same 2.42 but rises only to 3.18 instead of 3.82.
    /// </summary>
    public static readonly Physique Ouranosaurus = Parasaurolophus with
    {
        Name = nameof(Ouranosaurus),
        Neck = [(2.42, 2.45, .54, .45), (2.85, 2.85, .42, .36), (3.28, 3.18, .36, .3)],
        Head = Skulls.Duck.Stretched(0.95f, 1.05f) with
        {
            Length = 1.65f,
            BrightBeak = true,
            BeakFrom = 0.72f,
            Droop = 9,
        },
    };

    /// <summary>
    /// Arm is replaced as well as Neck, so its thicker rows, .5 against .4 at the top, are final
    /// and do not gain the 1.14 on top. The head comes from Browser, not from the Duck of its
    /// source.
    /// </summary>
    public static readonly Physique Iguanodon = Parasaurolophus.Fed(1.14f) with
    {
        Name = nameof(Iguanodon),
        Neck = [(2.42, 2.55, .66, .55), (2.8, 3.05, .52, .44), (3.18, 3.42, .45, .38)],
        Arm =
        [
            (1.78, 2, .54, .5, .33),
            (1.53, 1.2, .72, .32, .27),
            (1.82, .46, .68, .21, .2),
            (1.88, .11, .68, .24, .24),
        ],
        Head = Skulls.Browser.Stretched(0.98f, 0.95f) with
        {
            Length = 1.7f,
            EyeRadius = 0.088f,
            EyeAhead = 0.34f,
            Droop = 13,
            BeakFrom = 0.88f,
        },
    };

    /// <summary>
    /// The shoulders stand above the hips: Torso climbs from 4.35 to 5.2, and Arm starts at 4.7
    /// against 4.1 for Leg. Neck may have as many rows as its curve needs, five here and two in
    /// Triceratops, unlike the limbs.
    /// </summary>
    public static readonly Physique Brachiosaurus = new()
    {
        Name = nameof(Brachiosaurus),
        Tail = [(-8.2, 4, .04, .04), (-6.3, 3.45, .28, .25), (-4.3, 3.55, .6, .52), (-2.2, 4.05, 1.12, .97)],
        Torso = [(0, 4.35, 1.65, 1.45), (1.8, 4.6, 1.98, 1.7), (3.5, 5.2, 1.7, 1.42)],
        Neck =
        [
            (4.95, 6.5, 1.16, 1),
            (5.85, 8.1, .85, .76),
            (6.4, 9.6, .68, .62),
            (6.9, 10.7, .6, .55),
            (7.65, 11.25, .58, .52),
        ],
        Leg =
        [
            (-.1, 4.1, 1.05, 1.3, .77),
            (.3, 2.35, 1.3, .75, .63),
            (-.12, .9, 1.28, .55, .51),
            (-.05, .22, 1.28, .65, .63),
        ],
        Arm =
        [
            (3.45, 4.7, 1.02, 1, .64),
            (3.12, 2.7, 1.25, .66, .57),
            (3.5, 1, 1.22, .5, .48),
            (3.55, .22, 1.22, .6, .59),
        ],
        Head = Skulls.Sauropod,
    };

    /// <summary>
    /// Leg is taken from Brachiosaurus as it stands, which fits because both Torso tables start at
    /// (0, 4.35). Moving the hips of either means checking the other. Arm is its own and starts
    /// lower, at 3.7, for a level back.
    /// </summary>
    public static readonly Physique Apatosaurus = new()
    {
        Name = nameof(Apatosaurus),
        Tail = [(-10, 5.3, .03, .03), (-7.8, 4.3, .2, .19), (-5, 4.1, .58, .52), (-2.4, 4.3, 1.2, 1.02)],
        Torso = [(0, 4.35, 1.75, 1.5), (1.7, 4.15, 1.92, 1.7), (3.3, 4.15, 1.58, 1.4)],
        Neck = [(4.9, 4.65, 1.12, 1), (6.3, 5.6, .86, .78), (7.4, 6.7, .68, .62), (8.55, 7.35, .55, .52)],
        Leg = Brachiosaurus.Leg,
        Arm =
        [
            (3.25, 3.7, 1.02, .98, .64),
            (2.9, 2.15, 1.28, .66, .57),
            (3.28, .85, 1.25, .5, .48),
            (3.33, .22, 1.25, .6, .59),
        ],
        Head = Skulls.Sauropod.Stretched(0.88f, 1) with { Length = 2.55f, EyeRadius = 0.1f },
    };

    /// <summary>
    /// Torso, Leg and Arm come from Brachiosaurus through Fed; Tail and Neck are final numbers, so
    /// they must be matched by eye to the fed Torso when the factor changes.
    /// </summary>
    public static readonly Physique Argentinosaurus = Brachiosaurus.Fed(1.14f) with
    {
        Name = nameof(Argentinosaurus),
        Tail = [(-9.8, 4.9, .04, .04), (-7.5, 4, .34, .3), (-4.9, 3.95, .76, .66), (-2.4, 4.2, 1.36, 1.18)],
        Neck =
        [
            (5.2, 6.15, 1.42, 1.25),
            (6.7, 7.5, 1.05, .95),
            (7.9, 9, .8, .74),
            (8.9, 10.1, .64, .6),
            (9.85, 10.6, .56, .52),
        ],
        Head = Skulls.Sauropod.Stretched(0.9f, 1.05f) with { Length = 2.55f, EyeRadius = 0.098f },
    };

    /// <summary>
    /// The limbs sprawl: the sideways distance grows from .3 at the hip to .7 at the foot, well
    /// outside a body about .46 across to each side. In Triceratops it grows only from .68 to .86.
    /// </summary>
    public static readonly Physique Dimetrodon = new()
    {
        Name = nameof(Dimetrodon),
        Tail = [(-2.7, .62, .02, .02), (-2, .58, .1, .09), (-1.3, .68, .2, .18), (-.62, .8, .32, .29)],
        Torso = [(0, .85, .4, .38), (.7, .83, .47, .46), (1.4, .88, .42, .4)],
        Neck = [(1.78, .98, .36, .33), (2.1, 1.1, .33, .28)],
        Leg = [(0, .8, .3, .3, .2), (.24, .54, .64, .18, .16), (-.02, .24, .68, .115, .11), (.05, .09, .7, .125, .135)],
        Arm =
        [
            (1.4, .8, .3, .27, .19),
            (1.17, .54, .64, .17, .15),
            (1.42, .24, .66, .11, .105),
            (1.48, .09, .68, .12, .13),
        ],
        Head = Skulls.Tyrant.Stretched(1.02f, 0.95f) with { Length = 1.2f, EyeRadius = 0.085f, Teeth = 8 },
        Toe = 0.32f,
    };
}
