using System.Globalization;
using System.Text;

namespace Orvantide.Engine;

/// <summary>The tags that a text may hold: <c>color=#rrggbb</c> (alpha optional), <c>i</c>, <c>b</c> and their ends.</summary>
public static class Markup
{
    /// <summary>A character with no width, which keeps the bracket before it from opening a tag.</summary>
    internal const char Breaker = '\u200B';

    internal enum Tag
    {
        None,
        Colour,
        EndColour,
        Italic,
        EndItalic,
        Bold,
    }

    /// <summary>Makes a player's words safe to put between tags: they will show exactly as typed.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + Breaker);

    /// <summary>The text as it reads on screen.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder();
        for (int i = 0; i < text.Length; i++)
        {
            if (Read(text.AsSpan(i), out int length, out _) != Tag.None)
                i += length - 1;
            else if (text[i] != Breaker)
                plain.Append(text[i]);
        }
        return plain.ToString();
    }

    /// <summary>Reads the tag that the text starts with. Anything unknown or malformed is ordinary text.</summary>
    internal static Tag Read(ReadOnlySpan<char> text, out int length, out Colour colour)
    {
        const int LongestTag = 17;
        colour = default;
        length = text[0] == '<' ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') + 1 : 0;
        if (length == 0)
            return Tag.None;
        ReadOnlySpan<char> inside = text[1..(length - 1)];
        return inside switch
        {
            "i" => Tag.Italic,
            "/i" => Tag.EndItalic,
            "b" or "/b" => Tag.Bold,
            "/color" => Tag.EndColour,
            _ when inside.StartsWith("color=#") && ReadColour(inside[7..], out colour) => Tag.Colour,
            _ => Tag.None,
        };
    }

    private static bool ReadColour(ReadOnlySpan<char> digits, out Colour colour)
    {
        bool valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value);
        if (digits.Length == 6)
            value = value << 8 | 0xFF;
        colour = new Colour(
            (value >> 24) / 255f,
            (value >> 16 & 0xFF) / 255f,
            (value >> 8 & 0xFF) / 255f,
            (value & 0xFF) / 255f
        );
        return valid && digits.Length is 6 or 8;
    }
}
