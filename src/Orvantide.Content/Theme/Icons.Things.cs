/*
 * Paints the icons that keep their own colours, in layers on a square of 64 whose y grows
 * downwards. A picture hands Draw a callback; in most of them Solid lays down the rim, a body lit
 * from the top and a dark lower edge, then returns the painter so that more fills and strokes can
 * be chained on. Later layers cover earlier ones, so the order of calls in a callback is the order
 * of depth. Contours are combined with + to join, - to cut and & to keep the overlap.
 */
using static Orvantide.Content.Theme.Palette;
using static Orvantide.Engine.Contour;

namespace Orvantide.Content.Theme;

// The icons that are things, each in its own colours.
public static partial class Icons
{
    public static Picture Star { get; } =
        Draw(p => Solid(p, StarShape(), Gold).Fill(Contour.Star(32, 33, 15, 7.5f).Grown(1), White.WithAlpha(0.35f)));

    /// <summary>The place of a star not yet earned.</summary>
    public static Picture EmptyStar { get; } =
        Draw(p => Rim(p, StarShape()).Fill(StarShape(), Shaded(Navy, 0.3f), Lit(Navy, 0.12f)));

    /// <summary>
    /// The inner disc runs from darker at the top to lighter below, the reverse of Solid's light,
    /// so it looks sunk into the coin.
    /// </summary>
    public static Picture Coin { get; } =
        Draw(p =>
            Solid(p, Circle(32, 31, 26), Gold)
                .Fill(Circle(32, 31, 19), Shaded(Gold, 0.45f), Shaded(Gold, 0.15f))
                .Fill(
                    Svg(
                        "M32 16Q37 24 35 32Q39 26 45 24Q44 33 38 38Q36 45 32 45Q28 45 26 38Q20 33 19 24Q25 26 29 32Q27 24 32 16Z"
                    ),
                    Lit(Gold, 0.75f)
                )
        );

    /// <summary>
    /// Solid returns the painter, so the glint centred on (18, 20) lands on top of the finished
    /// body.
    /// </summary>
    public static Picture Heart { get; } =
        Draw(p => Glint(Solid(p, Svg("M32 56C-8 30 10 -4 32 18C54 -4 72 30 32 56Z"), Red), 18, 20));

    public static Picture Bolt { get; } = Draw(p => Solid(p, Svg("M38 6L13 36H29L25 57L51 25H34Z").Grown(1.5f), Gold));

    public static Picture Flame { get; } =
        Draw(p =>
            Solid(
                    p,
                    Svg("M31 5C34 19 52 23 52 39C52 64 12 64 12 39C12 31 16 26 20 22Q21 28 24 29C24 20 25 12 31 5Z"),
                    Orange
                )
                .Fill(Svg("M33 30C35 37 42 39 42 46C42 57 22 57 22 46C22 40 30 38 33 30Z"), Yellow)
        );

    /// <summary>
    /// The three triangles share corners but do not overlap, so one translucent fill lightens
    /// alternate facets evenly and leaves teal between them.
    /// </summary>
    public static Picture Gem { get; } =
        Draw(p =>
            Solid(p, Svg("M18 11H46L57 26L32 55L7 26Z").Grown(1), Teal)
                .Fill(Svg("M22 26H42L32 54ZM18 11L22 26H7ZM32 11L42 26L46 11Z"), White.WithAlpha(0.4f))
        );

    public static Picture Egg { get; } = EggOf(Cream, Green);

    public static Picture Lock { get; } =
        Draw(p =>
        {
            // The shackle goes first: its ends reach y 30 and the body starts at y 28, so the body
            // hides them.
            Solid(p, Line("M20 30V21A12 12 0 0 1 44 21V30", 7), Mist);
            Solid(p, Box(11, 28, 42, 29, 7), Gold).Fill(Circle(32, 39, 4.5f) + Box(29.8f, 40, 4.4f, 10, 2), Ink);
        });

    /// <summary>
    /// The last fill covers only the left half of the blue field, with its straight edge on x 32,
    /// to suggest a ridge down the middle.
    /// </summary>
    public static Picture Shield { get; } =
        Draw(p =>
            Solid(p, Svg("M32 6Q42 13 54 13C55 36 48 50 32 58C16 50 9 36 10 13Q22 13 32 6Z"), Mist)
                .Fill(
                    Svg("M32 13Q39 18 48 19C48 35 43 45 32 51C21 45 16 35 16 19Q25 18 32 13Z"),
                    Blue,
                    Shaded(Blue, 0.4f)
                )
                .Fill(Svg("M32 13V51C21 45 16 35 16 19Q25 18 32 13Z"), White.WithAlpha(0.25f))
        );

