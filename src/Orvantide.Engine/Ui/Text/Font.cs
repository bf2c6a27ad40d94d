using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Orvantide.Engine;

/// <summary>A chain of installed type families. A character that none of them has comes from any font that does.</summary>
public sealed class Font(string name, params (string Family, int Weight)[] families) : Asset(name)
{
    /// <summary>Every face is scaled so that its capitals are this many ems high, which keeps mixed scripts level.</summary>
    internal const float CapHeight = 0.7f;

    // Fallback faces seldom come in a heavy weight, and would look frail beside the others.
    private const float LightFaceThickening = 0.016f;

    // Texts come from other players too, so what the font keeps and what asking the system costs are bounded: the
    // least recently used glyphs make way, and a search for a face that has a character gets a share of the time.
    // Frames that do not follow the wall clock wait for every search, so that no text's letters depend on how long
    // the system took to answer.
    private const int MostGlyphs = 1024;
    private const double SearchShare = 0.03;
    private const double SearchBurstSeconds = 1;

    // Made while a scene that uses the font loads: the characters of scores, timers, counters and most of the
    // interface's words. A text laid out only in the frames that are drawn would otherwise make them there.
    private const char FirstPrepared = ' ';
    private const char LastPrepared = '~';

    private static readonly Stopwatch Uptime = Stopwatch.StartNew();

    private readonly Dictionary<int, LinkedListNode<(int Character, Glyph Glyph)>> glyphs = [];
    private readonly LinkedList<(int Character, Glyph Glyph)> recency = [];
    private List<SKFont>? faces;
    private float digitAdvance;
    private double searchedUntil;

    // Stands for a character whose search must wait.
    private Glyph? missing;

    /// <summary>Heavy letters for titles, buttons and numbers.</summary>
    public static Font Heavy { get; } = new("Heavy", ("League Spartan", 800), ("Lato", 900));

    /// <summary>Calmer letters for sentences.</summary>
    public static Font Plain { get; } = new("Plain", ("Lato", 700));

    /// <summary>The advance of the widest digit.</summary>
    internal float DigitAdvance
    {
        get
        {
            if (digitAdvance == 0)
                digitAdvance = "0123456789".Max(digit => GlyphOf(digit).Advance);
            return digitAdvance;
        }
    }

    /// <summary>Makes the glyphs of the printable ASCII characters, and measures the digits.</summary>
    public override void Prepare()
    {
        for (int character = FirstPrepared; character <= LastPrepared; character++)
            GlyphOf(character);
        _ = DigitAdvance;
    }

    internal Glyph GlyphOf(int character)
    {
        lock (glyphs)
        {
            if (glyphs.TryGetValue(character, out var kept))
            {
                recency.Remove(kept);
                recency.AddFirst(kept);
                return kept.Value.Glyph;
            }
            var glyph = Load(character, out bool final);
            if (final)
                Keep(character, glyph);
            return glyph;
        }
    }

    private void Keep(int character, Glyph glyph)
    {
        if (glyphs.Count == MostGlyphs && recency.Last is { } oldest)
        {
            glyphs.Remove(oldest.Value.Character);
            recency.RemoveLast();
        }
        glyphs[character] = recency.AddFirst((character, glyph));
    }

    /// <summary>The glyph, from the first face that has it; not final when the search for a face had to wait.</summary>
    private Glyph Load(int character, out bool final)
    {
        faces ??= OpenFamilies();
        SKFont? face = faces.Find(candidate => candidate.ContainsGlyph(character));
        final = true;
        if (face is null && IsWorthSearching(character))
        {
            double now = Uptime.Elapsed.TotalSeconds;
            if (searchedUntil > now + SearchBurstSeconds && Runtime.FollowsWallClock)
            {
                final = false;
                return missing ??= Shape(faces[0], 0);
            }
            if (Search(character, now) is { } found)
                faces.Add(face = Open(found));
        }
        face ??= faces[0];
        return Shape(face, face.GetGlyph(character));
    }

    private static Glyph Shape(SKFont face, ushort index)
    {
        float thickening = face.Typeface.FontWeight < 600 ? LightFaceThickening : 0;
        float advance = face.GetGlyphWidths([index])[0] / Glyph.PathSize;
        return new Glyph(face.GetGlyphPath(index), advance + 2 * thickening, thickening);
    }

    // No font draws an unassigned, private or broken character, and the system takes long to say so.
    private static bool IsWorthSearching(int character) =>
        CharUnicodeInfo.GetUnicodeCategory(character)
            is not (UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse or UnicodeCategory.Surrogate);

    // Each search is paid for with time to come, so searches take no more than their share of a second.
    private SKTypeface? Search(int character, double now)
    {
        var found = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh"], character);
        double took = Uptime.Elapsed.TotalSeconds - now;
        searchedUntil = Math.Max(searchedUntil, now) + took / SearchShare;
        return found;
    }

    private List<SKFont> OpenFamilies()
    {
        List<SKFont> opened = [];
        foreach ((string family, int weight) in families)
        {
            using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            if (SKFontManager.Default.MatchFamily(family, style) is { } typeface)
                opened.Add(Open(typeface));
        }
        if (opened.Count == 0)
            opened.Add(Open(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Default));
        return opened;
    }

    private static SKFont Open(SKTypeface typeface)
    {
        var face = new SKFont(typeface, Glyph.PathSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        using SKPath? capital = face.GetGlyphPath(face.GetGlyph('H'));
        if (face.ContainsGlyph('H') && capital is { IsEmpty: false })
            face.Size *= CapHeight * Glyph.PathSize / capital.Bounds.Height;
        return face;
    }
}
