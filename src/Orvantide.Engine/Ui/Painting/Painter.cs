/*
 * Turns drawing calls into SkiaSharp commands on one canvas, in call order, so later shapes cover
 * earlier ones. Picture hands a Painter a recording canvas once and replays the result at each
 * size, so coordinates here are picture units and not pixels. The shape methods build a paint and
 * pass it to Draw, while Write lays out a text block and paints its glyphs in layers. The public
 * methods return the same painter, so calls can be chained.
 */
using SkiaSharp;

namespace Orvantide.Engine;

/// <summary>Paints a <see cref="Picture"/> in the picture's own units, from its top left.</summary>
public sealed class Painter
{
    private readonly SKCanvas canvas;

    internal Painter(SKCanvas canvas) => this.canvas = canvas;

    public Painter Fill(Contour shape, Colour colour) => Draw(shape, new SKPaint { Color = ToSkia(colour) });

    /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
    public Painter Fill(Contour shape, Colour top, Colour bottom)
    {
        // Tight bounds follow the curve itself and not its control points, so both end colours
        // land on the shape's real top and bottom.
        SKRect bounds = shape.Skia.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top),
            new SKPoint(0, bounds.Bottom),
            [ToSkia(top), ToSkia(bottom)],
            SKShaderTileMode.Clamp
        );
        return Draw(shape, new SKPaint { Shader = shader });
    }

    /// <summary>Fills with a gradient from the shape's middle outwards.</summary>
    public Painter Glow(Contour shape, Colour middle, Colour rim)
    {
        // The radius is half the longer side: a 40 by 20 box gets 20, so its top and bottom edges,
        // 10 from the middle, show an even mix, and its corners, about 22 away, clamp to the rim
        // colour.
        SKRect bounds = shape.Skia.TightBounds;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(bounds.MidX, bounds.MidY),
            Math.Max(bounds.Width, bounds.Height) / 2,
            [ToSkia(middle), ToSkia(rim)],
            SKShaderTileMode.Clamp
        );
        return Draw(shape, new SKPaint { Shader = shader });
    }

    /// <summary>Draws a line along the shape's edge.</summary>
    public Painter Stroke(Contour shape, Colour colour, float width) =>
        Draw(
            shape,
            new SKPaint
            {
                Color = ToSkia(colour),
                Style = SKPaintStyle.Stroke,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            }
        );

    /// <summary>Fills with soft edges, as for a shadow.</summary>
    public Painter Blur(Contour shape, Colour colour, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        return Draw(shape, new SKPaint { Color = ToSkia(colour), MaskFilter = blur });
    }

    /// <summary>Keeps what <paramref name="paint"/> paints inside a shape.</summary>
    public Painter Within(Contour shape, Action<Painter> paint)
    {
        // The clip narrows any clip already set, so nested calls keep only the overlap; restoring
        // ends it for later drawing.
        canvas.Save();
        canvas.ClipPath(shape.Skia, antialias: true);
        paint(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Paints another picture into a rectangle of this one.</summary>
    public Painter Stamp(Picture picture, float x, float y, float width, float height)
    {
        picture.Paint(canvas, x, y, width, height);
        return this;
    }

    /// <summary>Writes a text, fitted to a rectangle.</summary>
    public Painter Write(string text, TextStyle style, Colour colour, Rect area)
    {
        var block = new TextBlock();
        block.Set(text, style);
        block.Arrange(new Vector2(area.Width, area.Height));
        var origin = new Vector2(area.X, area.Y);
        // Shadow and outline are fractions of the arranged text size: 0.1 at size 20 drops the
        // shadow by 2. The shadow uses the outline's colour and width, and goes first so that the
        // letters cover it.
        if (style.Shadow > 0)
            Layer(origin + new Vector2(0, style.Shadow * block.Size), isOutline: true);
        if (style.Outline > 0)
            Layer(origin, isOutline: true);
        Layer(origin, isOutline: false);
        return this;

        void Layer(Vector2 from, bool isOutline)
        {
            foreach (ref Letter letter in block.Letters)
                if (!letter.Glyph.IsBlank)
                    letter.Glyph.Paint(
                        canvas,
                        from + letter.Pen,
                        block.Size,
                        isOutline ? style.Outline * block.Size : 0,
                        letter.Italic,
                        ToSkia(isOutline ? style.OutlineColour : letter.Colour ?? colour)
                    );
        }
    }

    /// <summary>
    /// Takes ownership of the paint and disposes it, so each call needs a new one. Shaders and
    /// filters stay with the caller until this returns.
    /// </summary>
    private Painter Draw(Contour shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape.Skia, paint);
        }
        return this;
    }

    /// <summary>
    /// Channels outside 0 to 1 are clamped before narrowing to bytes, so 1.5 becomes 255.
    /// </summary>
    private static SKColor ToSkia(Colour colour) =>
        (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A).Clamp();
}
