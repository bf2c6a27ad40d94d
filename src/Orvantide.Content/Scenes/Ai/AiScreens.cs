/*
 * Builds the key hints, the pause window and the ending window on a canvas that the caller
 * supplies. Pause comes before Ending, because the ending's buttons call the PauseSwitch that
 * Pause returns. Both windows are made hidden, and showing them is left to whoever holds them.
 */
using Orvantide.Content.Theme;
using TrelvikExamples;

namespace Orvantide.Content.Scenes;

/// <summary>The hints and windows that both AI scenes have.</summary>
internal static class AiScreens
{
    /// <summary>
    /// Returns the row so that a scene can append its own hints, as AiExamples does with THROW.
    /// </summary>
    public static LineLayout Hints(Canvas hud)
    {
        var hints = hud.Corner(Corner.Bottom).Row(28);
        hints.KeyHint("PAUSE", "ESC");
        hints.KeyHint("MOVE", "W", "A", "S", "D");
        hints.KeyHint("LOOK", "MOUSE");
        return hints;
    }

    public static PauseSwitch Pause(Canvas hud, params Component[] controls)
    {
        // The switch exists before its window because the buttons bind to its methods; the window
        // is then handed back to it below.
        var pause = hud.Object.Add(new PauseSwitch { controls = controls });
        var window = hud.Window("PAUSED").Hidden();
        window.MainButton("RESUME", pause.Resume, Icons.Play);
        var more = window.Row();
        more.Button("RESTART", pause.Restart, Palette.Orange, Icons.Retry, width: 220);
        more.Button("MENU", pause.ToMenu, Palette.Red, Icons.Home, width: 220);
        pause.pauseWindow = window.Object;
        return pause;
    }

    public static SceneObject Ending(Canvas hud, PauseSwitch pause, string title, string text)
    {
        var window = hud.Window(title).Hidden();
        window.Paragraph(text);
        window.MainButton("PLAY AGAIN", pause.Restart, Icons.Retry);
        window.Button("MENU", pause.ToMenu, Palette.Red, Icons.Home);
        return window.Object;
    }
}
