/*
 * Lays out a tree of items in two steps. SetWidth hands widths down from group to item and brings
 * heights back up, since wrapped text has no height until its width is known. Show then walks the
 * tree again, gives out spare height, fixes each place and lists the visible nodes on the sheet
 * for painting and for the pointer. Pinned items take no part in their group's layout and start
 * both steps anew with their own rectangle.
 */
namespace Orvantide.Engine;

/// <summary>One item or group of a GUI pass. Nodes are reused from pass to pass, and laid out once the pass is over.</summary>
internal sealed partial class GuiNode : IShown
{
    private const float Gap = 4;

    /// <summary>
    /// The pass sets these afresh each time it hands out the node, so nothing here outlasts a pass;
    /// what must last belongs in the control.
    /// </summary>
    public GuiKind Kind;
    public GuiStyle Style = null!;
    public Colour Tint;
    public bool Enabled;
    public bool IsActive;
    public Texture? Texture;
    public Picture? Picture;
    public GuiControl? Control;

    /// <summary>Its own place in the enclosing area; with none, its group places it.</summary>
    public Vector2? Position;

    /// <summary>The zoom of the component that drew it.</summary>
    public float Zoom = 1;

    /// <summary>The size asked for; 0 leaves a side to the layout.</summary>
    public Vector2 Wanted;

    /// <summary>
    /// Holds the natural width for a moment while a row is shared out, then the final one. The
    /// height may still change in ShowFlow, up to the moment the node is shown.
    /// </summary>
    private Vector2 size;

    public TextBlock Text { get; } = new();

    /// <summary>The items that it lays out.</summary>
    public List<GuiNode> Flow { get; } = [];

    /// <summary>The items in it that brought their own rectangle.</summary>
    public List<GuiNode> Pinned { get; } = [];

    /// <summary>
    /// Relies on the order of GuiKind: all groups stand at its end, from Row on.
    /// </summary>
    private bool IsGroup => Kind >= GuiKind.Row;

    private bool IsSpace => Kind is GuiKind.Space or GuiKind.Flexible;

    /// <summary>
    /// A scroll view gives up room for its bar according to the range found by the previous layout,
    /// because the new range is known only after the widths are.
    /// </summary>
    private Edges Padding =>
        Kind switch
        {
            GuiKind.Scroll when Control!.Range > 0 => Style.Padding with
            {
                Right = Style.Padding.Right + GuiControl.ScrollbarWidth + Gap,
            },
            GuiKind.Window when Text.Text.Length > 0 => Style.Padding with { Top = Style.Padding.Top + TitleHeight },
            GuiKind.Toggle => Style.Padding with { Left = Style.Padding.Left + Style.Height + Gap },
            _ => Style.Padding,
        };

    private float TitleHeight => Style.Text.Size * 1.6f;

    /// <summary>Lays out a node that has its own rectangle, and lists it with all that it holds.</summary>
    public void Show(Sheet sheet, in Spot area)
    {
        SetWidth(Wanted.X);
        size.Y = Wanted.Y;
        Show(sheet, area, Position.GetValueOrDefault());
    }

    private float NaturalWidth()
    {
        if (Wanted.X > 0 || IsSpace)
            return Wanted.X;
        float width =
            IsGroup ? 0
            : Kind is GuiKind.Field or GuiKind.Slider ? 60
            : Text.Measure().X;
        // A row needs the sum of its items' widths, a column only the widest.
        foreach (GuiNode item in Flow)
            width = Kind == GuiKind.Row ? width + item.NaturalWidth() : Math.Max(width, item.NaturalWidth());
        return width + Padding.Total.X + (Kind == GuiKind.Row ? Gaps() : 0);
    }

    /// <summary>Fixes its width and its items', and from those works out the heights.</summary>
    private void SetWidth(float width)
    {
        size.X = width;
        float room = width - Padding.Total.X;
        // Must come before the loop, which reads heights that the row's items get only once their
        // widths are set.
        if (Kind == GuiKind.Row)
            ShareRow(room);
        float height = IsGroup || IsSpace ? 0 : Text.Measure(Style.Text.Wraps ? room : float.PositiveInfinity).Y;
        foreach (GuiNode item in Flow)
        {
            // In a column an item without a width takes all the room, and one that asks for too
            // much is cut to fit.
            if (Kind != GuiKind.Row)
                item.SetWidth(item.Wanted.X > 0 ? Math.Min(item.Wanted.X, room) : room);
            height = Kind == GuiKind.Row ? Math.Max(height, item.size.Y) : height + item.size.Y;
        }
        height += Padding.Total.Y + (Kind == GuiKind.Row ? 0 : Gaps());
        // A height asked for wins, and a space has exactly its own. A scroll view ignores the
        // height of its content and starts at the style's height; ShowFlow lets it grow.
        size.Y = Wanted.Y > 0 || IsSpace ? Wanted.Y : Math.Max(Style.Height, Kind == GuiKind.Scroll ? 0 : height);
    }

