/*
 * Defines the white button signs and the drawing helpers that the coloured icons use too. A sign
 * is a function that returns one contour; Sign calls it inside the paint callback, lays down Rim's
 * shadow and outline, and fills the contour nearly white. Draw wraps such a callback in a picture
 * of 64 by 64 named after the property. Contour sums run from left to right, so a cut removes only
 * what was joined before it, and a shape added after the cut stays whole.
 */
using System.Runtime.CompilerServices;
using static Orvantide.Content.Theme.Palette;
using static Orvantide.Engine.Contour;

namespace Orvantide.Content.Theme;

/// <summary>The game's icons, each on a square of 64. These are the white signs for buttons; a tint recolours them.</summary>
public static partial class Icons
{
    /// <summary>
    /// The centre of the square, used both as the mirror axis and as the turning point. Changing
    /// the 64 in Draw means changing this as well.
    /// </summary>
    private const float Middle = 32;

    public static Picture Play { get; } = Sign(() => Svg("M21 14L51 32L21 50Z").Grown(4));
    /// <summary>
    /// The left bar spans x 14 to 27; its mirror image spans 37 to 50.
    /// </summary>
    public static Picture Pause { get; } = Sign(() => Both(Box(14, 11, 13, 42, 4)));
    public static Picture Stop { get; } = Sign(() => Box(13, 13, 38, 38, 7));
    public static Picture Fast { get; } = Sign(() => Svg("M11 18L30 32L11 46ZM35 18L54 32L35 46Z").Grown(3));
    public static Picture Back { get; } = Sign(() => Chevron().Mirrored(Middle));
    public static Picture Next { get; } = Sign(Chevron);
    /// <summary>
    /// Positive angles turn clockwise on screen, so -90 points the right-facing chevron up: its tip
    /// moves from (43, 32) to (32, 21).
    /// </summary>
    public static Picture Up { get; } = Sign(() => Chevron().Turned(-90, Middle, Middle));
    public static Picture Down { get; } = Sign(() => Chevron().Turned(90, Middle, Middle));
    public static Picture ArrowLeft { get; } = Sign(() => Arrow().Mirrored(Middle));
    public static Picture ArrowRight { get; } = Sign(Arrow);
    public static Picture ArrowUp { get; } = Sign(() => Arrow().Turned(-90, Middle, Middle));
    public static Picture ArrowDown { get; } = Sign(() => Arrow().Turned(90, Middle, Middle));
    public static Picture Plus { get; } = Sign(() => Line("M32 14V50M14 32H50", 13));
    public static Picture Minus { get; } = Sign(() => Line("M14 32H50", 13));
    public static Picture Close { get; } = Sign(() => Line("M17 17L47 47M47 17L17 47", 13));
    public static Picture Tick { get; } = Sign(() => Line("M13 34L26 47L51 17", 12));
    public static Picture Menu { get; } = Sign(() => Line("M14 15H50M14 32H50M14 49H50", 9));
    /// <summary>
    /// The door is cut down to y 62, well past the wall's foot, so that it stays open at the
    /// bottom.
    /// </summary>
    public static Picture Home { get; } =
        Sign(() => Svg("M32 9L56 31H49V53H15V31H8Z").Grown(2) - Box(26, 36, 12, 26, 4));
    /// <summary>
    /// The hole must be cut last, since adding the disc after it would fill it again. The teeth
    /// reach down to y 20, inside the disc's top at 12.5, so they join it.
    /// </summary>
    public static Picture Gear { get; } =
        Sign(() => Around(Box(26, 6, 12, 14, 3), 8) + Circle(32, 32, 19.5f) - Circle(32, 32, 9));
    public static Picture Retry { get; } =
        Sign(() => Line("M49 40A18 18 0 1 1 43 18", 10) + Svg("M54 9V29H34Z").Grown(2));
    public static Picture Exit { get; } =
        Sign(() => Line("M30 11H12V53H30", 8) + Line("M27 32H44", 9) + Svg("M43 21L56 32L43 43Z").Grown(2));
    /// <summary>
    /// One square in the top left corner, turned by quarter turns, gives all four cells.
    /// </summary>
    public static Picture Grid { get; } = Sign(() => Around(Box(9, 9, 20, 20, 5), 4));
    public static Picture Music { get; } = Sign(Notes);
    public static Picture Sound { get; } = Sign(() => Speaker() + Line("M40 24Q46 32 40 40M48 15Q61 32 48 49", 5));
    public static Picture Mute { get; } = Sign(() => Speaker() + Line("M42 25L56 39M56 25L42 39", 6));
    public static Picture Info { get; } = Sign(() => Circle(32, 13, 7) + Line("M25 29H32V51M23 52H41", 10));
    public static Picture Help { get; } =
        Sign(() => Circle(31, 53, 6) + Line("M19 21C20 7 45 7 45 21C45 30 31 29 31 38", 10));
    public static Picture Person { get; } = Sign(Figure);
    /// <summary>
    /// The order matters: the rear person is drawn first, the front figure grown by 3 is cut out of
    /// it to leave a gap, and then the front figure is added at its true size.
    /// </summary>
    public static Picture People { get; } =
        Sign(() =>
            Circle(45, 21, 8)
            + Svg("M33 48C32 28 60 28 59 48Z")
            - Figure().Moved(-8, 0).Grown(3)
            + Figure().Moved(-8, 0)
        );
    public static Picture Chat { get; } =
        Sign(() =>
            Box(7, 10, 50, 36, 12)
            + Svg("M18 42L16 56L33 44Z").Grown(1)
            - Circle(20, 28, 4)
            - Circle(32, 28, 4)
            - Circle(44, 28, 4)
        );
    public static Picture Send { get; } = Sign(() => Svg("M11 12L55 32L11 52L16 37L32 32L16 27Z").Grown(2));
    public static Picture Cart { get; } =
        Sign(() =>
            Line("M7 12H14L22 41H49", 6) + Svg("M17 18H56L51 33H21Z").Grown(2) + Circle(25, 53, 5) + Circle(46, 53, 5)
        );
    public static Picture Bin { get; } =
        Sign(() =>
            Line("M13 16H51M27 10H37", 7) + Svg("M17 26H47L44 54H20Z").Grown(2) - Line("M26 31L27 48M38 31L37 48", 4.5f)
        );
    /// <summary>
    /// Cutting a radius of 13 and adding back one of 7 leaves a gap 6 wide round the lens.
    /// </summary>
    public static Picture Camera { get; } =
        Sign(() => Box(6, 17, 52, 37, 8) + Box(21, 10, 22, 14, 5) - Circle(32, 35, 13) + Circle(32, 35, 7));
    public static Picture Eye { get; } =
        Sign(() => Svg("M6 32Q32 -2 58 32Q32 66 6 32Z").Grown(1) - Circle(32, 32, 11.5f) + Circle(32, 32, 5.5f));
    public static Picture Target { get; } =
        Sign(() => Circle(32, 32, 18).Edge(6) + Around(Line("M32 8V17", 6), 4) + Circle(32, 32, 6));
    /// <summary>
    /// The bars differ in top and height but share a foot at y 55, for example 34 + 21 and 9 + 46.
    /// Change both numbers together.
    /// </summary>
    public static Picture Chart { get; } =
        Sign(() => Box(8, 34, 13, 21, 3) + Box(25.5f, 9, 13, 46, 3) + Box(43, 22, 13, 33, 3));
    /// <summary>
    /// The cuts overshoot the body at the top and sides so that they split its edge cleanly.
    /// </summary>
    public static Picture Mouse { get; } = Sign(() => Box(15, 7, 34, 50, 17) - Line("M32 4V28M12 29H52", 3.5f));
    /// <summary>
    /// The tooth gaps run to y 59, past the jaw's end at 57, so they open downwards.
    /// </summary>
    public static Picture Skull { get; } =
        Sign(() =>
            Oval(32, 28, 23, 21)
            + Box(19, 38, 26, 19, 5)
            - Both(Circle(22.5f, 30, 6.5f))
            - Svg("M32 37L36 44H28Z")
            - Both(Box(26, 50, 3, 9))
        );
    /// <summary>
    /// Each toe turns about its own centre before Both mirrors the pair, which makes four.
    /// </summary>
    public static Picture Paw { get; } =
        Sign(() =>
            Svg("M32 31C41 31 43 38 48 43C54 52 45 58 38 55Q32 53 26 55C19 58 10 52 16 43C21 38 23 31 32 31Z")
            + Both(Oval(24, 16, 6.5f, 9).Turned(-10, 24, 16) + Oval(10, 30, 5.5f, 7.5f).Turned(-28, 10, 30))
        );

