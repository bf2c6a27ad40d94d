using SkiaSharp;

namespace Orvantide.Engine;

/// <summary>A chain of installed type families. A character that none of them has comes from any font that does.</summary>
public sealed class Font(string name, params (string Family, int Weight)[] families) : Asset(name)
{
    /// <summary>Every face is scaled so that its capitals are this many ems high, which keeps mixed scripts level.</summary>
    internal const float CapHeight = 0.7f;

    // Fallback faces seldom come in a heavy weight, and would look frail beside the others.
    private const float LightFaceThickening = 0.016f;

    private readonly Dictionary<int, Glyph> glyphs = [];
    private List<SKFont>? faces;
    private float digitAdvance;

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

    internal Glyph GlyphOf(int character)
    {
        lock (glyphs)
        {
            if (!glyphs.TryGetValue(character, out Glyph? glyph))
                glyphs[character] = glyph = Load(character);
            return glyph;
        }
    }

    private Glyph Load(int character)
    {
        faces ??= OpenFamilies();
        SKFont? face = faces.Find(candidate => candidate.ContainsGlyph(character));
        if (
            face is null
            && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh"], character) is { } found
        )
            faces.Add(face = Open(found));
        face ??= faces[0];

        ushort index = face.GetGlyph(character);
        float thickening = face.Typeface.FontWeight < 600 ? LightFaceThickening : 0;
        float advance = face.GetGlyphWidths([index])[0] / Glyph.PathSize;
        return new Glyph(face.GetGlyphPath(index), advance + 2 * thickening, thickening);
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
