namespace Orvantide.Engine;

/// <summary>One of the nine places of a rectangle: its corners, the middles of its edges and its centre.</summary>
public enum Corner
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