    public static Picture Sword { get; } = Draw(p => PaintSword(p, 45));

    /// <summary>Two crossed swords.</summary>
    public static Picture Battle { get; } = Draw(p => PaintSword(PaintSword(p, -45), 45));

    public static Picture Trophy { get; } =
        Draw(p =>
        {
            // One handle is drawn and Both mirrors it. The handles come before the cup, whose side
            // at x 17 hides their inner ends at x 18 and 21.
            Solid(p, Both(Line("M18 15H8Q8 30 21 32", 4.5f)), Shaded(Gold, 0.2f));
            Solid(p, Svg("M17 8H47V22Q47 36 36 39V48H28V39Q17 36 17 22Z"), Gold)
                .Fill(Contour.Star(32, 22, 9, 4.2f), Cream);
            Solid(p, Box(18, 49, 28, 8, 3), Orange);
        });

    /// <summary>
    /// The band, points and balls are joined into one contour before Solid, so a single outline
    /// runs round them all with no ink between the parts.
    /// </summary>
    public static Picture Crown { get; } =
        Draw(p =>
            Solid(
                    p,
                    Svg("M9 21L22 32L32 13L42 32L55 21L50 52H14Z").Grown(1)
                        + Both(Circle(9, 19, 4))
                        + Circle(32, 11, 4.5f),
                    Gold
                )
                .Fill(Circle(32, 41, 4.5f), Red)
                .Fill(Both(Circle(20.5f, 42, 3)), Blue)
        );

    public static Picture Gift { get; } =
        Draw(p =>
        {
            // Painted from back to front: bow, box, lid. The lid spans y 21 to 32 and so overlaps
            // the top of the box at y 30.
            Solid(p, Both(Svg("M32 21C26 2 9 8 17 19Z").Grown(1)), Gold);
            Solid(p, Box(12, 30, 40, 27, 4), Red).Fill(Box(27, 30, 10, 27), Shaded(Gold, 0.15f));
            Solid(p, Box(8, 21, 48, 11, 3), Lit(Red, 0.15f)).Fill(Box(26, 21, 12, 11), Gold);
        });

    public static Picture Video { get; } =
        Draw(p =>
        {
            Solid(p, Box(6, 11, 52, 41, 8), Purple).Fill(Svg("M27 24L40 31.5L27 39Z").Grown(2), White);
            // The holes start at y 16, 24.5, 33 and 41.5, and Both repeats each one on the right
            // edge.
            for (int hole = 0; hole < 4; hole++)
                p.Fill(Both(Box(9.5f, 16 + hole * 8.5f, 5, 5, 1.5f)), Ink);
        });

    public static Picture Globe { get; } =
        Draw(p =>
        {
            // The land is drawn roughly, out to x 60, while the ball ends at x 57; the overlap
            // with the ball trims it to the round edge.
            Contour ball = Circle(32, 31, 25);
            Solid(p, ball, Blue)
                .Fill(
                    ball
                        & Svg(
                                "M8 14L27 9L30 17L22 23L23 28L31 32L30 41L23 52L19 39L14 31L5 28ZM41 8L60 18V36L50 46L44 36L38 30L41 23L47 21L40 16Z"
                            )
                            .Grown(1.5f),
                    Lit(Green, 0.25f),
                    Green
                );
        });

    public static Picture Clock { get; } =
        Draw(p =>
            Solid(p, Circle(32, 31, 25), Orange)
                .Fill(Circle(32, 31, 18.5f), White, Cream)
                .Stroke(Svg("M32 19V31L41 36"), Ink, 4.5f)
        );

    public static Picture Calendar { get; } =
        Draw(p =>
        {
            // Overlapping the sheet with a plain box down to y 25 gives the red header the sheet's
            // own round top corners.
            Contour sheet = Box(9, 12, 46, 44, 7);
            Solid(p, sheet, Cream)
                .Fill(sheet & Box(0, 0, 64, 25), Red)
                .Stroke(Svg("M21 8V16M43 8V16"), Ink, 6)
                .Stroke(Svg("M23 40L30 46L42 33"), Shaded(Green, 0.2f), 6);
        });

    public static Picture Map { get; } =
        Draw(p =>
        {
            // Only the middle of the three panels is darkened, which makes the sheet look folded.
            Solid(p, Svg("M7 16L23 10L41 16L57 10V48L41 54L23 48L7 54Z"), Lit(Green, 0.4f))
                .Fill(Svg("M23 10L41 16V54L23 48Z"), Ink.WithAlpha(0.16f));
            p.Stroke(Svg("M13 44Q20 30 29 38T44 30"), Cream, 3.5f).Stroke(Svg("M42 20L51 29M51 20L42 29"), Red, 4.5f);
        });

