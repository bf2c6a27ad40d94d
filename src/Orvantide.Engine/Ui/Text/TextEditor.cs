/*
 * Keeps the caret, selection and scroll of a one-line field whose text the caller holds: Edit
 * returns the new text, which must be passed to the next call. The selection runs between anchor
 * and caret, both UTF-16 indices, and is empty when they are equal. Edit sends events to Press or
 * Insert, which change the text through Replace. Paint works out the scroll with which Point turns
 * a pointer distance into an index.
 */
namespace Orvantide.Engine;

/// <summary>The caret and selection of a one-line text field, and how keys change its text.</summary>
internal sealed class TextEditor
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1;
    private static readonly Colour SelectionColour = Colour.Hex(0x38A9FF, 0.4f);

    private readonly TextBlock block = new();
    private int caret;
    private int anchor;
    private float scroll;
    private float lastUsed;

    public void SelectAll(string text) => (anchor, caret) = (0, text.Length);

    /// <summary>Puts the caret where the pointer is, a distance from the left of the text's area.</summary>
    public void Point(string text, in TextStyle style, float distance, bool selects)
    {
        Set(text, style);
        MoveCaret(block.IndexAt(distance + scroll), selects);
    }

    /// <summary>Applies this frame's keys and characters, and returns the new text.</summary>
    public string Edit(string text, int maxLength)
    {
        (caret, anchor) = (Math.Min(caret, text.Length), Math.Min(anchor, text.Length));
        InputState input = Runtime.Current.Input;
        bool shift = input.IsDown(Key.LeftShift) || input.IsDown(Key.RightShift);
        bool control = input.IsDown(Key.LeftControl) || input.IsDown(Key.RightControl);
        foreach (InputEvent happened in input.Events)
        {
            if (happened.Kind == InputKind.Text)
                text = Insert(text, happened.Text, maxLength);
            else if (happened is { Kind: InputKind.Key, Down: true })
                text = Press(text, (Key)happened.Code, shift, control);
        }
        return text;
    }

    public void Paint(QuadList quads, Placement area, string text, in TextStyle style, Colour colour, bool focused)
    {
        Set(text, style);
        float caretAt = block.DistanceTo(caret);
        float width = block.Measure().X;
        // Moves only as far as it takes to show the caret: in an area 100 wide, a caret at 130
        // takes scroll from 0 to 30, and one back at 20 pulls it to 20. The upper bound leaves no
        // gap at the right after a deletion.
        scroll = focused
            ? Math.Clamp(
                Math.Min(Math.Max(scroll, caretAt - area.Size.X), caretAt),
                0,
                Math.Max(0, width - area.Size.X)
            )
            : 0;
        area.Clip = area.Inset(-CaretWidth).VisibleArea;

        float height = Math.Min(area.Size.Y, style.Size * 1.2f),
            top = (area.Size.Y - height) / 2;
        if (focused && anchor != caret)
        {
            float anchorAt = block.DistanceTo(anchor);
            quads.AddPicture(
                area.Part(
                    new Vector2(Math.Min(anchorAt, caretAt) - scroll, top),
                    new Vector2(MathF.Abs(anchorAt - caretAt), height)
                ),
                null,
                new Ink(SelectionColour, area)
            );
        }
        quads.AddText(area.Part(new Vector2(-scroll, 0), area.Size), block, colour);
        // Lit for the first 0.6 of each period since the last MoveCaret, so the caret shows at
        // once after a keystroke.
        if (focused && (Clock.RealTime - lastUsed) % BlinkSeconds < BlinkSeconds * 0.6f)
            quads.AddPicture(
                area.Part(new Vector2(caretAt - scroll, top), new Vector2(CaretWidth, height)),
                null,
                new Ink(colour, area)
            );
    }

    /// <summary>
    /// DistanceTo and IndexAt reckon along one unshrunk line from its left edge, so these settings
    /// are forced; with markup off, typed tags keep their letters.
    /// </summary>
    private void Set(string text, in TextStyle style) =>
        block.Set(text, style with { Align = Corner.Left, Wraps = false, Shrinks = false, ReadsMarkup = false });

    private string Press(string text, Key key, bool shift, bool control)
    {
        // A surrogate pair is stepped over whole: after one letter and one emoji the caret is at
        // 3, and before is 1. Both stay within the text at its ends.
        int before = caret - (caret > 1 && char.IsLowSurrogate(text[caret - 1]) ? 2 : Math.Min(1, caret));
        int after = Math.Min(text.Length, caret + (caret < text.Length && char.IsHighSurrogate(text[caret]) ? 2 : 1));
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                // Without a selection, the anchor moves to make one for Replace to remove; at the
                // text's edge it stays empty.
                if (anchor == caret)
                    anchor =
                        key == Key.Delete ? after
                        : control ? 0
                        : before;
                return Replace(text, "");
            // A plain arrow drops the selection at its edge without a further step, so this case
            // must come before the next.
            case Key.Left or Key.Right when anchor != caret && !shift:
                MoveCaret(key == Key.Left ? Math.Min(anchor, caret) : Math.Max(anchor, caret), selects: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? before : after, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.A when control:
                SelectAll(text);
                break;
        }
        return text;
    }

    private string Insert(string text, string typed, int maxLength)
    {
        // The first rune to go in replaces the selection, and the rest follow it. Selected
        // characters count as free: 10 with 3 selected, under a limit of 10, leave room for 3.
        foreach (System.Text.Rune rune in typed.EnumerateRunes())
            if (
                !System.Text.Rune.IsControl(rune)
                && text.Length - Math.Abs(caret - anchor) + rune.Utf16SequenceLength <= maxLength
            )
                text = Replace(text, rune.ToString());
        return text;
    }

    private string Replace(string text, string replacement)
    {
        (int from, int to) = (Math.Min(anchor, caret), Math.Max(anchor, caret));
        // Overwrites anchor and caret, so from and to must be read first.
        MoveCaret(from + replacement.Length, selects: false);
        return string.Concat(text.AsSpan(0, from), replacement, text.AsSpan(to));
    }

    private void MoveCaret(int index, bool selects) =>
        (caret, anchor, lastUsed) = (index, selects ? anchor : index, Clock.RealTime);
}
