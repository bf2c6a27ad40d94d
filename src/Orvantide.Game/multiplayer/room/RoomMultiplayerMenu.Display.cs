/*
 * Draws the resolution and quality choosers and switches full screen on and off. A quality level
 * applies at once, but a resolution picked in a window is only remembered in resolutionIndex until
 * ToggleFullScreen uses it. Both lists start empty and must be filled before the choosers offer
 * anything.
 */
namespace Orvantide.Game;

public sealed partial class RoomMultiplayerMenu
{
    private static readonly Colour Chosen = new(0, 20, 20, 0.6f);
    private static readonly Colour Unchosen = new(20, 20, 20, 0.6f);

    public (int Width, int Height)[] resolutions = [];
    /// <summary>
    /// An index into resolutions, which must stay below its length whenever that list is not empty.
    /// </summary>
    public int resolutionIndex = 3;
    public string[] QualityNames = [];

    private Vector2 scroll;
    private Vector2 scroll2;

    /// <summary>Draws the chooser of the full-screen resolution into the open GUI group.</summary>
    public void Resolutions()
    {
        using var column = Gui.Column();
        Gui.Label("Resolution");
        using var list = Gui.ScrollView(ref scroll, 140, 100);
        for (var i = 0; i < resolutions.Length; i++)
        {
            var (width, height) = resolutions[i];
            // Marks the size in use now, which in a window may differ from the remembered choice.
            Gui.Tint = (width, height) == (Display.Width, Display.Height) ? Chosen : Unchosen;
            if (!Gui.Button(width + " x " + height))
                continue;
            resolutionIndex = i;
            if (Display.FullScreen)
                Display.SetResolution(width, height, fullScreen: true);
        }
    }

    /// <summary>Draws the chooser of the quality level into the open GUI group.</summary>
    public void QualityWindow()
    {
        using var column = Gui.Column();
        Gui.Label("Quality");
        using var list = Gui.ScrollView(ref scroll2, 140, 100);
        for (var level = 0; level < QualityNames.Length; level++)
        {
            Gui.Tint = level == Quality.Level ? Chosen : Unchosen;
            if (Gui.Button(QualityNames[level]))
                Quality.Level = level;
        }
    }

    private void ToggleFullScreen()
    {
        // Leaving full screen, or having no sizes to choose from, just flips the mode; entering it
        // otherwise applies the remembered size.
        if (Display.FullScreen || resolutions.Length == 0)
            Display.FullScreen = !Display.FullScreen;
        else
            Display.SetResolution(resolutions[resolutionIndex].Width, resolutions[resolutionIndex].Height, true);
    }
}
