/*
 * Draws banners for three other games from vector shapes and puts them on screen as posters. The
 * entries are built once, through Of, which pairs a ground painter and a hero painter with a
 * title, a slogan and a package id. Grounds are painted in a 320 by 180 space and heroes in one of
 * 128 by 128; Poster scales both to the width it is given. Inside a painter later fills cover
 * earlier ones, so the order of the calls is the depth of the picture.
 */
using Orvantide.Content.Theme;
using static Orvantide.Engine.Contour;

namespace Orvantide.Content.Scenes;

/// <summary>Another game of the maker, as banners and adverts show it: a hero floating before a painted ground.</summary>
public sealed record PromotedGame(string Title, string Slogan, string PackageId, Picture Ground, Picture Hero)
{
    private const float Width = 320;
    private const float Height = 180;

    /// <summary>
    /// Must stay above the list of games: static initialisers run from top to bottom, and the
    /// Space, Coast and Sea painters read this one.
    /// </summary>
    private static readonly Contour Whole = Box(0, 0, Width, Height);

    public static IReadOnlyList<PromotedGame> All { get; } =
    [
        Of("PUFFIN POST", "Deliver the mail, whatever the weather!", Coast, Puffin),
        Of("COMET KITTENS", "Nine lives. One galaxy.", Space, Kitten),
        Of("JELLY DEEP", "How low can you glow?", Sea, Jellyfish),
    ];

    /// <summary>Adds its poster, 16 by 9 at that width.</summary>
    public Image Poster(Element parent, float width)
    {
        // Sizes below are in units of the 320-wide design. A width of 160 gives 0.5, so the poster
        // is 160 by 90 and the hero 62.
        var unit = width / Width;
        var poster = parent.Image(Ground).Named(Title).Sized(width, Height * unit);
        poster.Icon(Hero, 124 * unit).At(Corner.Right, 14 * unit, -2 * unit).Bobs(7 * unit);
        // One word a line: "PUFFIN POST" becomes two lines in a box of 164 by 92 units, which
        // leaves the right side to the hero.
        poster
            .Title(Title.Replace(' ', '\n'), 36 * unit, Palette.Yellow)
            .At(Corner.Left, 14 * unit, 14 * unit)
            .Sized(164 * unit, 92 * unit)
            .Tilted(5);
        return poster;
    }

    /// <summary>
    /// The package id ends in the title without spaces and in lower case, so "PUFFIN POST" ends in
    /// "puffinpost"; changing a title therefore changes the id too. Grounds draw past their edges,
    /// and the box with corners of 6 holds them in.
    /// </summary>
    private static PromotedGame Of(string title, string slogan, Action<Painter> ground, Action<Painter> hero) =>
        new(
            title,
            slogan,
            "com.velmaro." + title.Replace(" ", "").ToLowerInvariant(),
            new(title, Width, Height, p => p.Within(Box(0, 0, Width, Height, 6), ground)),
            new(title + " hero", 128, 128, hero)
        );

    private static Colour Hex(int rgb, float alpha = 1) => Colour.Hex(rgb, alpha);

    /// <summary>
    /// The grown shape goes down first in ink and the shape itself on top, which leaves a rim 3
    /// units wide. Join parts with + before the call to get one rim around the whole; separate
    /// calls ink the seams as well.
    /// </summary>
    private static void Inked(Painter p, Contour shape, int top, int bottom) =>
        p.Fill(shape.Grown(3), Palette.Ink).Fill(shape, Hex(top), Hex(bottom));

    /// <summary>
    /// The glint sits up and to the left, in proportion to the radius: for 6 it has a radius of
    /// 2.1, moved by 1.5 and 2.1.
    /// </summary>
    private static void Eye(Painter p, float x, float y, float radius) =>
        p.Fill(Oval(x, y, radius * 0.85f, radius), Palette.Ink)
            .Fill(Circle(x - radius * 0.25f, y - radius * 0.35f, radius * 0.35f), Palette.White);

