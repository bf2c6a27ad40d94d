namespace Orvantide.Game;

/// <summary>A puzzle's grid of cells, stored row by row.</summary>
public sealed partial class LatticeMatrix
{
    /// <summary>A stretch of a row or a column.</summary>
    public sealed record LatticeMatrixLength(int startPos, int length);

    private static readonly (int X, int Y)[] Steps =
    [
        (0, 1),
        (0, -1),
        (-1, 0),
        (1, 0),
        (-1, 1),
        (1, 1),
        (-1, -1),
        (1, -1),
    ];

    private List<Lattice> lattices = [];
    private int _xCount;
    private int _yCount;

    public int xCount => _xCount;
    public int yCount => _yCount;
    public int latticeCount => lattices.Count;
    public List<Lattice> getAllLattice => lattices;

    /// <summary>A deep copy.</summary>
    public LatticeMatrix GetNewLatticeMatrix() =>
        new()
        {
            _xCount = _xCount,
            _yCount = _yCount,
            lattices = lattices.ConvertAll(cell => cell.GetNewLattice()),
        };

    public Lattice? GetLattice(int xPos, int yPos) =>
        Holds(xPos, yPos) ? GetLatticeFromList(xPos, yPos, _xCount, lattices) : null;

    public Lattice? GetLattice(int xPos, int yPos, LatticeMatrixDirection dirction) =>
        Enum.IsDefined(dirction) ? GetLattice(xPos + Steps[(int)dirction].X, yPos + Steps[(int)dirction].Y) : null;

    public Lattice? GetLattice(Lattice? thisLattice, LatticeMatrixDirection dirction) =>
        thisLattice is null ? null : GetLattice(thisLattice.x, thisLattice.y, dirction);

    public void SetLattice(int xPos, int yPos, Lattice setLattice)
    {
        if (Holds(xPos, yPos))
            SetLatticeInList(xPos, yPos, _xCount, lattices, setLattice);
    }

    /// <summary>The neighbours that are no holes, in random order.</summary>
    /// <param name="isQuartet">Leaves out the diagonal ones.</param>
    /// <param name="dice">Decides the order in place of the shared random source.</param>
    public List<Lattice> GetSideLattice(int xPos, int yPos, bool isQuartet = true, Dice? dice = null)
    {
        var sides = new List<Lattice>();
        GetSideLattice(xPos, yPos, sides, isQuartet, dice);
        return sides;
    }

    /// <summary>Puts the neighbours that are no holes into <paramref name="sides"/>, in place of what it held, in random order.</summary>
    public void GetSideLattice(int xPos, int yPos, List<Lattice> sides, bool isQuartet = true, Dice? dice = null)
    {
        sides.Clear();
        foreach (var (x, y) in Steps.AsSpan(0, isQuartet ? 4 : 8))
        {
            if (GetLattice(xPos + x, yPos + y) is { isNull: false } side)
                sides.Add(side);
        }
        (dice ?? Chance.Dice).Shuffle(sides);
    }

    public void ResetAllLattice() => lattices.ForEach(cell => cell.Reset());

    /// <summary>Whether every cell, holes included, carries an item or a line.</summary>
    public bool AllLatticeIsFull() => lattices.TrueForAll(cell => cell.isItemPoint || cell.isLinePoint);

    /// <summary>From the first to the last cell of a row that is no hole.</summary>
    public LatticeMatrixLength GetMatrixWidth(int yPos) => Extent(lattices.FindAll(cell => cell.y == yPos));

    public LatticeMatrixLength GetMatrixHeight(int xPos) => Extent(lattices.FindAll(cell => cell.x == xPos));

    private static LatticeMatrixLength Extent(List<Lattice> line) =>
        line.FindIndex(cell => !cell.isNull) is >= 0 and var first
            ? new(first, line.FindLastIndex(cell => !cell.isNull) - first + 1)
            : new(0, 0);

    private bool Holds(int x, int y) => x >= 0 && y >= 0 && x < _xCount && y < _yCount;
}
