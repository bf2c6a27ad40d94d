namespace Orvantide.Engine;

/// <summary>How a partly filled image grows.</summary>
public enum FillShape
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}