    private static void Coast(Painter p)
    {
        p.Fill(Whole, Hex(0x39A7F5), Hex(0xD9F6FF)).Fill(Circle(286, 26, 34), Hex(0xFFF3A8));
        foreach (var (x, y) in new[] { (36, 24), (176, 44) })
            p.Fill(Box(x - 26, y, 60, 13, 6.5f) + Circle(x - 4, y + 1, 11) + Circle(x + 12, y - 1, 13), Palette.White);
        p.Fill(Path("M-5 150 Q20 112 58 118 Q92 122 112 150Z"), Hex(0x7AD04E), Hex(0x3E9E52));
        // Each t mirrors the control point of the arc before it, so the 40-unit arcs alternate
        // between crest and trough.
        p.Fill(
            Path("M0 144 q20 -10 40 0 t40 0 t40 0 t40 0 t40 0 t40 0 t40 0 t40 0 V180 H0Z"),
            Hex(0x2EC4E6),
            Hex(0x1F8FD8)
        );
        // Starts 20 units further left than the row behind, half an arc, so the crests of the two
        // rows do not line up.
        p.Fill(Path("M-20 163 q20 -10 40 0 t40 0 t40 0 t40 0 t40 0 t40 0 t40 0 t40 0 t40 0 V180 H0Z"), Hex(0x1B78CC));
    }

    private static void Puffin(Painter p)
    {
        Inked(p, Oval(58, 116, 12, 6) + Oval(84, 116, 12, 6), 0xFFA030, 0xF07020);
        Inked(p, Oval(110, 62, 10, 24).Turned(28, 110, 62), 0x4A5590, 0x333C6E);
        Inked(p, Oval(72, 76, 34, 38) + Circle(68, 38, 29), 0x4A5590, 0x2C3462);
        p.Fill(Oval(66, 86, 24, 26) + Oval(61, 40, 21, 19), Palette.White, Hex(0xDCE8FA));
        // The letter lies over the belly, and the beak is painted after it and overlaps its top
        // edge, so the bird seems to hold it.
        Inked(p, Box(8, 54, 40, 27, 3).Turned(-12, 28, 66), 0xFFF8E4, 0xFFE6B0);
        p.Fill(Line("M10 60 L29 70 L44 53", 2), Hex(0xD8A868)).Fill(Circle(29, 70, 4), Palette.Red);
        Inked(p, Path("M46 28 Q24 28 14 48 Q28 58 47 54 Q52 42 46 28Z"), 0xFFC629, 0xFF5A30);
        Inked(p, Path("M46 17 Q50 4 70 4 Q90 5 91 19Z") + Box(36, 14, 30, 5, 2.5f), 0xFF6A58, 0xD83830);
        Eye(p, 63, 36, 6);
    }

    private static void Space(Painter p)
    {
        p.Fill(Whole, Hex(0x1C1650), Hex(0x8A3CC0));
        var dice = new Dice(3);
        for (var i = 0; i < 44; i++)
        {
            // Size is drawn first, then x and y, from one sequence; an added or moved draw changes
            // the stars after it.
            var size = dice.Range(1.2f, 4f);
            p.Fill(Star(dice.Range(0, Width), dice.Range(0, Height), size, size * 0.35f, 4), Hex(0xFFF6D0));
        }
        p.Fill(Path("M250 50 Q150 70 40 160 Q160 128 262 132Z"), Hex(0xFFD060, 0.55f), Hex(0xFF60B0, 0.1f));
        p.Fill(Circle(34, 176, 46), Hex(0x4CE0C8), Hex(0x1868B0));
        // The subtracted circle takes out the middle of the ring and leaves its ends showing
        // beside the planet.
        p.Fill(Oval(34, 172, 72, 13).Edge(5).Turned(-14, 34, 172) - Circle(34, 150, 38), Hex(0xFFE9A8));
    }

