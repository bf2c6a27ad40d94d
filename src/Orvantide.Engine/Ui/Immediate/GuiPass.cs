/*
 * Start clears the last pass, then each component resets the drawing state and adds its nodes, and
 * Show lays out the finished trees. A stack of open groups decides where a new node belongs. Nodes
 * are pooled and refilled in every pass, while controls live on in a dictionary as long as each
 * pass draws them again; that is how a click finds its way back to the call that drew the button.
 */
namespace Orvantide.Engine;

/// <summary>Collects the calls of one frame's GUI pass into trees of nodes.</summary>
internal sealed class GuiPass
{
    public static readonly GuiStyle Invisible = new();

    private readonly List<GuiNode> nodes = [];
    private readonly List<GuiNode> roots = [];
    private readonly List<GuiNode> windows = [];
    /// <summary>
    /// The first entry is the component's root column, the last the group that takes the next item.
    /// </summary>
    private readonly List<GuiNode> open = [];

    // A control is known by its kind, its label and how many like it came before, so a click never lands on a neighbour when a list changes.
    private readonly Dictionary<(GuiKind Kind, string Label, int Number), GuiControl> controls = [];
    /// <summary>
    /// How many pooled nodes this pass has handed out.
    /// </summary>
    private int used;

    public GuiSkin Skin { get; set; } = Gui.DefaultSkin;

    public Font? Font { get; set; }

    public Colour Tint { get; set; }

    public bool Enabled { get; set; }

    public bool Changed { get; set; }

    public bool Behind { get; set; }

    public float Zoom { get; set; } = 1;

    public bool InRow => open.Count > 0 && open[^1].Kind == GuiKind.Row;

    public void Start()
    {
        used = 0;
        roots.Clear();
        windows.Clear();
        foreach (var (key, control) in controls)
        {
            // Not drawn in the pass before, so it is forgotten along with its text or scroll
            // position. The mark is then lowered on the rest, for this pass to raise again.
            if (!control.Seen)
                controls.Remove(key);
            control.Seen = false;
        }
        StartComponent();
    }

    /// <summary>Each component starts afresh, whatever the last one left set or open.</summary>
    public void StartComponent()
    {
        open.Clear();
        (Behind, Zoom) = (false, 1);
        (Skin, Font, Tint, Enabled, Changed) = (Gui.DefaultSkin, null, new Colour(1, 1, 1, 1), true, false);
    }

    public GuiNode Add(GuiKind kind, GuiStyle style, string? text, Rect? area, float width = 0, float height = 0)
    {
        if (open.Count == 0)
        {
            // The root is made by the first item, with the zoom and the order that hold at that
            // moment; setting either later does not move it.
            open.Add(Take(GuiKind.Column, Invisible, null, new Rect(0, 0, Gui.Width, Gui.Height), 0, 0));
            roots.Insert(Behind ? 0 : roots.Count, open[0]);
        }
        // Windows stay out of the tree, so they count from the screen and come after all roots.
        // Other rectangles go to the innermost group that has one itself: (10, 10) in a row within
        // an area at (100, 50) lands at (110, 60). The root has a position, so the search always
        // finds a group.
        GuiNode node = Take(kind, style, text, area, width, height);
        if (kind == GuiKind.Window)
            windows.Add(node);
        else if (area is null)
            open[^1].Flow.Add(node);
        else
            open.FindLast(static group => group.Position is not null)!.Pinned.Add(node);
        return node;
    }

    public GuiControl ControlOf(GuiNode node, string label = "")
    {
        GuiControl? control;
        int number = 0;
        // Skips controls already taken in this pass: of two buttons that say the same, the first
        // gets number 0 and the second number 1. Call this once for each node, or the node would
        // take a second control.
        while (controls.TryGetValue((node.Kind, label, number), out control) && control.Seen)
            number++;
        control ??= controls[(node.Kind, label, number)] = new GuiControl(node.Kind);
        (control.Seen, control.Accepts, control.Style) = (true, Enabled, node.Style);
        return node.Control = control;
    }

    /// <summary>Whether the player used the control since the last pass.</summary>
    public bool WasUsed(GuiControl control)
    {
        // The change is taken before the test, so one made on a disabled control is dropped and
        // does not surface when it is enabled again.
        bool wasUsed = control.TakeChange() && Enabled;
        Changed |= wasUsed;
        return wasUsed;
    }

    public GuiScope Open(GuiNode group)
    {
        open.Add(group);
        return new GuiScope(this);
    }

    public void Close()
    {
        // The root stays open, so one close too many does no harm.
        if (open.Count > 1)
            open.RemoveAt(open.Count - 1);
    }

    public void Show(Sheet sheet)
    {
        foreach (GuiNode root in roots)
            root.Show(sheet, Screen(root.Zoom));
        foreach (GuiNode window in windows)
            window.Show(sheet, Screen(window.Zoom));
    }

    private static Spot Screen(float zoom) => new(Placement.OfWindow(Display.Size, Gui.BaseScale * zoom), null, null);

    private GuiNode Take(GuiKind kind, GuiStyle style, string? text, Rect? area, float width, float height)
    {
        // The pool grows only when a pass needs more nodes than any before it.
        if (used == nodes.Count)
            nodes.Add(new GuiNode());
        GuiNode node = nodes[used++];
        (node.Kind, node.Style, node.Tint, node.Enabled, node.Zoom) = (kind, style, Tint, Enabled, Zoom);
        (node.IsActive, node.Texture, node.Picture, node.Control) = (false, null, null, null);
        // A missing position is what tells the layout and Add that the group places this node.
        node.Position = area is { } at ? new Vector2(at.X, at.Y) : null;
        node.Wanted = new Vector2(area?.Width ?? width, area?.Height ?? height);
        node.Text.Set(text, Font is null ? style.Text : style.Text with { Font = Font });
        // The lists still hold the items of the node's last use.
        node.Flow.Clear();
        node.Pinned.Clear();
        return node;
    }
}
