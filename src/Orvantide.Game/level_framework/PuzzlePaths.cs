namespace Orvantide.Game;

/// <summary>The children by which the puzzle's controller finds its board.</summary>
public static class PuzzlePaths
{
    public const string Board = "ItemUI";
    public const string OverStar = "OverStar";

    /// <summary>Under the board: the cells, the items and the lines.</summary>
    public const string Lattice = "LatticeGUIRoot";
    public const string Items = "ItemGUIRoot";
    public const string Lines = "LineRoot";
}