    private void ShareRow(float room)
    {
        float spare = room - Gaps(),
            natural = 0;
        int springs = 0,
            stretchers = 0;
        foreach (GuiNode item in Flow)
        {
            item.size.X = item.NaturalWidth();
            natural += item.size.X;
            springs += item.Kind == GuiKind.Flexible ? 1 : 0;
            stretchers += item.Wanted.X == 0 && !item.IsSpace ? 1 : 0;
        }
        spare -= natural;
        foreach (GuiNode item in Flow)
        {
            // Flexible spaces take all the spare width if there are any; otherwise the items
            // without a width of their own share it equally.
            bool takes = springs > 0 ? item.Kind == GuiKind.Flexible : item.Wanted.X == 0 && !item.IsSpace;
            // Too little room shrinks all in proportion: widths of 200 and 100 with 150 to share
            // are 150 over, so they lose 100 and 50. With 146 to spare, two stretching items gain
            // 73 each.
            float extra =
                spare < 0 ? spare * item.size.X / Math.Max(1, natural)
                : takes ? spare / (springs > 0 ? springs : stretchers)
                : 0;
            item.SetWidth(item.size.X + extra);
        }
    }

    private float Gaps()
    {
        int items = 0;
        foreach (GuiNode item in Flow)
            items += item.IsSpace ? 0 : 1;
        // Spaces bring no gap of their own, so two items with a space between them still count
        // one.
        return Gap * Math.Max(0, items - 1);
    }

    private void Show(Sheet sheet, in Spot parent, Vector2 topLeft)
    {
        Placement place = parent.Place.Part(topLeft, size);
        // Items inside a scroll view inherit it as their scroller, unless a nested one takes its
        // place.
        var spot = new Spot(place, Control, Kind == GuiKind.Scroll ? Control : parent.Scroller);
        Control?.Size = size;
        // A node out of sight is not listed, but the walk goes on below it, so sizes and scroll
        // ranges stay current.
        if (place.IsVisible && !IsSpace && Tint.A > 0)
        {
            sheet.Shown.Add((this, place, Control));
            // A window has no control, yet is listed as a spot so that it covers what lies
            // beneath.
            if (Control is not null || Kind == GuiKind.Window)
                sheet.Spots.Add(spot);
        }
        // Comes after the node itself was listed, so the clip holds for its content but not for
        // its ground and bar.
        if (Kind == GuiKind.Scroll)
            place.Clip = place.Inset(Style.Padding with { Left = 0, Right = 0 }).VisibleArea;
        ShowFlow(sheet, spot with { Place = place });
        foreach (GuiNode item in Pinned)
            item.Show(sheet, spot with { Place = place });
    }

    private void ShowFlow(Sheet sheet, in Spot spot)
    {
        Vector2 room = size - Padding.Total;
        Vector2 next = Padding.TopLeft;
        float spare = room.Y - Gaps();
        int springs = 0;
        foreach (GuiNode item in Flow)
        {
            spare -= item.size.Y;
            springs += item.TakesSpareHeight ? 1 : 0;
        }
        if (Kind == GuiKind.Scroll)
        {
            // Content of 800 in a room of 200 leaves a spare of -600, hence a range of 600. The
            // clamp brings the view back when the content has become shorter.
            Control!.Range = Math.Max(0, -spare);
            Control.Value = Math.Clamp(Control.Value, 0, Control.Range);
            next.Y -= Control.Value;
        }
        foreach (GuiNode item in Flow)
        {
            float gap = item.IsSpace ? 0 : Gap;
            if (Kind == GuiKind.Row)
            {
                // Items in a row are centred by height and get none of the spare.
                item.Show(sheet, spot, next + new Vector2(0, (room.Y - item.size.Y) / 2));
                next.X += item.size.X + gap;
                continue;
            }
            // Heights must be settled before the item is shown, as its place and its own content
            // depend on them. Spare height is split equally; when the column overflows, a scroll
            // view shrinks, but not below its style's height.
            if (item.TakesSpareHeight && spare > 0)
                item.size.Y += spare / springs;
            else if (item.Kind == GuiKind.Scroll && spare < 0)
                item.size.Y = Math.Max(item.Style.Height, item.size.Y + spare);
            item.Show(sheet, spot, next);
            next.Y += item.size.Y + gap;
        }
    }

    /// <summary>
    /// The test for a height applies to both kinds, so a scroll view that asked for one does not
    /// grow.
    /// </summary>
    private bool TakesSpareHeight => Kind is GuiKind.Flexible or GuiKind.Scroll && Wanted.Y == 0;
}