    /// <summary>A dinosaur's three-toed print.</summary>
    public static Picture Footprint { get; } =
        Sign(() =>
            Svg("M32 6Q41 20 37 35Q44 24 56 19Q55 37 43 47Q40 58 32 58Q24 58 21 47Q9 37 8 19Q20 24 27 35Q23 20 32 6Z")
                .Grown(1)
        );

    public static Picture Claw { get; } =
        Sign(() =>
        {
            Contour slash = Svg("M50 3Q50 38 13 61Q35 36 50 3Z").Grown(0.8f);
            Contour side = Svg("M46 10Q46 35 19 53Q34 34 46 10Z").Grown(0.8f);
            // The side slash is used twice, shifted up and left, then down and right, so the three
            // marks are staggered.
            return slash + side.Moved(-14, -6) + side.Moved(14, 7);
        });

    private static Contour Svg(string data) => Contour.Path(data);

    /// <summary>
    /// Points right; Back, Up and Down are derived from it, so a change here alters all four signs.
    /// </summary>
    private static Contour Chevron() => Line("M24 13L43 32L24 51", 13);

    private static Contour Arrow() => Svg("M10 26H32V13L54 32L32 51V38H10Z").Grown(2.5f);

    private static Contour Speaker() => Svg("M8 25H17L30 13V51L17 39H8Z").Grown(2);

