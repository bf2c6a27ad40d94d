namespace Orvantide.Game;

/// <summary>The ways to a cell's neighbours. Up is towards higher rows.</summary>
public enum LatticeMatrixDirection
{
    Up,
    Down,
    Left,
    Right,
    UpLeft,
    UpRight,
    DownLeft,
    DownRight,
}