    public static Picture Flag { get; } =
        Draw(p =>
        {
            Solid(p, Svg("M16 11Q26 5 35 11T55 11V35Q45 41 35 35T16 35Z"), Red);
            // The pole follows the cloth so that it covers the cloth's left edge at x 16.
            Solid(p, Line("M14 8V56", 5), Cream);
        });

    public static Picture Eraser { get; } =
        Draw(p =>
        {
            // The block and the box that cuts off its white end must turn by the same angle about
            // the same point. The cut then stays square to the block, at x 25 of its unturned span
            // from 7 to 57.
            Contour block = Box(7, 19, 50, 25, 6).Turned(-42, 32, 32);
            Solid(p, block, Pink).Fill(block & Box(0, 10, 25, 44).Turned(-42, 32, 32), White, Mist);
        });

    public static Picture Meat { get; } =
        Draw(p =>
        {
            // The bone comes first so that the meat hides its upper end.
            Solid(p, Line("M30 34L15 49", 7) + Circle(10, 48, 5) + Circle(16, 54, 5), Cream);
            Glint(Solid(p, Svg("M22 36C20 16 38 2 51 12C63 26 47 44 28 42Z").Grown(1), Colour.Hex(0xDD7040)), 35, 17);
        });

    /// <summary>
    /// Eight rays, 45 degrees apart, joined with the disc so that one Solid call paints them alike.
    /// </summary>
    public static Picture Sun { get; } = Draw(p => Solid(p, Circle(32, 32, 13) + Around(Line("M32 7V11", 5), 8), Gold));

    public static Picture Bulb { get; } =
        Draw(p =>
        {
            // The socket starts at y 44 and the glass, painted after it, ends at y 46, so no gap
            // shows.
            Solid(p, Box(24, 44, 16, 13, 5), Mist);
            Glint(Solid(p, Circle(32, 24, 18) + Box(23, 30, 18, 16, 4), Yellow), 24, 16);
        });

    /// <summary>A spotted egg in any two colours. Keep the result: each call makes a new picture.</summary>
    public static Picture EggOf(Colour shell, Colour spots) =>
        Draw(
            p =>
            {
                // The spots are limited to this contour, so one can be moved or enlarged without
                // painting over the outline. The name is passed to Draw explicitly because the
                // caller's name would be EggOf; eggs of all colours are therefore named Egg.
                Contour egg = Svg("M32 5C44 5 53 25 53 38C53 64 11 64 11 38C11 25 20 5 32 5Z");
                Glint(
                    Solid(p, egg, shell)
                        .Fill(
                            egg
                                & (
                                    Circle(41, 21, 5.5f)
                                    + Circle(21, 37, 6.5f)
                                    + Circle(41, 44, 7)
                                    + Circle(27, 53, 3)
                                    + Circle(32, 30, 2.5f)
                                ),
                            spots
                        ),
                    24,
                    17
                );
            },
            nameof(Egg)
        );

    /// <summary>
    /// Shared by Star and EmptyStar, so an earned star covers its empty place exactly.
    /// </summary>
    private static Contour StarShape() => Contour.Star(32, 33.5f, 25, 12.5f).Grown(3);

    /// <summary>
    /// Draws the sword upright and turns every part about the centre. Upright, the tip at y -2 lies
    /// outside the square; at 45 degrees it lands near (56, 8). Returning the painter lets Battle
    /// lay a second sword over the first.
    /// </summary>
    private static Painter PaintSword(Painter painter, float degrees)
    {
        Solid(painter, Turn(Svg("M32 -2L38.5 7V44H25.5V7Z")), Mist)
            .Fill(Turn(Svg("M32 -2V44H25.5V7Z")), White.WithAlpha(0.7f));
        // The hilt follows the blade: its guard covers the blade's lower end at y 44.
        return Solid(painter, Turn(Line("M21 46H43M32 47V60", 6) + Circle(32, 61, 4.5f)), Gold);

        Contour Turn(Contour shape) => shape.Turned(degrees, Middle, Middle);
    }

    /// <summary>An outlined shape, lit from above.</summary>
    private static Painter Solid(Painter painter, Contour shape, Colour colour) =>
        Rim(painter, shape)
            .Fill(shape, Lit(colour, 0.35f), colour)
            .Fill(shape - shape.Moved(0, -3.5f), Shaded(colour, 0.35f));

    /// <summary>
    /// The oval turns about its own centre, so x and y remain the middle of the highlight. Call it
    /// after Solid, whose fills would otherwise cover it.
    /// </summary>
    private static Painter Glint(Painter painter, float x, float y) =>
        painter.Fill(Oval(x, y, 5, 2.8f).Turned(-45, x, y), White.WithAlpha(0.8f));
}
