namespace Orvantide.Engine;

/// <summary>One character of a <see cref="TextBlock"/>.</summary>
internal struct Letter
{
    public Glyph Glyph;
    public int Character;

    /// <summary>Its index in the source string.</summary>
    public int Source;

    /// <summary>In ems.</summary>
    public float Advance;
    public Colour? Colour;
    public bool Italic;
    public int Line;

    /// <summary>Where it stands on its baseline, from the top left of the rectangle.</summary>
    public Vector2 Pen;

    /// <summary>Chinese has no blanks: a line may end before any of its characters but punctuation.</summary>
    public readonly bool IsIdeograph => Character is >= 0x3040 and <= 0x9FFF;
}
