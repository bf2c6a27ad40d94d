using System.Runtime.InteropServices;
using System.Text;

namespace Orvantide.Engine;

/// <summary>A text broken into lines and fitted to a rectangle. It works again only when something has changed.</summary>
internal sealed class TextBlock
{
    private const float SmallestSize = 3;
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.01f;

    // A word too long for its line first shrinks the text, down to this share, and only then is broken.
    private const float BreaksWordsBelow = 0.6f;
    private const char Ellipsis = '\u2026';

    // Room made with the block, so that a score, a timer or a counter that meets a longer text lays it out without
    // growing anything; a text beyond it grows the lists once, and they keep that room.
    private const int ReservedLetters = 16;
    private const int ReservedLines = 4;
    private const int ReservedColours = 4;

    private readonly List<Letter> letters = new(ReservedLetters);
    private readonly List<float> lineWidths = new(ReservedLines);
    private readonly Stack<Colour> colours = new(ReservedColours);
    private (float Width, Vector2 Size)? measured;
    private Vector2? arrangedIn;

    // Whether the letters end early in an ellipsis, as the last rectangle asked; they are whole again for the next.
    private bool cut;

    public string Text { get; private set; } = "";

    public TextStyle Style { get; private set; } = new();

    /// <summary>The size of the letters after shrinking.</summary>
    public float Size { get; private set; }

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => Style.ReadsMarkup ? Markup.Strip(Text) : Text;

    public void Set(string? text, in TextStyle style)
    {
        text ??= "";
        if (text == Text && style == Style)
            return;
        (Text, Style, measured, arrangedIn) = (text, style, null, null);
        Parse();
    }

