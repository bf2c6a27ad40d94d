namespace Orvantide.Engine;

/// <summary>An upright area of the window, in pixels from its top left.</summary>
public readonly record struct PixelArea(Vector2 Min, Vector2 Max)
{
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public Vector2 Middle => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public PixelArea Overlap(PixelArea other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
