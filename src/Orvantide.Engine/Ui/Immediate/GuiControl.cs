/*
 * Input events arrive between passes, so this object stores their outcome until the drawing code
 * asks for it. Receive and Type update the value or text and raise one shared flag, which
 * TakeChange hands over and lowers. The pass renews the style and the permission to accept input,
 * and layout renews the size, so events are judged by what was drawn last.
 */
namespace Orvantide.Engine;

/// <summary>What an immediate-mode control remembers between passes: the pointer and the keyboard write here, the next pass reads.</summary>
internal sealed class GuiControl(GuiKind kind) : IPointerTarget, ITypingTarget
{
    public const float ScrollbarWidth = 12;
    public const float KnobWidth = 20;

    /// <summary>
    /// Raised by any change, not by clicks alone; a second read in the same pass finds it lowered.
    /// </summary>
    private bool clicked;
    /// <summary>
    /// Decided when the pointer goes down and kept for the whole drag, even if the pointer leaves
    /// the bar.
    /// </summary>
    private bool onScrollbar;
    private TextEditor? editor;

    public bool Accepts { get; set; }

    public bool Drags => kind is GuiKind.Slider or GuiKind.Scroll or GuiKind.Field;

    /// <summary>
    /// A field that the latest pass left out can no longer take keys.
    /// </summary>
    public bool CanType => Accepts && Seen;

    /// <summary>Whether the latest pass drew it.</summary>
    public bool Seen { get; set; }

    public bool Hovered { get; private set; }

    public bool Pressed { get; private set; }

    public Vector2 Size { get; set; }

    public GuiStyle Style { get; set; } = null!;

    /// <summary>A slider's share, or how far a scroll view has scrolled.</summary>
    public float Value { get; set; }

    /// <summary>How far a scroll view can scroll.</summary>
    public float Range { get; set; }

    public string Text { get; set; } = "";

    public int MaxLength { get; set; }

    public TextEditor Editor => editor ??= new TextEditor();

    /// <summary>Whether the player clicked, moved or edited it since the last pass.</summary>
    public bool TakeChange()
    {
        (bool was, clicked) = (clicked, false);
        return was;
    }

    public void Type()
    {
        string edited = Editor.Edit(Text, MaxLength);
        // Adds to the flag without lowering it, so a change not yet read survives a frame without
        // typing.
        clicked |= edited != Text;
        Text = edited;
    }

    /// <summary>
    /// Nothing is left to do, as Type has already stored every edit.
    /// </summary>
    public void EndTyping(bool submitted) { }

    public void Receive(PointerPhase phase, PointerEvent pointer)
    {
        Hovered = phase == PointerPhase.Enter || (Hovered && phase != PointerPhase.Exit);
        Pressed = phase == PointerPhase.Down || (Pressed && phase != PointerPhase.Up);
        bool held = phase is PointerPhase.Down or PointerPhase.Drag;
        // Local positions count from the control's centre.
        float fromLeft = pointer.Local.X + Size.X / 2;
        switch (kind)
        {
            case GuiKind.Button or GuiKind.Toggle when phase == PointerPhase.Click:
                clicked = true;
                Overlay.ClickSound?.Invoke();
                break;
            // Half a knob is taken off so that the knob's centre follows the pointer: at 110 in a
            // slider 220 wide, 100 of 200 gives 0.5.
            case GuiKind.Slider when held:
                (Value, clicked) = (
                    Math.Clamp((fromLeft - KnobWidth / 2) / Math.Max(1, Size.X - KnobWidth), 0, 1),
                    true
                );
                break;
            case GuiKind.Field when held:
                Overlay.Current.Focus = this;
                Editor.Point(Text, Style.Text, fromLeft - Style.Padding.Left, selects: phase == PointerPhase.Drag);
                break;
            case GuiKind.Scroll when phase == PointerPhase.Down:
                onScrollbar = fromLeft > Size.X - Style.Padding.Right - ScrollbarWidth;
                break;
            case GuiKind.Scroll when phase is PointerPhase.Drag or PointerPhase.Wheel:
                // The thumb runs against the content and covers it faster. With a height of 200
                // and a range of 600 the factor is -4, so 10 along the bar scrolls by 40.
                float gearing = phase == PointerPhase.Drag && onScrollbar ? -(Size.Y + Range) / Size.Y : 1;
                (Value, clicked) = (Math.Clamp(Value + pointer.Delta.Y * gearing, 0, Range), true);
                break;
        }
    }
}
