using System.Collections.Concurrent;
using static Orvantide.Content.Theme.Palette;
using static Orvantide.Engine.Contour;

namespace Orvantide.Content.Theme;

/// <summary>The painted grounds of the interface. All but the round ones stretch to any rectangle.</summary>
public static class Surfaces
{
    private static readonly ConcurrentDictionary<(string, Colour), Picture> Painted = [];
    private static readonly Colour Shadow = Ink.WithAlpha(0.35f);

    /// <summary>White with round corners, to be tinted.</summary>
    public static Picture Rounded { get; } =
        new(nameof(Rounded), 32, 32, p => p.Fill(Box(0, 0, 32, 32, 12), White)) { Border = 13 };

    /// <summary>White with fully round ends, to be tinted.</summary>
    public static Picture Capsule { get; } =
        new(nameof(Capsule), 88, 88, p => p.Fill(Box(0, 0, 88, 88, 40), White)) { Border = 40 };

    /// <summary>A white disc, to be tinted.</summary>
    public static Picture Dot { get; } = new(nameof(Dot), 64, 64, p => p.Fill(Circle(32, 32, 31.5f), White));

    /// <summary>A white ring, to be tinted; filled clockwise it is a timer.</summary>
    public static Picture Ring { get; } = new(nameof(Ring), 64, 64, p => p.Stroke(Circle(32, 32, 28), White, 7));

    /// <summary>A white frame with round corners, to mark what is chosen.</summary>
    public static Picture Frame { get; } =
        new(nameof(Frame), 48, 48, p => p.Stroke(Box(2.5f, 2.5f, 43, 43, 15), White, 5)) { Border = 20 };

    /// <summary>A dark frame that rounds off the corners of the photo beneath it.</summary>
    public static Picture PhotoFrame { get; } =
        new(nameof(PhotoFrame), 32, 32, p => p.Fill(Box(0, 0, 32, 32, 9) - Box(3.5f, 3.5f, 25, 25, 6), Ink))
        {
            Border = 12,
        };

    /// <summary>A soft white light, to be tinted.</summary>
    public static Picture Glow { get; } =
        new(nameof(Glow), 128, 128, p => p.Glow(Circle(64, 64, 64), White, White.WithAlpha(0)));

    /// <summary>Rays to turn slowly behind a prize.</summary>
    public static Picture Rays { get; } = new(nameof(Rays), 256, 256, p =>
        {
            Contour ray = Contour.Path("M128 128L110 0H146Z");
            Contour rays = Enumerable.Range(1, 11).Aggregate(ray, (all, i) => all + ray.Turned(30 * i, 128, 128));
            p.Glow(rays, White, White.WithAlpha(0));
        });

    /// <summary>White at the top fading to nothing, to be tinted.</summary>
    public static Picture Fade { get; } =
        new(nameof(Fade), 8, 256, p => p.Fill(Box(-4, 0, 16, 256), White, White.WithAlpha(0)))
        {
            Border = new Edges(1, 0),
        };

    /// <summary>Dark glass, for things that float over the game.</summary>
    public static Picture Glass { get; } = new(nameof(Glass), 40, 40, p => PaintGlass(p, 40, 14)) { Border = 16 };

    /// <summary>Dark glass with fully round ends.</summary>
    public static Picture Pill { get; } = new(nameof(Pill), 64, 64, p => PaintGlass(p, 64, 28)) { Border = 28 };

    /// <summary>A hollow in a panel, for lists.</summary>
    public static Picture Well { get; } =
        new(nameof(Well), 48, 48, p =>
            p.Fill(Box(0, 2, 48, 46, 15), White.WithAlpha(0.2f))
                .Fill(Box(0, 0, 48, 46, 15), Shaded(Navy, 0.35f))
                .Fill(Box(0, 4, 48, 42, 15), Navy)
        )
        {
            Border = 20,
        };

    /// <summary>The groove of a bar or a slider.</summary>
    public static Picture Track { get; } =
        new(nameof(Track), 48, 48, p =>
            p.Fill(Box(0, 0, 48, 48, 20), Ink).Fill(Box(4, 4, 40, 40, 16), Shaded(Navy, 0.4f), Navy)
        )
        {
            Border = 20,
        };

