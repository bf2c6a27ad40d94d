namespace Orvantide.Engine;

/// <summary>How a text is set: everything but its words and its colour.</summary>
public readonly record struct TextStyle()
{
    public Font Font { get; init; } = Font.Heavy;

    public float Size { get; init; } = 24;

    public Corner Align { get; init; } = Corner.Centre;

    /// <summary>The width of the outline, as a fraction of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far below the letters their shadow falls, as a fraction of the size.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Colour OutlineColour { get; init; } = new(0, 0, 0, 1);

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    public bool Wraps { get; init; }

    /// <summary>Whether the letters get smaller when the text would not fit its rectangle.</summary>
    public bool Shrinks { get; init; } = true;

    /// <summary>
    /// How far the letters may shrink, as a share of <see cref="Size"/>; 0 lets them shrink as far as it takes. A line
    /// that does not fit even so is cut short with an ellipsis, unless it wraps.
    /// </summary>
    public float SmallestShare { get; init; }

    /// <summary>Whether colour and italic tags are obeyed. Switch it off for anything that a player typed.</summary>
    public bool ReadsMarkup { get; init; } = true;

    /// <summary>Gives all digits one width, so that a running clock does not jitter.</summary>
    public bool EvenDigits { get; init; }
}
