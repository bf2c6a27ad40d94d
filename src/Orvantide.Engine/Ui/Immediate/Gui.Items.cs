/*
 * Each call adds a node to the current pass and returns at once; the nodes are sized and painted
 * only when the pass is over. Calls that give an answer also tie the node to a lasting control,
 * and report what the pointer or keyboard left there since the pass before. The caller keeps the
 * value itself: it hands the value in, and must store what comes back and hand that in next time,
 * or the change is lost.
 */
namespace Orvantide.Engine;

public static partial class Gui
{
    private const int LongestText = 200;

    public static void Label(Rect area, string? text, GuiStyle? style = null)
    {
        // A label given the rest of the screen is meant to start at its corner.
        style ??= Skin.Label;
        float oneLine = style.Text.Size * style.Text.LineSpacing + style.Padding.Total.Y;
        GuiNode node = Pass.Add(GuiKind.Text, style, text, area);
        // Left alignment would put the text halfway down so tall a rectangle, so the height is cut
        // to that of the wrapped text, with one line as the least. A rectangle shorter than the
        // virtual screen keeps its height.
        if (area.Height >= Height && style.Text.Align == Corner.Left)
            node.Wanted.Y = Math.Max(oneLine, node.Text.Measure(area.Width).Y + style.Padding.Total.Y);
    }

    public static void Label(string? text, GuiStyle? style = null, float width = 0, float height = 0) =>
        Pass.Add(GuiKind.Text, style ?? Skin.Label, text, null, width, height);

    /// <summary>A text on a ground. In a tall box the text is a title at its top.</summary>
    public static void Box(Rect area, string? text = null, GuiStyle? style = null) =>
        Pass.Add(GuiKind.Text, style ?? Skin.Box, text, area);

    public static void Box(string? text, GuiStyle? style = null, float width = 0, float height = 0) =>
        Label(text, style ?? Skin.Box, width, height);

    /// <summary>Draws a texture; with none, a plain rectangle of the tint.</summary>
    public static void Texture(Rect area, Texture? texture) =>
        Pass.Add(GuiKind.Image, GuiPass.Invisible, null, area).Texture = texture;

    /// <summary>A texture in the layout, of that size.</summary>
    public static void Texture(Texture? texture, float width, float height) =>
        Pass.Add(GuiKind.Image, GuiPass.Invisible, null, null, width, height).Texture = texture;

    public static void Picture(Rect area, Picture picture) =>
        Pass.Add(GuiKind.Image, GuiPass.Invisible, null, area).Picture = picture;

    public static void Picture(Picture picture, float width, float height) =>
        Pass.Add(GuiKind.Image, GuiPass.Invisible, null, null, width, height).Picture = picture;

    /// <summary>True in the one pass after it was clicked.</summary>
    public static bool Button(Rect area, string text, GuiStyle? style = null) =>
        WasClicked(Pass.Add(GuiKind.Button, style ?? Skin.Button, text, area));

    public static bool Button(string text, GuiStyle? style = null, float width = 0, float height = 0) =>
        WasClicked(Pass.Add(GuiKind.Button, style ?? Skin.Button, text, null, width, height));

    public static bool Toggle(Rect area, bool on, string text) =>
        Toggled(Pass.Add(GuiKind.Toggle, Skin.Toggle, text, area), on);

    public static bool Toggle(bool on, string text, float width = 0) =>
        Toggled(Pass.Add(GuiKind.Toggle, Skin.Toggle, text, null, width), on);

    /// <summary>
    /// The node gets no text of its own, because painting reads the text from the control.
    /// </summary>
    public static string TextField(Rect area, string? text, int maxLength = LongestText) =>
        Edited(Pass.Add(GuiKind.Field, Skin.TextField, null, area), text, maxLength);

    public static string TextField(string? text, int maxLength = LongestText, float width = 0, float height = 0) =>
        Edited(Pass.Add(GuiKind.Field, Skin.TextField, null, null, width, height), text, maxLength);

    public static float Slider(Rect area, float value, float min, float max) =>
        Slid(Pass.Add(GuiKind.Slider, Skin.Slider, null, area), value, min, max);

    public static float Slider(float value, float min, float max, float width = 0) =>
        Slid(Pass.Add(GuiKind.Slider, Skin.Slider, null, null, width), value, min, max);

    /// <summary>Rows of buttons of which one is chosen. Returns the index of the chosen one.</summary>
    public static int SelectionGrid(int chosen, ReadOnlySpan<string> options, int columns, float width = 0)
    {
        // Cells that all ask for more than there is shrink alike, which makes them equal.
        const float Plenty = 10_000;
        int result = chosen;
        // A step of zero would keep the loop below from ending.
        columns = Math.Max(1, columns);
        using GuiScope grid = Column(width: width);
        for (int first = 0; first < options.Length; first += columns)
        {
            using GuiScope row = Row();
            for (int i = first; i < first + columns; i++)
            {
                if (i >= options.Length)
                {
                    // Fills up a short last row, so that 5 options in 3 columns still give cells
                    // of equal width. Unlike a space, an empty label counts for a gap, as a button
                    // does.
                    Label(null, width: Plenty);
                    continue;
                }
                // With 3 columns in 308 of room, the gaps take 8 and the three wishes of 10000
                // exceed the remaining 300 by 29700. Each cell gives up 9900 and ends 100 wide.
                GuiNode cell = Pass.Add(GuiKind.Button, Skin.Button, options[i], null, Plenty);
                // Marks the choice that was handed in; a click made now shows once the caller
                // passes the new index back.
                cell.IsActive = i == chosen;
                result = WasClicked(cell) ? i : result;
            }
        }
        return result;
    }

    /// <summary>
    /// The caption is part of the control's identity, so a button whose caption changes between the
    /// click and the next pass loses that click.
    /// </summary>
    private static bool WasClicked(GuiNode node) => Pass.WasUsed(Pass.ControlOf(node, node.Text.Text));

    /// <summary>
    /// A click flips the value handed in, and the node is drawn with the flipped value in this same
    /// pass.
    /// </summary>
    private static bool Toggled(GuiNode node, bool on) => node.IsActive = on ^ WasClicked(node);

    private static string Edited(GuiNode node, string? text, int maxLength)
    {
        // Fields share an empty label, so they are told apart by their order alone. The caller's
        // text replaces the control's unless the player has just edited it; then the edit wins and
        // is returned.
        GuiControl control = Pass.ControlOf(node);
        if (!Pass.WasUsed(control))
            control.Text = text ?? "";
        control.MaxLength = maxLength;
        node.IsActive = Overlay.Current.Focus == control;
        return control.Text;
    }

    private static float Slid(GuiNode node, float value, float min, float max)
    {
        GuiControl control = Pass.ControlOf(node);
        if (Pass.WasUsed(control))
            return float.Lerp(min, max, control.Value);
        // The control holds a share from 0 to 1: 12.5 between 10 and 20 becomes 0.25. Equal limits
        // give 0 instead of a division by zero. A value outside the limits only pins the knob to
        // an end and is returned unchanged.
        control.Value = max == min ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);
        return value;
    }
}
