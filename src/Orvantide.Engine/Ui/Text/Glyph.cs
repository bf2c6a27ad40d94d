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
        float spread = outline + extraWeight * size;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread * PathSize / size,
            StrokeJoin = SKStrokeJoin.Round,
        };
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
