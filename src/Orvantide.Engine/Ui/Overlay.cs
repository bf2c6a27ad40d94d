namespace Orvantide.Engine;

/// <summary>
/// Runs both interface toolkits: places everything after the GUI pass of each frame, drawn or not, and routes the next
/// frame's pointer and keys to what was placed.
/// </summary>
public sealed class Overlay : Service
{
    private readonly QuadList quads = new();
    private readonly WidgetPlacer placer;
    private readonly PointerRouter router;
    private ITypingTarget? focus;

    public Overlay()
    {
        placer = new WidgetPlacer(Sheet);
        router = new PointerRouter(Sheet);
    }

    /// <summary>Called for each click on a control; the game's theme puts its sound here.</summary>
    public static Action? ClickSound { get; set; }

    /// <summary>Whether the mouse is over a control or a panel, or is holding one.</summary>
    public static bool IsPointerOver => Current.router.HoldsMouse || (!Mouse.Captured && Covers(Mouse.Position));

    internal static Overlay Current => Runtime.Current.Service<Overlay>();

    internal List<Canvas> Canvases { get; } = [];

    internal GuiPass GuiPass { get; } = new();

    internal Sheet Sheet { get; } = new();

    /// <summary>The text field that has the keyboard.</summary>
    internal ITypingTarget? Focus
    {
        get => focus;
        set
        {
            if (focus == value)
                return;
            (ITypingTarget? before, focus) = (focus, value);
            Runtime.Current.Input.TextHasFocus |= value is not null;
            before?.EndTyping(submitted: false);
        }
    }

    /// <summary>Whether a control or a panel lies at a point in pixels from the window's bottom left.</summary>
    public static bool Covers(Vector2 point) => Current.Sheet.At(Flip(point)) is not null;

    /// <summary>The quads of the frame that was just placed. Only this paints anything, so frames that are not drawn stay cheap.</summary>
    public static QuadList Paint()
    {
        Overlay overlay = Current;
        overlay.quads.Clear();
        foreach (var (item, place, _) in overlay.Sheet.Shown)
            item.Paint(overlay.quads, place);
        return overlay.quads;
    }

    public override void Run(FrameStage stage)
    {
        if (stage == FrameStage.Input)
        {
            RouteKeys();
            router.Route();
        }
        else if (stage == FrameStage.BeforeGui)
            GuiPass.Start();
        else if (stage == FrameStage.AfterGui)
            PlaceAll();
    }

    public override void Dispose() => quads.Dispose();

    /// <summary>Converts between pixels from the bottom left and pixels from the top left.</summary>
    internal static Vector2 Flip(Vector2 point) => new(point.X, Display.Height - point.Y);

    private void RouteKeys()
    {
        if (focus is { CanType: false })
            Focus = null;

        // The keys of a frame that ends the typing were still meant for the field.
        Runtime.Current.Input.TextHasFocus = focus is not null;
        focus?.Type();
        if (focus is { } typed && (Keyboard.Pressed(Key.Return) || Keyboard.Pressed(Key.Escape)))
        {
            focus = null;
            typed.EndTyping(Keyboard.Pressed(Key.Return));
        }
    }

    private void PlaceAll()
    {
        // An insertion sort: it keeps canvases of one order in the order they came, and allocates nothing.
        for (int i = 1; i < Canvases.Count; i++)
        for (int j = i; j > 0 && Canvases[j - 1].Order > Canvases[j].Order; j--)
            (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);

        Sheet.Clear();
        int next = 0;
        while (next < Canvases.Count && Canvases[next].Order < Canvas.AboveGui)
            placer.Place(Canvases[next++]);
        GuiPass.Show(Sheet);
        while (next < Canvases.Count)
            placer.Place(Canvases[next++]);
    }
}
