/*
 * Draws the title in two steps: a painted dinosaur as the background, and the product's name set
 * over it as text. Beast is a static picture that holds no lettering, so a new title needs no new
 * drawing, only a check that it still fits. Logo stacks two copies of the text, the brighter one
 * cut off partway down.
 */
using Orvantide.Content.Theme;
using static Orvantide.Engine.Contour;

namespace Orvantide.Content.Scenes;

/// <summary>The game's title, as the body of a dinosaur: plates along its back, and a tail that curls up.</summary>
public static class Logos
{
    private const float Width = 600;
    private const float Height = 190;

    /// <summary>
    /// The body reaches almost to x = 595 and its cream rim adds 10, which passes the width of 600,
    /// so the picture needs its bleed.
    /// </summary>
    private static readonly Picture Beast = new("Logo", Width, Height, p =>
    {
        var plates = Enumerable
            .Range(0, 8)
            .Select(i =>
            {
                // Sin takes degrees, so the plates rise and fall along the back: about 31 for the
                // first and last, and about 48 for the two in the middle. Each plate is 34 + 20 =
                // 54 wide, the same as the step between them, so they stand side by side.
                var rise = 22 + 26 * Scalar.Sin(20 + i * 20);
                return Path($"M{72 + i * 54} 74 q6 {-rise * 0.8f} 34 {-rise - 16} q0 {rise * 0.6f} 20 {rise + 16}Z");
            })
            .Aggregate((row, plate) => row + plate);
        var body = Path(
            "M78 60 Q290 44 490 62 Q548 70 562 56 Q574 42 566 14 Q604 46 592 104 Q580 164 500 170 Q290 186 78 172 Q16 166 16 116 Q16 66 78 60Z"
        );
        // The layers go from back to front: shadow, cream rim, ink outline, plates, then the body
        // with its own outline. The body must follow the plates to hide their feet.
        p.Blur((plates + body).Grown(8).Moved(0, 6), Palette.Ink.WithAlpha(0.35f), 5);
        p.Fill((plates + body).Grown(10), Palette.Cream).Fill((plates + body).Grown(5), Palette.Ink);
        p.Fill(plates, Colour.Hex(0xFF8A4A), Colour.Hex(0xE83838));
        p.Fill(body.Grown(4), Palette.Ink).Fill(body, Colour.Hex(0x6CD848), Colour.Hex(0x17946A));
        p.Within(body, scales =>
        {
            // The fixed seed gives the same spots on each painting.
            var dice = new Dice(4);
            for (var i = 0; i < 70; i++)
                scales.Fill(
                    Circle(dice.Range(0, Width), dice.Range(50, Height), dice.Range(3f, 8f)),
                    Palette.Ink.WithAlpha(0.12f)
                );
        });
    }) { Bleed = 24 };

    public static Image Logo(this Element parent)
    {
        var logo = parent.Image(Beast);
        var style = Lettering.Heavy(98) with { Outline = 0.07f, Shadow = 0.07f, Shrinks = false };
        logo.Text(Product.Title, style, Colour.Hex(0xFFB01E)).At(Corner.Top, -4, 44).Sized(Width, 140);
        // The upper half of the letters catches the light.
        var shine = logo.Child("Shine", new Widget { Clips = true }).At(Corner.Top, -4, 44).Sized(Width, 80);
        // Has the same size and place as the text below, so the letters coincide. The parent clips
        // it at 80 of 140, and the clear outline keeps the dark edge from being drawn twice.
        shine
            .Text(Product.Title, style with { OutlineColour = Colour.Clear }, Colour.Hex(0xFFE860))
            .At(Corner.Top)
            .Sized(Width, 140);
        return logo;
    }
}
