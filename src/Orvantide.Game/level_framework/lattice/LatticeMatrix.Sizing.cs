/*
 * Builds and resizes the grid, which is stored as one flat list, row by row. Adding or removing a
 * column or row goes through Resize, which makes a new list, carries over the cells that still fit
 * and then renumbers them all.
 */
namespace Orvantide.Game;

public sealed partial class LatticeMatrix
{
    public static List<Lattice> GetNewLattices(int xLatticeCount, int yLatticeCount) =>
        [.. Enumerable.Range(0, xLatticeCount * yLatticeCount).Select(_ => new Lattice())];

    /// <summary>
    /// With 4 columns, x 2 and y 1 give 2 + 1 * 4 = 6.
    /// </summary>
    public static int GetInexInList(int xPos, int yPos, int xLatticeCount) => xPos + yPos * xLatticeCount;

    public static Lattice? GetLatticeFromList(int xPos, int yPos, int width, List<Lattice> list) =>
        list.ElementAtOrDefault(GetInexInList(xPos, yPos, width));

    public static List<Lattice> SetLatticeInList(int xPos, int yPos, int width, List<Lattice> list, Lattice cell)
    {
        var index = GetInexInList(xPos, yPos, width);
        if (index >= 0 && index < list.Count)
            list[index] = cell;
        return list;
    }

    public void CreateLattices(int xLatticeCount, int yLatticeCount) => Resize(xLatticeCount, yLatticeCount);

    /// <summary>
    /// An empty grid has no rows, and one is needed for the new column to hold a cell.
    /// </summary>
    public void AddXLattices() => Resize(_xCount + 1, Math.Max(_yCount, 1));

    public void AddYLattices() => Resize(Math.Max(_xCount, 1), _yCount + 1);

    public void RemoveXLattices()
    {
        if (_xCount > 1)
            Resize(_xCount - 1, _yCount);
    }

    public void RemoveYLattices()
    {
        if (_yCount > 1)
            Resize(_xCount, _yCount - 1);
    }

    /// <summary>Tells every cell where it lies.</summary>
    public void SetAllLatticeCoord()
    {
        // Reverses GetInexInList: with 4 columns, index 6 is x 6 % 4 = 2 and y 6 / 4 = 1.
        for (var index = 0; index < lattices.Count; index++)
            lattices[index].SetXY(index % _xCount, index / _xCount);
    }

    private void Resize(int width, int height)
    {
        var cells = GetNewLattices(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Kept cells are the same objects, so holes and items survive. The lookup needs the
            // old list and width, which is why the fields change only after the loop.
            if (GetLattice(x, y) is { } kept)
                SetLatticeInList(x, y, width, cells, kept);
        }
        (lattices, _xCount, _yCount) = (cells, width, height);
        SetAllLatticeCoord();
    }
}
