/*
 * Packs glyphs into rows on one texture and tells callers where each lies. Of picks the sheet for
 * a style's font and outline, and CellOf returns a glyph's cell, painting it at the next free
 * place if it is new. When no row is left, StartOver wipes the sheet and repaints the common
 * characters, so a Cell holds good only until then. Cells, pixels and the next free place must
 * change together.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Orvantide.Engine;

/// <summary>The letters of one font and outline for texts in the world, white on one texture that they all share.</summary>
[Shared]
internal sealed class GlyphSheet
{
    private const int Width = 2048;
    private const int Height = 1024;
    private const int RowHeight = 128;
    private const float EmPixels = 80;

    // Room for the smaller versions of the texture, which would otherwise mix neighbours.
    private const int Gutter = 5;

    // Painted together up front: every later addition costs an upload of the whole texture.
    private const string Common = "0123456789+-xABCDEFGHIJKLMNOPQRSTUVWXYZ!";

    private static readonly ConcurrentDictionary<(Font, float), GlyphSheet> Sheets = [];

    /// <summary>
    /// Glyph compares by reference, so a glyph that its font dropped and made again gets a new
    /// cell.
    /// </summary>
    private readonly Dictionary<(Glyph, bool IsOutline), Cell> cells = [];
    private readonly Texture texture = new("Letters", Width, Height, () => new byte[Width * Height * 4]);
    private readonly Font font;
    private readonly float outline;
    private (int X, int Y) next;

    private GlyphSheet(Font font, float outline)
    {
        (this.font, this.outline) = (font, outline);
        Material = Material.Faded("Letters", texture);
        Material.Fogged = false;
    }

    /// <summary>Where a glyph lies on the sheet, and the area it covers around its pen in ems, y down.</summary>
    public readonly record struct Cell(Rect Uv, Rect Area);

    public Material Material { get; }

    public static GlyphSheet Of(in TextStyle style) =>
        Sheets.GetOrAdd((style.Font, style.Outline), static key => new GlyphSheet(key.Item1, key.Item2));

    /// <summary>
    /// The glyph must have a path, since measuring and painting it read the path unchecked.
    /// </summary>
    public Cell CellOf(Glyph glyph, bool isOutline)
    {
        // Also true on first use, as the constructor paints nothing. Eight rows fit; after the
        // last, next.Y is 1024 and the sheet starts over.
        if (cells.Count == 0 || next.Y + RowHeight > Height)
            StartOver();
        return cells.TryGetValue((glyph, isOutline), out Cell cell) ? cell : Paint(glyph, isOutline);
    }

    private void StartOver()
    {
        cells.Clear();
        next = default;
        // Clear pixels are white rather than black, so blending at a letter's edge does not darken
        // it.
        System
            .Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan())
            .Fill(Colour.White.WithAlpha(0).Packed);
        // Calls Paint, not CellOf, which would find no cells yet and start over again without end.
        foreach (char character in Common)
        {
            Paint(font.GlyphOf(character), isOutline: false);
            Paint(font.GlyphOf(character), isOutline: true);
        }
    }

    private Cell Paint(Glyph glyph, bool isOutline)
    {
        float spread = isOutline ? outline * EmPixels : 0;
        SKRectI ink = SKRectI.Ceiling(glyph.Ink(EmPixels, spread, italic: false), outwards: true);
        // The gutter becomes part of the cell, in both Uv and Area, so letters keep their size and
        // place.
        ink.Inflate(Gutter, Gutter);
        (int width, int height) = (Math.Min(ink.Width, RowHeight * 2), Math.Min(ink.Height, RowHeight));

        using var mask = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        // Moves the pen so that the top left of the inked area and its gutter falls on the mask's
        // corner.
        glyph.Paint(canvas, new Vector2(-ink.Left, -ink.Top), EmPixels, spread, italic: false, SKColors.White);
        ReadOnlySpan<byte> coverage = mask.GetPixelSpan();
        (byte[] pixels, int stride) = (texture.Pixels, mask.RowBytes);
        // Only the fourth byte, alpha, is written, which leaves the white in place. Mask rows can
        // be longer than width, hence the stride.
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            pixels[((next.Y + y) * Width + next.X + x) * 4 + 3] = coverage[y * stride + x];
        texture.MarkChanged();

        Vector2 size = new(width, height),
            sheet = new(Width, Height);
        var cell = new Cell(
            new Rect(new Vector2(next.X, next.Y) / sheet, size / sheet),
            new Rect(new Vector2(ink.Left, ink.Top) / EmPixels, size / EmPixels)
        );
        // A new row starts unless 256 pixels, the widest cell, remain: a 50 wide cell at 1750 ends
        // the row, since 1800 + 256 exceeds 2048.
        next = next.X + width + RowHeight * 2 > Width ? (0, next.Y + RowHeight) : (next.X + width, next.Y);
        return cells[(glyph, isOutline)] = cell;
    }
}
