namespace Orvantide.Engine;

/// <summary>Something that draws in its widget's rectangle.</summary>
public abstract class Graphic : Element, IShown
{
    /// <summary>The colour of a text, or the tint of an image.</summary>
    public Colour Colour { get; set; } = new(1, 1, 1, 1);

    /// <summary>Whether it keeps the pointer from what lies beneath, the game included. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws it without colour.</summary>
    public bool Grey { get; set; }

    string? IShown.Words => Colour.A > 0 ? Words : null;

    private protected virtual string? Words => null;

    void IShown.Paint(QuadList quads, in Placement place) => Paint(quads, Grey ? place with { Grey = true } : place);

    private protected abstract void Paint(QuadList quads, in Placement place);
}