    private static void Kitten(Painter p)
    {
        p.Fill(Circle(64, 60, 54).Grown(3), Palette.Ink).Glow(Circle(64, 60, 54), Hex(0x5A70D8), Hex(0xA8E4FF));
        var ear = Path("M31 56 L33 22 L58 38Z");
        // The right ear is the left one mirrored about x = 64, so its corner at 31 lands on 97.
        // Head and ears are one contour and share one rim.
        Inked(p, Oval(64, 68, 37, 31) + ear + ear.Mirrored(64), 0xFFB54A, 0xFF8A26);
        var pink = Path("M37 44 L38 31 L48 38Z");
        p.Fill(pink + pink.Mirrored(64) + Path("M59 71 H69 L64 77Z"), Hex(0xF2608E));
        p.Fill(Line("M64 77 q-2 9 -10 4 M64 77 q2 9 10 4 M40 75 h-14 M88 75 h14", 2.4f), Palette.Ink);
        p.Fill(Line("M56 41 v8 M64 39 v11 M72 41 v8", 3.5f), Hex(0xD86A18));
        Eye(p, 48, 64, 7.5f);
        Eye(p, 80, 64, 7.5f);
        Inked(p, Box(28, 104, 72, 17, 8), 0xFFFFFF, 0xB8C8F0);
        p.Fill(Line("M88 20 Q102 28 108 44", 5), Hex(0xFFFFFF, 0.8f));
    }

    private static void Sea(Painter p)
    {
        p.Fill(Whole, Hex(0x22D0D0), Hex(0x123C90));
        // Four shafts, at 20, 104, 188 and 272. Each widens from 26 units at the top to 56 at the
        // bottom while it leans right and fades out.
        for (var x = 20; x < Width; x += 84)
            p.Fill(Path($"M{x} 0 h26 l50 180 h-56Z"), Hex(0xFFFFFF, 0.2f), Hex(0xFFFFFF, 0));
        var dice = new Dice(8);
        for (var i = 0; i < 16; i++)
        {
            // Weeds root at 184, below the edge at 180, so their lower ends stay out of sight.
            // Every third one, from i = 0, takes the warm colour: 6 of the 16.
            p.Fill(
                Line($"M{dice.Range(0, 320)} 184 q-9 -12 0 -22 t0 -{dice.Range(8, 26)}", 6),
                Hex(i % 3 == 0 ? 0xFF8A70 : 0x2CC890)
            );
            p.Stroke(Circle(dice.Range(0, Width), dice.Range(0, 140), dice.Range(2f, 6f)), Hex(0xFFFFFF, 0.5f), 1.2f);
        }
        p.Fill(Path("M0 172 Q80 158 160 172 T320 168 V180 H0Z"), Hex(0x14286A));
    }

    private static void Jellyfish(Painter p)
    {
        p.Glow(Circle(64, 60, 62), Hex(0xFFC0F0, 0.8f), Hex(0xFFC0F0, 0));
        // Tentacles at 37, 55, 73 and 91 start at y = 68 and are painted before the bell, whose
        // hem then covers their tops.
        for (var x = 37; x <= 91; x += 18)
            Inked(p, Line($"M{x} 68 q-8 13 0 24 t0 24", 7), 0xE070E0, 0xFFC8F0);
        // The hem runs back in four scallops of 23 units, from 110 to 18, and their height changes
        // of 4, 1, -1 and -4 cancel out, so the path ends where it began.
        var bell = Path("M18 66 C16 -2 112 -2 110 66 q-11 15 -23 4 q-11 13 -23 1 q-12 12 -23 -1 q-12 11 -23 -4Z");
        Inked(p, bell, 0xFFB0E0, 0xE858C8);
        p.Fill(Oval(44, 28, 10, 5).Turned(-32, 44, 28), Hex(0xFFFFFF, 0.75f));
        p.Fill(Line("M57 56 q7 8 14 0", 3), Palette.Ink);
        Eye(p, 46, 49, 6.5f);
        Eye(p, 82, 49, 6.5f);
    }
}
