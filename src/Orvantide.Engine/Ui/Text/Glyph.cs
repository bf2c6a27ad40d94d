using SkiaSharp;

namespace Orvantide.Engine;

/// <summary>One character of a font. Its measures are in ems, so layout is the same at every screen size.</summary>
internal sealed class Glyph(SKPath? path, float advance, float extraWeight)
{
    /// <summary>The font size at which the path was taken.</summary>
    public const float PathSize = 128;

    private const float ItalicSkew = -0.2f;

    public float Advance { get; } = advance;

    public bool IsBlank { get; } = path is null || path.IsEmpty;

    /// <summary>The inked area around the pen, y down, for a size and an outline in pixels.</summary>
    public SKRect Ink(float size, float outline, bool italic)
    {
        SKRect ink = Shaping(size, italic).MapRect(path!.Bounds);
        float spread = outline + extraWeight * size;
        ink.Inflate(spread, spread);
        return ink;
    }

    public void Paint(SKCanvas canvas, Vector2 pen, float size, float outline, bool italic, SKColor colour)
    {
        using var paint = new SKPaint();
        Paint(canvas, pen, size, outline, italic, colour, paint);
    }

    /// <summary>Paints with <paramref name="paint"/>, whose settings it replaces, so that one paint serves many glyphs.</summary>
    public void Paint(
        SKCanvas canvas,
        Vector2 pen,
        float size,
        float outline,
        bool italic,
        SKColor colour,
        SKPaint paint
    )
    {
        float spread = outline + extraWeight * size;
        paint.IsAntialias = true;
        paint.Color = colour;
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2 * spread * PathSize / size;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.Save();
        canvas.Translate(pen.X, pen.Y);
        canvas.Concat(Shaping(size, italic));
        canvas.DrawPath(path!, paint);
        canvas.Restore();
    }

    private static SKMatrix Shaping(float size, bool italic) =>
        SKMatrix
            .CreateScale(size / PathSize, size / PathSize)
            .PreConcat(SKMatrix.CreateSkew(italic ? ItalicSkew : 0, 0));
}
