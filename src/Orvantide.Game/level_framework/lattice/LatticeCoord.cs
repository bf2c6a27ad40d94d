namespace Orvantide.Game;

/// <summary>A column and a row.</summary>
public sealed record LatticeCoord(int x, int y)
{
    public bool Equal(LatticeCoord? coord) => this == coord;
}
