namespace Orvantide.Engine;

/// <summary>
/// The immediate-mode GUI, for use in <c>OnGuiPass</c>. Coordinates count from the top left of a virtual screen of
/// <see cref="Width"/> by <see cref="Height"/>. Calls that take a rectangle go there; the others follow one another in the open group.
/// </summary>
public static partial class Gui
{
    // On a small window things keep their size in pixels for as long as this much still fits.
    private const float LeastWidth = 1000;
    private const float LeastHeight = 600;

    /// <summary>The skin that every component starts with.</summary>
    public static GuiSkin DefaultSkin { get; set; } = new("Bare");

    /// <summary>Window pixels to one of the GUI's, for the component drawing now.</summary>
    public static float Scale => BaseScale * Pass.Zoom;

    /// <summary>
    /// How much larger than the rest this component draws: its virtual screen shrinks by as much, so that what it centres stays
    /// centred. Each component starts at 1; set it before drawing anything.
    /// </summary>
    public static float Zoom
    {
        get => Pass.Zoom;
        set => Pass.Zoom = Math.Max(0.25f, value);
    }

    internal static float BaseScale =>
        Math.Max(Canvas.Scale, Math.Min(1, Math.Min(Display.Width / LeastWidth, Display.Height / LeastHeight)));

    public static int Width => (int)MathF.Ceiling(Display.Width / Scale - 0.01f);

    public static int Height => (int)MathF.Ceiling(Display.Height / Scale - 0.01f);

    /// <summary>The mouse, in the GUI's coordinates.</summary>
    public static Vector2 Pointer => FromScreen(Mouse.Position);

    /// <summary>The current skin; null stands for the default.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static GuiSkin Skin
    {
        get => Pass.Skin;
        set => Pass.Skin = value ?? DefaultSkin;
    }

    /// <summary>A font to use in place of the styles' own.</summary>
    public static Font? Font
    {
        get => Pass.Font;
        set => Pass.Font = value;
    }

    /// <summary>Colours and fades what follows.</summary>
    public static Colour Tint
    {
        get => Pass.Tint;
        set => Pass.Tint = value;
    }

    /// <summary>While false, what follows is grey and cannot be used.</summary>
    public static bool Enabled
    {
        get => Pass.Enabled;
        set => Pass.Enabled = value;
    }

    /// <summary>Whether the player changed one of the controls that this component has drawn so far.</summary>
    public static bool Changed
    {
        get => Pass.Changed;
        set => Pass.Changed = value;
    }

    private static GuiPass Pass => Overlay.Current.GuiPass;

    /// <summary>A point in pixels from the window's bottom left, in the GUI's coordinates.</summary>
    public static Vector2 FromScreen(Vector2 point) => Overlay.Flip(point) / Scale;

    /// <summary>Puts what this component draws beneath all else. Call it before drawing anything.</summary>
    public static void DrawBehind() => Pass.Behind = true;

    /// <summary>Runs one component's part of the pass.</summary>
    internal static void Call(Component component)
    {
        Pass.StartComponent();
        component.OnGuiPass();
    }

    /// <summary>Opens a column within a rectangle. Rectangles given inside it count from its corner.</summary>
    public static GuiScope Area(Rect area, GuiStyle? style = null) =>
        Pass.Open(Pass.Add(GuiKind.Column, style ?? GuiPass.Invisible, null, area));

    /// <summary>Opens an area that lies above all others and keeps the pointer from what it covers.</summary>
    public static GuiScope Window(Rect area, string title = "", GuiStyle? style = null) =>
        Pass.Open(Pass.Add(GuiKind.Window, style ?? Skin.Window, title, area));

    public static GuiScope Row(GuiStyle? style = null, float width = 0, float height = 0) =>
        Pass.Open(Pass.Add(GuiKind.Row, style ?? GuiPass.Invisible, null, null, width, height));

    public static GuiScope Column(GuiStyle? style = null, float width = 0, float height = 0) =>
        Pass.Open(Pass.Add(GuiKind.Column, style ?? GuiPass.Invisible, null, null, width, height));

    /// <summary>Opens a column that scrolls. Without a height it takes what its own column has left.</summary>
    public static GuiScope ScrollView(ref Vector2 scroll, float width = 0, float height = 0)
    {
        GuiNode node = Pass.Add(GuiKind.Scroll, Skin.ScrollView, null, null, width, height);
        GuiControl control = Pass.ControlOf(node);
        if (control.TakeChange())
            scroll.Y = control.Value;
        control.Value = scroll.Y;
        return Pass.Open(node);
    }

    public static void Space(float length) =>
        Pass.Add(GuiKind.Space, GuiPass.Invisible, null, null, Pass.InRow ? length : 0, Pass.InRow ? 0 : length);

    /// <summary>A space that takes whatever room is left.</summary>
    public static void FlexibleSpace() => Pass.Add(GuiKind.Flexible, GuiPass.Invisible, null, null);
}
