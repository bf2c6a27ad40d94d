/*
 * Draws the showcase's side panel and turns clicks on it into changes of the camera and of the
 * selected model's controller. Each pass first decides whether the panel shows, then calls Bind,
 * then draws. The controls change only the panel's own copies, such as lod, body and scale, so an
 * edit reaches the controller when Bind runs in a later pass with the panel still open. Clearing
 * load makes Bind read those copies afresh instead.
 */
namespace Orvantide.Game;

public sealed partial class cam_cs
{
    private const float PanelWidth = 240;
    private const float Edge = 5;
    private const float RowHeight = 20;
    private const float ControlWidth = 120;
    private const float ScreenColumn = 60;
    private const float ModelColumn = 100;
    private const string Rule = "---------------------------------------------------------";

    private static readonly (float Top, string Text)[] Labels =
    [
        (20, "KEYS:"),
        (30, Rule),
        (40, "Middle Mouse = Camera/Zoom"),
        (60, "Right Mouse = Spine move"),
        (80, "Left Mouse = Attack/Rise"),
        (100, "W,A,S,D = Moves"),
        (120, "LeftShift = Run/Landing/Fly Down"),
        (140, "Space = Steps/Jump/Takeoff/Fly Up"),
        (160, "E = Growl"),
        (180, "Num 1-9 = Idles/Eat/Drink/Sit/Sleep/Die"),
        (220, "SCREEN:"),
        (230, Rule),
        (360, "MODEL:"),
        (370, Rule),
        (430, "Dino AI"),
        (450, "Body skin"),
        (470, "Eyes skin"),
        (490, "Model Scale"),
        (510, "Change Dino"),
    ];

    /// <summary>
    /// The index is the value of cammode, so the order must match the modes that OnFrame tells
    /// apart.
    /// </summary>
    private static readonly string[] Modes = ["Cam Free", "Cam Chase", "Cam Lock"];
    private static readonly string[] Details = ["LOD_Auto", .. Numbered("LOD_", 3)];
    private static readonly string[] Bodies = Numbered("Skin ", 3);
    private static readonly string[] EyeTypes = Numbered("Type ", 16);

    public GuiSkin? panelSkin;

    /// <summary>Shown while the panel is not.</summary>
    public SceneObject? hint;

    /// <summary>Whether the panel is shown.</summary>
    private bool gui;

    private string fpsText = "Fps 0";

    /// <summary>
    /// Between Edge and PanelWidth neither test holds, so the panel keeps its state: it opens at 5
    /// units from the left but closes only past 240.
    /// </summary>
    protected override void OnGuiPass()
    {
        // Until the mouse first moves it lies below and left of the window, which is not a touch of the edge.
        if (Gui.Pointer.X < Edge && Mouse.Position.Y >= 0)
            gui = true;
        else if (Gui.Pointer.X > PanelWidth)
            gui = false;
        hint?.Active = !gui;

        // Runs even while the panel is hidden, because a newly selected model's title, framing and
        // values are loaded here, and it must come before the drawing that uses them.
        Bind();
        if (!gui)
            return;
        Gui.Skin = panelSkin;
        Gui.Box(new Rect(0, 0, PanelWidth, Gui.Height), name);
        Gui.Tint = Colour.Yellow;
        foreach (var (top, text) in Labels)
            Label(top, text);
        DrawScreenControls();
        DrawModelControls();
    }

    private static string[] Numbered(string word, int count) => [.. Enumerable.Range(0, count).Select(n => word + n)];

    private static void Label(float top, string? text) => Gui.Label(new Rect(Edge, top, Gui.Width, Gui.Height), text);

    private static bool Button(float left, float top, string text) =>
        Gui.Button(new Rect(left, top, ControlWidth, RowHeight), text);

    /// <summary>A button that shows the chosen option and steps on to the next.</summary>
    private static int Cycle(float left, float top, string[] options, int chosen) =>
        Button(left, top, options[chosen]) ? (chosen + 1) % options.Length : chosen;

    private void DrawScreenControls()
    {
        Gui.Label(new Rect(Edge, 250, ScreenColumn - Edge, RowHeight), fpsText);
        if (Button(ScreenColumn, 250, "Fullscreen"))
            Display.FullScreen = !Display.FullScreen;
        cammode = Cycle(ScreenColumn, 270, Modes, cammode);
        wireframe ^= Button(ScreenColumn, 290, wireframe ? "Wireframe : ON" : "Wireframe : OFF");
        if (Button(ScreenColumn, 310, "Reset World"))
            Scenes.Load(SceneNames.StartIndex);
    }

    private void DrawModelControls()
    {
        Label(390, infos);
        // The level starts at -1 for LOD_Auto, hence the shift by one into the list: from level 2,
        // index 3 wraps to 0 and gives -1.
        lod = Cycle(ModelColumn, 390, Details, lod + 1) - 1;
        AI ^= Button(ModelColumn, 430, AI ? "True" : "False");
        body = Cycle(ModelColumn, 450, Bodies, body);
        eyes = Cycle(ModelColumn, 470, EyeTypes, eyes);
        scale = Gui.Slider(new Rect(ModelColumn, 490, ControlWidth, RowHeight), scale, 0.05f, 0.5f);
        // Comes last and clears load, so the next Bind takes the new model's values rather than
        // writing the old model's onto it. After the last target the choice wraps to the first.
        if (Button(ModelColumn, 510, Prefix))
            (dino, load) = ((dino + 1) % target.Length, false);
    }
}