    /// <summary>The room that the text takes at its full size, given the width at which it may wrap.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        MakeWhole();
        if (measured?.Width != width)
        {
            measured = (width, BreakLines(Style.Size, width, out _));
            arrangedIn = null;
        }
        return measured.Value.Size;
    }

    public void Arrange(Vector2 room)
    {
        if (arrangedIn == room)
            return;
        arrangedIn = room;
        Vector2 extent = Fit(room);
        Vector2 align = Style.Align.FromTopLeft;
        float firstBaseline =
            (room.Y - extent.Y) * align.Y + Size * (Style.LineSpacing + Font.CapHeight - Style.Shadow) / 2;
        float margin = Style.Outline * Size;
        (int line, float x) = (-1, 0);
        foreach (ref Letter letter in Letters)
        {
            if (letter.Line != line)
            {
                line = letter.Line;
                x = margin + (room.X - 2 * margin - lineWidths[line] * Size) * align.X;
            }
            float centring = (letter.Advance - letter.Glyph.Advance) / 2 * Size;
            letter.Pen = new Vector2(x + centring, firstBaseline + line * Style.LineSpacing * Size);
            x += letter.Advance * Size;
        }
    }

    /// <summary>How far along a single line the character with that index starts.</summary>
    public float DistanceTo(int index)
    {
        float ems = Style.Outline;
        foreach (ref Letter letter in Letters)
            ems += letter.Source < index ? letter.Advance : 0;
        return ems * Style.Size;
    }

    /// <summary>The gap between characters that lies nearest to a distance along a single line.</summary>
    public int IndexAt(float distance)
    {
        float ems = distance / Style.Size - Style.Outline;
        foreach (ref Letter letter in Letters)
        {
            if (ems < letter.Advance / 2)
                return letter.Source;
            ems -= letter.Advance;
        }
        return Text.Length;
    }

    private Vector2 Fit(Vector2 room)
    {
        MakeWhole();
        float smallest = Math.Max(SmallestSize, Style.Size * Style.SmallestShare);
        for (Size = Style.Size; ; Size = Math.Max(Size * ShrinkStep, smallest))
        {
            Vector2 extent = BreakLines(Size, room.X, out bool brokeWord);
            float leading = (Style.LineSpacing - 1) * Size;
            bool fits =
                extent.X <= room.X + Slack
                && extent.Y - leading <= room.Y + Slack
                && (!brokeWord || Size < Style.Size * BreaksWordsBelow);
            if (fits || !Style.Shrinks || Size <= smallest)
                return fits || Style.Wraps || Style.SmallestShare <= 0 ? extent : CutShort(room.X);
        }
    }

    /// <summary>Ends the line early, with an ellipsis where the rest would have been.</summary>
    private Vector2 CutShort(float width)
    {
        Glyph dots = Style.Font.GlyphOf(Ellipsis);
        float room = (width + Slack) / Size - 2 * Style.Outline - dots.Advance;
        int kept = 0;
        for (float x = 0; kept < letters.Count && x + letters[kept].Advance <= room; kept++)
            x += letters[kept].Advance;
        while (kept > 0 && letters[kept - 1].Character == ' ')
            kept--;
        Letter last = kept > 0 ? letters[kept - 1] : default;
        letters.RemoveRange(kept, letters.Count - kept);
        letters.Add(
            last with
            {
                Glyph = dots,
                Character = Ellipsis,
                Source = Text.Length,
                Advance = dots.Advance + Style.Outline * 0.2f,
            }
        );
        cut = true;
        return BreakLines(Size, width, out _);
    }

    private void MakeWhole()
    {
        if (!cut)
            return;
        (cut, arrangedIn) = (false, null);
        Parse();
    }

    private Vector2 BreakLines(float size, float width, out bool brokeWord)
    {
        float limit = Style.Wraps ? (width + Slack) / size - 2 * Style.Outline : float.PositiveInfinity;
        Span<Letter> all = Letters;
        lineWidths.Clear();
        brokeWord = false;
        float widest = 0;
        for (int start = 0, end; start < all.Length; start = end)
        {
            end = EndOfLine(all, start, limit, ref brokeWord);
            float x = 0,
                inked = 0;
            foreach (ref Letter letter in all[start..end])
            {
                letter.Line = lineWidths.Count;
                x += letter.Advance;
                if (!letter.Glyph.IsBlank || !Style.Wraps)
                    inked = x;
            }
            lineWidths.Add(inked);
            widest = Math.Max(widest, inked);
        }
        return new Vector2(widest + 2 * Style.Outline, Math.Max(1, lineWidths.Count) * Style.LineSpacing) * size;
    }

    private static int EndOfLine(Span<Letter> all, int start, float limit, ref bool brokeWord)
    {
        (float x, int lastBreak) = (0, start);
        for (int i = start; i < all.Length; i++)
        {
            if (all[i].Character == '\n')
                return i + 1;
            if (i > start && (all[i - 1].Character == ' ' || all[i].IsIdeograph))
                lastBreak = i;
            x += all[i].Advance;
            if (x <= limit || i == start || all[i].Character == ' ')
                continue;
            brokeWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }
        return all.Length;
    }

    private void Parse()
    {
        letters.Clear();
        colours.Clear();
        int italics = 0;
        for (int i = 0, length; i < Text.Length; i += length)
        {
            if (Style.ReadsMarkup && ObeyTag(Text.AsSpan(i), ref italics, out length))
                continue;
            Rune.DecodeFromUtf16(Text.AsSpan(i), out Rune rune, out length);
            if (rune.Value is Markup.Breaker or '\r')
                continue;
            Glyph glyph = Style.Font.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
            float advance =
                Style.EvenDigits && rune.Value is >= '0' and <= '9' ? Style.Font.DigitAdvance : glyph.Advance;
            letters.Add(
                new Letter
                {
                    Glyph = glyph,
                    Character = rune.Value,
                    Source = i,
                    // Outlined letters need a little air between them.
                    Advance = rune.Value == '\n' ? 0 : advance + Style.Outline * 0.2f,
                    Colour = colours.Count > 0 ? colours.Peek() : null,
                    Italic = italics > 0,
                }
            );
        }
    }

    private bool ObeyTag(ReadOnlySpan<char> text, ref int italics, out int length)
    {
        Markup.Tag tag = Markup.Read(text, out length, out Colour colour);
        if (tag == Markup.Tag.Colour)
            colours.Push(colour);
        else if (tag == Markup.Tag.EndColour)
            colours.TryPop(out _);
        else if (tag is Markup.Tag.Italic or Markup.Tag.EndItalic)
            italics = Math.Max(0, italics + (tag == Markup.Tag.Italic ? 1 : -1));
        return tag != Markup.Tag.None;
    }
}
