/*
 * Gives a level its puzzle board: a grid of cells, and the pairs whose ends lie on it. Lookups and
 * resizing are passed on to the matrix, while the pair list is kept here. The two are linked by
 * the item marks on the cells, so removing a pair also clears the marks at its ends, and the grid
 * refuses to shrink while a mark lies on the edge to be cut.
 */
namespace Orvantide.Game;

public sealed partial class GameLevel
{
    private const int SmallestSide = 4;

    public LatticeMatrix _latticeMatrix = new();

    /// <summary>The pairs of like items.</summary>
    public List<TargetPointInfo> targetPoints = [];

    public LatticeMatrix latticeMatrix => _latticeMatrix;
    public int xCount => _latticeMatrix.xCount;
    public int yCount => _latticeMatrix.yCount;
    public int latticeCount => _latticeMatrix.latticeCount;
    public int targetPointCount => targetPoints.Count;

    /// <summary>The cells that are neither holes nor the ends of a pair.</summary>
    public int crystalCount => _latticeMatrix.getAllLattice.Count(cell => !cell.isNull && !cell.isItemPoint);

    public Lattice? GetLattice(int x, int y) => _latticeMatrix.GetLattice(x, y);

    public Lattice? GetLattice(LatticeCoord coord) => GetLattice(coord.x, coord.y);

    public Lattice? GetLattice(int x, int y, LatticeMatrixDirection direction) =>
        _latticeMatrix.GetLattice(x, y, direction);

    public TargetPointInfo? GetTargetPoint(int index) => index < targetPointCount ? targetPoints[index] : null;

    public TargetPointInfo? GetTargetPoint(Item getItem) => targetPoints.Find(pair => pair.item == getItem);

    /// <summary>Gives a level without a grid one of that size.</summary>
    public void SetXYCount(int x, int y)
    {
        // The first column added to an empty grid brings one row with it, so the rows count from
        // 1: for 3 by 2 the grid grows 1x1, 2x1, 3x1, 3x2.
        for (var column = 0; column < x; column++)
            AddXLattices();
        for (var row = 1; row < y; row++)
            AddYLattices();
    }

    public void AddXLattices() => _latticeMatrix.AddXLattices();

    public void AddYLattices() => _latticeMatrix.AddYLattices();

    public void RemoveXLattices()
    {
        // Columns count from 0, so of 5 columns number 4 goes, unless a pair ends in it; a grid of
        // 4 stays as it is.
        if (xCount > SmallestSide && !HasItemWhere(cell => cell.x == xCount - 1))
            _latticeMatrix.RemoveXLattices();
    }

    public void RemoveYLattices()
    {
        if (yCount > SmallestSide && !HasItemWhere(cell => cell.y == yCount - 1))
            _latticeMatrix.RemoveYLattices();
    }

    public TargetPointInfo AddTargetPoint()
    {
        targetPoints.Add(new());
        return targetPoints[^1];
    }

    public void RemoveTargetPoint(TargetPointInfo removePoint)
    {
        if (!targetPoints.Remove(removePoint))
            return;
        foreach (var end in new[] { removePoint.lattice01Coord, removePoint.lattice02Coord })
        {
            // A pair fresh from AddTargetPoint has no ends yet, hence the null check.
            if (end is not null && GetLattice(end) is { isNull: false } cell)
                cell.ClearItemPoint();
        }
    }

    public void ClearAllTargetPoint()
    {
        targetPoints.Clear();
        _latticeMatrix.ResetAllLattice();
    }

    private bool HasItemWhere(Predicate<Lattice> where) =>
        _latticeMatrix.getAllLattice.Exists(cell => cell.isItemPoint && where(cell));
}
