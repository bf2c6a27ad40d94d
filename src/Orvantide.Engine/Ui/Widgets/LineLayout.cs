namespace Orvantide.Engine;

/// <summary>A row or a column. Children whose anchors stretch across the line fill it; those with growth share what is left along it.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set; }

    public float Gap { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool Stretches { get; set; }

    private Vector2 Along => Vertical ? new Vector2(0, 1) : new Vector2(1, 0);

    private Vector2 Across => Vector2.One - Along;

    internal override Vector2? Measure(float width) =>
        SizeItems(Items(), new Vector2(float.IsFinite(width) ? width - Padding.Total.X : 0, 0)) + Padding.Total;

    internal override void Arrange(Vector2 size)
    {
        List<Widget> items = Items();
        Vector2 room = size - Padding.Total;
        float spare = Vector2.Dot(room - SizeItems(items, room), Along);
        float growth = 0,
            flexible = 0;
        foreach (Widget item in items)
        {
            growth += item.Growth;
            flexible += CanSqueeze(item) ? item.Slot.Size.X : 0;
        }

        // Texts give way when a row is too full: they shrink to fit whatever they are left with.
        float squeeze = spare < 0 && flexible > 0 ? Math.Min(0.9f, -spare / flexible) : 0;
        float share = spare > 0 && growth > 0 ? spare / growth : 0;
        Vector2 align = Align.FromTopLeft;
        Vector2 next = Padding.TopLeft + Along * align * (spare - share * growth + squeeze * flexible);
        foreach (Widget item in items)
        {
            Vector2 own =
                item.Slot.Size + Along * (share * item.Growth - (CanSqueeze(item) ? squeeze * item.Slot.Size.X : 0));
            item.Slot = (next + Across * align * (room - own), own);
            next += Along * (own + new Vector2(Gap));
        }
    }

    private bool CanSqueeze(Widget item) => !Vertical && item.FitsWidth;

    private Vector2 SizeItems(List<Widget> items, Vector2 room)
    {
        Vector2 total = Along * Gap * Math.Max(0, items.Count - 1);
        foreach (Widget item in items)
        {
            Vector2 own = item.SizeIn(room * Across);
            if (Vertical && room.X > 0 && (Stretches || (item.FitsWidth && own.X > room.X)))
                own = new Vector2(room.X, item.FitsHeight ? Math.Max(item.Size.Y, item.ContentSize(room.X).Y) : own.Y);
            else if (!Vertical && room.Y > 0 && Stretches)
                own.Y = room.Y;
            item.Slot = (Vector2.Zero, own);
            total = Vector2.Max(total + own * Along, own * Across);
        }
        return total;
    }
}
