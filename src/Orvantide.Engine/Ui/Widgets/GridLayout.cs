/*
 * Places equal cells in rows, for which Measure and Arrange share ColumnsIn and Extent, so that
 * the room asked for matches the room filled.
 */
namespace Orvantide.Engine;

/// <summary>Equal cells in rows, left to right and top to bottom.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells to a row; with 0, as many as fit.</summary>
    public int Columns { get; set; }

    internal override Vector2? Measure(float width)
    {
        int count = Items().Count;
        return Extent(count, ColumnsIn(width, count)) + Padding.Total;
    }

    internal override void Arrange(Vector2 size)
    {
        List<Widget> items = Items();
        int columns = ColumnsIn(size.X, items.Count);
        Vector2 first = Padding.TopLeft + (size - Padding.Total - Extent(items.Count, columns)) * Align.FromTopLeft;
        for (int i = 0; i < items.Count; i++)
            items[i].Slot = (first + new Vector2(i % columns, i / columns) * (CellSize + Spacing), CellSize);
    }

    /// <summary>
    /// A row has one gap fewer than cells, hence the added spacing: cells of 100 with gaps of 10 in
    /// 320 give 330 / 110 = 3, and 0.01 absorbs rounding. At least 1, as others divide by it.
    /// </summary>
    private int ColumnsIn(float width, int count) =>
        Columns > 0
            ? Columns
            : (int)
                Math.Clamp(
                    (width - Padding.Total.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X),
                    1,
                    Math.Max(1, count)
                );

    /// <summary>
    /// Rows round up: 7 items in 3 columns take 3. With no items the height would be minus one gap,
    /// so it stops at zero.
    /// </summary>
    private Vector2 Extent(int count, int columns) =>
        Vector2.Max(
            Vector2.Zero,
            new Vector2(columns, (count + columns - 1) / columns) * (CellSize + Spacing) - Spacing
        );
}
