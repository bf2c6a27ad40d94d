namespace Orvantide.Engine;

/// <summary>The look of one kind of immediate-mode item. Vary one with <c>with</c>, and keep the result.</summary>
[Shared]
public sealed record GuiStyle
{
    public TextStyle Text { get; init; } = new() { Size = 15, Align = Corner.Left };

    public Colour TextColour { get; init; } = new(1, 1, 1, 1);

    public Picture? Ground { get; init; }

    /// <summary>The ground of a chosen cell or a focused field.</summary>
    public Picture? ActiveGround { get; init; }

    /// <summary>A white ground that takes the tint's hue in place of the text, which keeps tinted buttons bright and legible.</summary>
    public Picture? TintableGround { get; init; }

    /// <summary>A toggle's box, a slider's knob or a scroll view's thumb.</summary>
    public Picture? Mark { get; init; }

    /// <summary>The box of a toggle that is on.</summary>
    public Picture? ActiveMark { get; init; }

    public Edges Padding { get; init; }

    /// <summary>The least height that a layout gives it.</summary>
    public float Height { get; init; }
}
