using SkiaSharp;

namespace Orvantide.Engine;

/// <summary>A vector drawing for the interface. It is painted when first shown, at the size in pixels that it is shown at.</summary>
public sealed class Picture(string name, float width, float height, Action<Painter> paint) : Asset(name)
{
    private readonly Lock recordingLock = new();
    private SKPicture? recording;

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

    /// <summary>Records the drawing ahead of its first size.</summary>
    public override void Prepare() => _ = Recording;

    /// <summary>
    /// Paints into a rectangle of the canvas. The drawing's shapes and paints are made once, into a recording, so
    /// that a picture that grows or shrinks is painted at each new size without garbage.
    /// </summary>
    internal void Paint(SKCanvas canvas, float x, float y, float width, float height)
    {
        int saved = canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Recording);
        canvas.RestoreToCount(saved);
    }

    private SKPicture Recording
    {
        get
        {
            if (Volatile.Read(ref recording) is { } made)
                return made;
            lock (recordingLock)
                return recording ??= Record();
        }
    }

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        // The bounds only tell the playback where to look; what reaches beyond them is kept.
        var bounds = SKRect.Create(-Size.X - Bleed, -Size.Y - Bleed, 3 * Size.X + 2 * Bleed, 3 * Size.Y + 2 * Bleed);
        paint(new Painter(recorder.BeginRecording(bounds)));
        return recorder.EndRecording();
    }

    private byte[] Rasterise(int pixelsWide, int pixelsHigh)
    {
        using var bitmap = new SKBitmap(pixelsWide, pixelsHigh, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, 0, 0, pixelsWide, pixelsHigh);
        return bitmap.Bytes;
    }
}
