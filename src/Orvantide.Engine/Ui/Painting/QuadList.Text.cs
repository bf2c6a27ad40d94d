/*
 * Draws a text block as up to three layers of glyph quads, back to front: shadow, outline, then
 * the letters themselves. AddText settles the pixel density, glyph size and opacity once, and
 * AddLetters runs once per layer to place each letter and fetch its patch from the atlas. Sizes,
 * outlines and pen fractions are rounded to coarse steps because they form the atlas key, so
 * nearby values share a painted glyph.
 */
namespace Orvantide.Engine;

public sealed partial class QuadList
{
    private const float LargestGlyph = 400;

    // Below this size in pixels, whole-pixel spacing looks uneven: glyphs are also painted at thirds of a pixel.
    private const float FineSpacingBelow = 26;

    internal void AddText(in Placement at, TextBlock text, Colour colour)
    {
        text.Arrange(at.Size);
        float density = Math.Min(at.Density, LargestGlyph / text.Size);
        // The colour's alpha moves into the placement so that shadow and outline fade with it; the
        // top layer then uses an alpha of 1, or it would count twice.
        Placement place = InPixels(at with { Density = density, Opacity = at.Opacity * Math.Min(colour.A, 1) });
        TextStyle style = text.Style;
        // Rounded to quarter pixels: 13.3 becomes 13.25.
        float size = MathF.Round(text.Size * density * 4) / 4;
        if (size < 1 || place.Opacity <= 0)
            return;

        // The layers behind show through a fading text; fading them sooner keeps it from turning muddy.
        Placement behind = place with { Opacity = place.Opacity * place.Opacity };
        float outline = MathF.Round(style.Outline * size * 4) / 4;
        // The offset is rounded up, so even a faint shadow shows at least one pixel below the
        // letters.
        if (style.Shadow > 0)
            AddLetters(
                behind.Part(new Vector2(0, MathF.Ceiling(style.Shadow * size)), place.Size),
                text,
                density,
                size,
                outline,
                style.OutlineColour,
                obeysMarkup: false
            );
        if (outline > 0)
            AddLetters(behind, text, density, size, outline, style.OutlineColour, obeysMarkup: false);
        AddLetters(place, text, density, size, 0, colour with { A = 1 }, obeysMarkup: true);
    }

    private void AddLetters(
        in Placement place,
        TextBlock text,
        float density,
        float size,
        float outline,
        Colour colour,
        bool obeysMarkup
    )
    {
        var ink = new Ink(colour, place);
        // Only the pen is tested against this area, and ink reaches beyond the pen, so the clip is
        // widened by four glyph sizes.
        var near = new PixelArea(place.Clip.Min - new Vector2(4 * size), place.Clip.Max + new Vector2(4 * size));
        float steps = size < FineSpacingBelow ? 3 : 1;
        foreach (ref Letter letter in text.Letters)
        {
            Vector2 exact = letter.Pen * density;
            if (letter.Glyph.IsBlank || !near.Contains(place.Pixel(exact)))
                continue;
            // In thirds, 7.4 becomes step 22, which is pen 7 and a fraction of 1/3. Floor keeps
            // the fraction from going negative left of zero: -0.4 gives pen -1 and 2/3.
            float step = MathF.Round(exact.X * steps);
            var pen = new Vector2(MathF.Floor(step / steps), MathF.Round(exact.Y));
            var key = new Atlas.GlyphKey(letter.Glyph, size, outline, (step - pen.X * steps) / steps, letter.Italic);
            // A glyph the atlas cannot supply is left out, and the rest of the text is still
            // drawn.
            if (!atlas.TryOf(key, out Atlas.Patch patch))
                continue;
            Vector2 from = pen + patch.Origin;
            Add(
                patch.Page,
                place,
                from,
                from + patch.Size,
                patch.Position / AtlasPage.Side,
                (patch.Position + patch.Size) / AtlasPage.Side,
                obeysMarkup && letter.Colour is { } own ? new Ink(own, place) : ink
            );
        }
    }
}
