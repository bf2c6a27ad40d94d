/*
 * Holds a 2D rectangle as its least corner and size, and derives the other corner and the centre
 * from them. Intersection picks the inner corners and leaves it to Between to clamp the size at
 * zero, so rectangles that do not meet give an empty one.
 */
namespace Orvantide.Engine;

/// <summary>A rectangle given by its corner of least x and y, and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size)
        : this(corner.X, corner.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(X + Width, Y + Height);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    /// <summary>
    /// The upper edges are excluded, so a point on the border of two adjoining rectangles belongs
    /// to one of them, and an empty rectangle contains nothing.
    /// </summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>
    /// Along x, spans 0..4 and 6..9 give corner 6 and width max(4 - 6, 0) = 0.
    /// </summary>
    public readonly Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
