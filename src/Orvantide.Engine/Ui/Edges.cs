namespace Orvantide.Engine;

/// <summary>A distance for each side of a rectangle. One number converts to the same on all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}