    /// <summary>The light ground of a text field.</summary>
    public static Picture Field { get; } = PaintField(nameof(Field), Ink);

    public static Picture FocusedField { get; } = PaintField(nameof(FocusedField), Gold);

    /// <summary>A key of the keyboard.</summary>
    public static Picture Keycap { get; } =
        new(nameof(Keycap), 36, 36, p =>
            p.Fill(Box(0, 0, 36, 36, 9), Ink)
                .Fill(Box(2, 2, 32, 32, 7), Slate)
                .Fill(Box(2, 2, 32, 27.5f, 7), White, Mist)
        )
        {
            Border = new Edges(11, 11, 11, 15),
        };

    /// <summary>The ground of a joystick.</summary>
    public static Picture StickBase { get; } = new(nameof(StickBase), 180, 180, p =>
        {
            p.Glow(Circle(90, 90, 86), Ink.WithAlpha(0.12f), Ink.WithAlpha(0.42f))
                .Stroke(Circle(90, 90, 86), Ink.WithAlpha(0.5f), 8)
                .Stroke(Circle(90, 90, 86), White.WithAlpha(0.9f), 4);
            for (int side = 0; side < 4; side++)
                p.Stroke(Contour.Path("M80 27L90 18L100 27").Turned(90 * side, 90, 90), White.WithAlpha(0.85f), 5);
        });

    /// <summary>A button's body: outline, darker lower lip and gloss. A white one can be tinted freely.</summary>
    public static Picture Button(Colour colour) => Once(nameof(Button), colour, name => new Picture(name, 72, 64, p =>
        {
            Contour face = Box(3, 3, 66, 51, 15);
            p.Blur(Box(1, 5, 70, 63, 18), Shadow, 2)
                .Fill(Box(0, 0, 72, 64, 18), Ink)
                .Fill(Box(3, 3, 66, 58, 15), Lip(colour))
                .Fill(face, Lit(colour, 0.22f), colour)
                .Within(face, _ => p.Fill(face - face.Moved(0, 2), White.WithAlpha(0.55f)))
                .Fill(Box(7, 7, 58, 21, 10.5f), White.WithAlpha(0.3f), White.WithAlpha(0.08f))
                .Fill(Oval(14, 12, 4.5f, 2.6f).Turned(-32, 14, 12), White.WithAlpha(0.85f));
        }) { Border = new Edges(22, 20, 22, 26), Bleed = 10 });

    /// <summary>A button's body for heights of 20 to 40.</summary>
    public static Picture SmallButton(Colour colour) =>
        Once(nameof(SmallButton), colour, name => new Picture(name, 32, 32, p =>
            p.Fill(Box(0, 0, 32, 32, 9), Ink)
                .Fill(Box(2, 2, 28, 28, 7), Lip(colour))
                .Fill(Box(2, 2, 28, 25, 7), Lit(colour, 0.22f), colour)
                .Fill(Box(4, 4, 24, 10, 5), White.WithAlpha(0.3f), White.WithAlpha(0.08f))
        )
        {
            Border = new Edges(10, 9, 10, 11),
        });

    /// <summary>A round button's body, and a slider's or a joystick's knob.</summary>
    public static Picture Disc(Colour colour) => Once(nameof(Disc), colour, name => new Picture(name, 72, 72, p =>
        {
            Contour body = Circle(36, 36, 32.8f);
            Contour face = body & Circle(36, 29, 34);
            p.Blur(Circle(36, 39.5f, 35), Shadow, 2)
                .Fill(Circle(36, 36, 36), Ink)
                .Fill(body, Lip(colour))
                .Fill(face, Lit(colour, 0.25f), colour)
                .Fill(body - body.Moved(0, 2), White.WithAlpha(0.5f))
                .Fill(Oval(36, 21, 23, 14), White.WithAlpha(0.32f), White.WithAlpha(0.04f))
                .Fill(Oval(19, 16, 4.5f, 2.4f).Turned(-42, 19, 16), White.WithAlpha(0.85f));
        }) { Bleed = 10 });

