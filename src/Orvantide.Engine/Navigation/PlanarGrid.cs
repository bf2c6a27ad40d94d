/*
 * Sorts items into square cells by their bounding boxes and packs the lists into one array, with
 * firstOfCell marking where each cell's run begins. The constructor does all the work; afterwards
 * CellOf turns a point into a cell and In returns that cell's run. An item is listed in each cell
 * its box touches, so a hit is only a candidate that the caller must test.
 */
namespace Orvantide.Engine;

/// <summary>A fixed index that tells which of many items (triangles) may lie over a patch of the ground plane.</summary>
internal sealed class PlanarGrid
{
    private const int MostCellsAcross = 256;

    private readonly Vector2 origin;
    private readonly int[] firstOfCell;
    private readonly int[] items;

    public PlanarGrid(IReadOnlyList<(Vector2 Min, Vector2 Max)> extents)
    {
        origin = extents.Count == 0 ? default : extents.Select(extent => extent.Min).Aggregate(Vector2.Min);
        var size = extents.Select(extent => extent.Max).Aggregate(origin, Vector2.Max) - origin;
        var across = Math.Clamp(MathF.Sqrt(extents.Count), 1, MostCellsAcross);
        // 100 items over 40 by 20 units give cells of 4, hence 11 columns and 6 rows; the extra
        // one holds points on the far border. The minimum keeps the divisions valid when the
        // extents have no size.
        CellSize = Math.Max(Math.Max(size.X, size.Y) / across, 0.01f);
        (Columns, Rows) = ((int)(size.X / CellSize) + 1, (int)(size.Y / CellSize) + 1);

        var entries = new List<(int Cell, int Item)>();
        for (var item = 0; item < extents.Count; item++)
        {
            var (low, high) = (CellOf(extents[item].Min), CellOf(extents[item].Max));
            for (var row = low.Row; row <= high.Row; row++)
            for (var column = low.Column; column <= high.Column; column++)
                entries.Add((row * Columns + column, item));
        }

        firstOfCell = new int[Columns * Rows + 1];
        foreach (var entry in entries)
            firstOfCell[entry.Cell + 1]++;
        for (var cell = 1; cell < firstOfCell.Length; cell++)
            firstOfCell[cell] += firstOfCell[cell - 1];
        items = new int[entries.Count];
        // A copy advances during filling, so the starts stay intact.
        var next = (int[])firstOfCell.Clone();
        foreach (var entry in entries)
            items[next[entry.Cell]++] = entry.Item;
    }

    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The cell under a point; for a point outside the grid, the nearest one.</summary>
    public (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = (point - origin) / CellSize;
        return ((int)Math.Clamp(cell.X, 0, Columns - 1), (int)Math.Clamp(cell.Y, 0, Rows - 1));
    }

    public ReadOnlySpan<int> In(int column, int row)
    {
        // A negative index becomes a huge unsigned one, so one comparison rejects both sides;
        // NavMesh's ring search does ask beyond the border.
        if ((uint)column >= Columns || (uint)row >= Rows)
            return [];
        var cell = row * Columns + column;
        return items.AsSpan(firstOfCell[cell]..firstOfCell[cell + 1]);
    }
}