    private static Contour Figure() => Circle(32, 19, 11) + Svg("M14 54C13 28 51 28 50 54Z").Grown(1);

    private static Contour Notes() =>
        Line("M24 47V16M51 42V11", 6)
        + Svg("M23 14L52 8V19L23 25Z").Grown(1.5f)
        + Oval(17, 48, 10, 8)
        + Oval(44, 43, 10, 8);

    /// <summary>
    /// Expects a shape on the left: x becomes 64 - x, so anything that crosses x 32 overlaps its
    /// own image.
    /// </summary>
    private static Contour Both(Contour left) => left + left.Mirrored(Middle);

    /// <summary>
    /// The shape itself is the first copy and the loop adds the other times - 1, each turned from
    /// the original and not from the growing sum. With 8, the angles are 45, 90 and so on to 315.
    /// With 1 the shape comes back alone; 0 throws, because Range refuses a negative count.
    /// </summary>
    private static Contour Around(Contour shape, int times) =>
        Enumerable
            .Range(1, times - 1)
            .Aggregate(shape, (all, i) => all + shape.Turned(360f * i / times, Middle, Middle));

    /// <summary>
    /// The name is captured here and passed on; left to Draw's own default, every sign would be
    /// named Sign.
    /// </summary>
    private static Picture Sign(Func<Contour> shape, [CallerMemberName] string name = "") =>
        Draw(
            p =>
            {
                Contour sign = shape();
                Rim(p, sign).Fill(sign, White, Colour.Hex(0xE4ECFF));
            },
            name
        );

    /// <summary>
    /// The bleed leaves room for ink outside the square. Claw's long slash reaches y 61, and
    /// growth, shadow and half the outline take it to about 67.
    /// </summary>
    private static Picture Draw(Action<Painter> paint, [CallerMemberName] string name = "") =>
        new(name, 64, 64, paint) { Bleed = 4 };

    /// <summary>The outline and the shadow that every icon stands on.</summary>
    private static Painter Rim(Painter painter, Contour shape) =>
        painter.Stroke(shape.Moved(0, 2), Ink, 6.5f).Stroke(shape, Ink, 6.5f);
}