    /// <summary>The body of a panel or a window.</summary>
    public static Picture Board(Colour colour) => Once(nameof(Board), colour, name => new Picture(name, 96, 160, p =>
        {
            Contour face = Box(4, 4, 88, 144, 22);
            p.Blur(Box(0, 8, 96, 160, 26), Shadow, 5)
                .Fill(Box(0, 0, 96, 160, 26), Ink)
                .Fill(Box(4, 4, 88, 152, 22), Shaded(colour, 0.55f))
                .Fill(face, Lit(colour, 0.1f), Shaded(colour, 0.1f))
                .Fill(face - face.Moved(0, 3), White.WithAlpha(0.35f));
        }) { Border = new Edges(36, 40), Bleed = 22 });

    /// <summary>A flat tile with an outline, for rows and cells on a panel.</summary>
    public static Picture Card(Colour colour) =>
        Once(nameof(Card), colour, name => new Picture(name, 48, 56, p =>
            p.Fill(Box(0, 0, 48, 56, 15), Ink)
                .Fill(Box(3, 3, 42, 50, 12), Shaded(colour, 0.4f))
                .Fill(Box(3, 3, 42, 46, 12), Lit(colour, 0.12f), colour)
        )
        {
            Border = new Edges(17, 17, 17, 21),
        });

    /// <summary>The glossy filling of a bar.</summary>
    public static Picture Filling(Colour colour) =>
        Once(nameof(Filling), colour, name => new Picture(name, 48, 40, p =>
            p.Fill(Box(0, 0, 48, 40, 18), Shaded(colour, 0.35f))
                .Fill(Box(0, 0, 48, 34, 17), Lit(colour, 0.25f), colour)
                .Fill(Box(9, 5, 30, 9, 4.5f), White.WithAlpha(0.45f))
        )
        {
            Border = 18,
        });

    /// <summary>A banner with folded tails, for the title of a window.</summary>
    public static Picture Ribbon(Colour colour) => Once(nameof(Ribbon), colour, name => new Picture(name, 160, 76, p =>
        {
            Contour tail = Contour.Path("M4 20H52V72H4L19 46Z");
            Contour fold = Contour.Path("M34 58H52V72Z");
            Contour band = Box(32, 3, 96, 58, 9);
            foreach ((Contour end, Contour crease) in new[] { (tail, fold), (tail.Mirrored(80), fold.Mirrored(80)) })
                p.Stroke(end, Ink, 7)
                    .Fill(end, Shaded(colour, 0.3f), Shaded(colour, 0.5f))
                    .Fill(crease, Shaded(colour, 1));
            p.Stroke(band, Ink, 7)
                .Fill(band, Lip(colour))
                .Fill(Box(32, 3, 96, 52, 9), Lit(colour, 0.25f), colour)
                .Fill(Box(37, 7, 86, 20, 6), White.WithAlpha(0.3f), White.WithAlpha(0.08f));
        }) { Border = new Edges(60, 0), Bleed = 2 });

    private static Colour Lip(Colour colour) => colour == White ? Colour.Hex(0xB4C0E0) : Shaded(colour, 0.55f);

    private static void PaintGlass(Painter painter, float side, float radius) =>
        painter
            .Fill(Box(0, 0, side, side, radius), Ink.WithAlpha(0.74f))
            .Stroke(Box(2.5f, 2.5f, side - 5, side - 5, radius - 2.5f), White.WithAlpha(0.16f), 1.5f);

    private static Picture PaintField(string name, Colour rim) =>
        new(name, 48, 48, p =>
            p.Fill(Box(0, 0, 48, 48, 14), rim)
                .Fill(Box(3, 3, 42, 42, 11), Colour.Hex(0xD9CDB4))
                .Fill(Box(3, 7, 42, 38, 11), Cream)
        )
        {
            Border = 19,
        };

    private static Picture Once(string kind, Colour colour, Func<string, Picture> make) =>
        Painted.GetOrAdd((kind, colour), _ => make(kind));
}
