using SkiaSharp;

namespace Orvantide.Engine;

/// <summary>One square sheet of painted glyphs and pictures: premultiplied RGBA, top row first.</summary>
public sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    private readonly SKBitmap bitmap = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private SKRectI changed;

    internal AtlasPage() => Canvas = new SKCanvas(bitmap);

    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    internal SKCanvas Canvas { get; }

    /// <summary>The area painted since the last call, for the renderer to upload. Its width is 0 when there is none.</summary>
    public (int X, int Y, int Width, int Height) TakeChanges()
    {
        (SKRectI area, changed) = (changed, default);
        return (area.Left, area.Top, area.Width, area.Height);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }

    internal void Empty() => shelves.Clear();

    internal bool TryReserve(int width, int height, out SKRectI area)
    {
        area = default;
        int index = FittingShelf(width, height);
        if (index < 0)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + height > Side)
                return false;
            index = shelves.Count;
            shelves.Add((top, Math.Min((height + 7) / 8 * 8, Side - top), 0));
        }
        area = SKRectI.Create(shelves[index].Used, shelves[index].Top, width, height);
        shelves[index] = shelves[index] with { Used = area.Right };
        changed = changed.IsEmpty ? area : SKRectI.Union(changed, area);
        return true;
    }

    // A loop rather than a search with a predicate, which would allocate for every patch.
    private int FittingShelf(int width, int height)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= height && shelf.Height <= height * 1.3f + 8 && shelf.Used + width <= Side)
                return i;
        }
        return -1;
    }
}
