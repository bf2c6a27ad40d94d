/*
 * Paints the flags from a short description: a list of stripe colours, their direction and an
 * optional emblem. The private Flag method turns that into a picture of 60 by 42 with an ink
 * border, and All lists the results. A flag is matched to its language by index, so a new language
 * needs its flag at the same position.
 */
using Orvantide.Content.Theme;
using static Orvantide.Engine.Contour;

namespace Orvantide.Content.Scenes;

/// <summary>A flag for each menu language, in the order of <see cref="MenuLanguage.All"/>.</summary>
internal static class Flags
{
    private const int Red = 0xE02838;
    private const int White = 0xFFFFFF;
    private const int Yellow = 0xFFD428;
    private const int Blue = 0x24469C;
    private const int Green = 0x18A050;

    /// <summary>
    /// A colour that is repeated makes a wider band: the Spanish list has yellow twice, so yellow
    /// takes half the height and each red a quarter.
    /// </summary>
    public static IReadOnlyList<Picture> All { get; } =
    [Flag("usa", [Red, White, Red, White, Red, White, Red, White, Red], emblem: p =>
        {
            p.Fill(Box(0, 0, 28, 23), Colour.Hex(Blue));
            // Lays out 4 columns and 3 rows, with the row coming from whole-number division. Star
            // 5 is in column 1 and row 1, at (12.5, 13).
            for (var i = 0; i < 12; i++)
                p.Fill(Star(6.5f + i % 4 * 6, 7 + i / 4 * 6, 2.2f, 1), Colour.Hex(White));
        }), Flag("bra", [Green], emblem: p => p.Fill(Path("M6 21 L30 6 L54 21 L30 36Z"), Colour.Hex(Yellow)).Fill(Circle(30, 21, 9), Colour.Hex(Blue)).Fill(Line("M22 19 Q31 17 38 24", 1.8f), Colour.Hex(White))), Flag("ger", [0x181820, Red, Yellow]), Flag("viet", [Red], emblem: p => p.Fill(Star(30, 22, 13, 5), Colour.Hex(Yellow))), Flag("spanish", [Red, Yellow, Yellow, Red], emblem: p => p.Fill(Box(14, 16, 8, 10, 3), Colour.Hex(Red))), Flag("fra", [Blue, White, Red], upright: true), Flag("tur", [Red], emblem: p => p.Fill(Circle(24, 21, 11) - Circle(27, 21, 8.8f) + Star(37, 21, 5.5f, 2.2f).Turned(-90, 37, 21), Colour.Hex(White))), Flag("ita", [Green, White, Red], upright: true), Flag("ind", [Red, White])];

    private static Picture Flag(string code, int[] stripes, bool upright = false, Action<Painter>? emblem = null) =>
        new($"Flag {code}", 60, 42, p =>
        {
            var cloth = Box(2.5f, 2.5f, 55, 37, 5);
            p.Fill(cloth.Grown(2.5f), Palette.Ink);
            p.Within(cloth, inside =>
            {
                foreach (var (index, colour) in stripes.Index())
                {
                    // Each stripe is painted from its start to beyond the far edge and the next
                    // one covers the rest, so no gaps open between them. With three upright
                    // stripes they start at 2.5, 20.8 and 39.2. The cast matters, as whole-number
                    // division would give 0 for each of them.
                    var start = (float)index / stripes.Length;
                    inside.Fill(
                        upright ? Box(2.5f + start * 55, 0, 60, 42) : Box(0, 2.5f + start * 37, 60, 42),
                        Colour.Hex(colour)
                    );
                }
                // Comes last so that it lies over the stripes, and it is clipped to the cloth as
                // they are.
                emblem?.Invoke(inside);
            });
        });
}
