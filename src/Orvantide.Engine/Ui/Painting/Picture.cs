using SkiaSharp;

namespace Orvantide.Engine;

/// <summary>A vector drawing for the interface. It is painted when first shown, at the size in pixels that it is shown at.</summary>
public sealed class Picture(string name, float width, float height, Action<Painter> paint) : Asset(name)
{
    /// <summary>Its natural size, in interface units.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The margins that keep their size while the middle stretches. With none, the whole picture stretches.</summary>
    public Edges Border { get; init; }

    /// <summary>How far the paint reaches beyond the picture's rectangle, as a shadow does.</summary>
    public float Bleed { get; init; }

    internal bool IsSliced => Border != default;

    /// <summary>The picture as a texture, for sprites and signs in the world.</summary>
    public Texture ToTexture(int pixelsWide)
    {
        int pixelsHigh = Math.Max(1, (int)MathF.Round(pixelsWide * Size.Y / Size.X));
        return new Texture(Name, pixelsWide, pixelsHigh, () => Rasterise(pixelsWide, pixelsHigh));
    }

    internal void Paint(Painter painter) => paint(painter);

    private byte[] Rasterise(int pixelsWide, int pixelsHigh)
    {
        using var bitmap = new SKBitmap(pixelsWide, pixelsHigh, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        new Painter(canvas).Stamp(this, 0, 0, pixelsWide, pixelsHigh);
        return bitmap.Bytes;
    }
}
