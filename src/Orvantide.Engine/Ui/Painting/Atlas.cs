using System.Diagnostics;
using SkiaSharp;

namespace Orvantide.Engine;

/// <summary>Paints each glyph and picture once for each size in pixels, and remembers where.</summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>The longest side at which anything is painted; larger things are stretched.</summary>
    public const int LargestSide = 1400;

    // Filtering reads one pixel beyond a patch.
    private const int Gutter = 1;
    private const int MostPages = 4;
    private const int LargeArea = 400 * 400;

    // The glyphs' table is made this large at once, so that a text that meets new glyphs mid-run, in a frame that is
    // drawn, does not grow it there: several screens' texts at a few sizes each.
    private const int ReservedGlyphs = 1024;

    // Texts can come from other players, in thousands of new characters. A frame paints this many new glyphs at
    // least, which covers any screen of the game at once, and more only while it has spent less than a few
    // milliseconds on them: the rest wait for the next frames, so that the frame goes on time. A frame that does not
    // follow the wall clock has no such hurry, and paints all it needs, so that its picture is the same however busy
    // the machine is.
    private const int SureGlyphsPerFrame = 256;
    private static readonly long PaintTicksPerFrame = Stopwatch.Frequency * 4 / 1000;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<GlyphKey, Patch> glyphs = new(ReservedGlyphs);
    private readonly SKPaint glyphPaint = new();
    private readonly Dictionary<(Picture, int, int), Patch> pictures = [];
    private int pagesInUse;
    private int pageLimit = MostPages;
    private bool justEmptied;
    private Patch? solid;
    private long paintTicks;
    private int paintedGlyphs;

    /// <summary>A painted area. <c>Origin</c> is its top left in pixels from the pen, or from the picture's own top left.</summary>
    public readonly record struct Patch(AtlasPage Page, Vector2 Position, Vector2 Size, Vector2 Origin);

    /// <summary>Measures in pixels; <c>Phase</c> is the pen's offset within its pixel.</summary>
    public readonly record struct GlyphKey(Glyph Glyph, float Size, float Outline, float Phase, bool Italic);

    /// <summary>Plain white.</summary>
    public Patch Solid => solid ??= PaintSolid();

    /// <summary>Forgets everything once old sizes have piled up, as they do while a window is being resized.</summary>
    public void StartFrame()
    {
        (paintTicks, paintedGlyphs) = (0, 0);
        // A screen that needs that many pages by itself must not be repainted in every frame.
        if (justEmptied)
            pageLimit = Math.Max(MostPages, pagesInUse + 1);
        justEmptied = pagesInUse > pageLimit;
        if (!justEmptied)
            return;
        glyphs.Clear();
        pictures.Clear();
        pages.ForEach(page => page.Empty());
        (pagesInUse, solid) = (0, null);
    }

    /// <summary>Where the glyph is painted; false when it is new and this frame has no time left to paint it.</summary>
    public bool TryOf(in GlyphKey key, out Patch patch)
    {
        if (glyphs.TryGetValue(key, out patch))
            return true;
        if (paintedGlyphs >= SureGlyphsPerFrame && paintTicks > PaintTicksPerFrame && Runtime.FollowsWallClock)
            return false;
        paintedGlyphs++;
        long start = Stopwatch.GetTimestamp();
        patch = glyphs[key] = Paint(key);
        paintTicks += Stopwatch.GetTimestamp() - start;
        return true;
    }

    public Patch Of(Picture picture, int width, int height) =>
        pictures.TryGetValue((picture, width, height), out Patch patch)
            ? patch
            : pictures[(picture, width, height)] = Paint(picture, width, height);

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        glyphPaint.Dispose();
    }

    private Patch PaintSolid()
    {
        Region region = Open(SKRectI.Create(4, 4));
        region.Page.Canvas.Clear(SKColors.White);
        Patch patch = Close(region);
        return patch with { Position = patch.Position + Vector2.One, Size = new Vector2(2) };
    }

    // A text or a picture that grows or shrinks meets new sizes every frame that it is drawn, so both are painted
    // without garbage.
    private Patch Paint(GlyphKey key)
    {
        SKRect ink = key.Glyph.Ink(key.Size, key.Outline, key.Italic);
        ink.Inflate(1, 1);
        Region region = Open(SKRectI.Ceiling(ink, outwards: true));
        key.Glyph.Paint(
            region.Page.Canvas,
            new Vector2(key.Phase, 0),
            key.Size,
            key.Outline,
            key.Italic,
            SKColors.White,
            glyphPaint
        );
        return Close(region);
    }

    private Patch Paint(Picture picture, int width, int height)
    {
        var area = SKRectI.Create(width, height);
        area.Inflate(
            (int)MathF.Ceiling(picture.Bleed * width / picture.Size.X),
            (int)MathF.Ceiling(picture.Bleed * height / picture.Size.Y)
        );
        Region region = Open(area);
        picture.Paint(region.Page.Canvas, 0, 0, width, height);
        return Close(region);
    }

    /// <summary>Reserves room for <paramref name="area"/>, cleared, with the page's canvas drawing into it.</summary>
    private Region Open(SKRectI area)
    {
        const int Room = AtlasPage.Side - 2 * Gutter;
        area = SKRectI.Create(area.Left, area.Top, Math.Min(area.Width, Room), Math.Min(area.Height, Room));
        AtlasPage page = Reserve(area.Width + 2 * Gutter, area.Height + 2 * Gutter, out SKRectI place);
        int saved = page.Canvas.Save();
        page.Canvas.ClipRect(place);
        page.Canvas.Clear();
        page.Canvas.Translate(place.Left + Gutter - area.Left, place.Top + Gutter - area.Top);
        return new(page, place, area, saved);
    }

    private static Patch Close(in Region region)
    {
        region.Page.Canvas.RestoreToCount(region.Saved);
        return new Patch(
            region.Page,
            new Vector2(region.Place.Left + Gutter, region.Place.Top + Gutter),
            new Vector2(region.Area.Width, region.Area.Height),
            new Vector2(region.Area.Left, region.Area.Top)
        );
    }

    /// <summary>Where on which page a patch is being painted, and the canvas's state to go back to.</summary>
    private readonly record struct Region(AtlasPage Page, SKRectI Place, SKRectI Area, int Saved);

    private AtlasPage Reserve(int width, int height, out SKRectI place)
    {
        // Large pictures keep off the first page, so that the letters of a text seldom straddle two.
        for (int i = width * height > LargeArea ? 1 : 0; ; i++)
        {
            while (i >= pages.Count)
                pages.Add(new AtlasPage());
            pagesInUse = Math.Max(pagesInUse, i + 1);
            if (pages[i].TryReserve(width, height, out place))
                return pages[i];
        }
    }
}
