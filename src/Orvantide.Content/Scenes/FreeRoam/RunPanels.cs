/*
 * Builds both panels in the constructor, on one canvas under the given parent, and leaves them
 * hidden. The buttons call handlers of the typhry that is passed in, and that object gets the
 * labels of each panel back in an array. The properties expose the finished objects, so a caller
 * can switch a panel on or find the score without searching the scene.
 */
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The pause and game-over panels of a map, which all its dinosaurs share.</summary>
[Shared]
public sealed class RunPanels
{
    private const float ButtonWidth = 420;

    public RunPanels(SceneObject parent, typhry setUp)
    {
        SetUp = setUp;
        var canvas = parent.AddChild("Panels").Canvas(order: 10);

        var pause = canvas.Window("PAUSE").Hidden();
        var resume = pause.MainButton("BACK TO GAME", setUp.pause, Icons.Play, ButtonWidth);
        resume.Object.Add(new KeyShortcut { Key = Key.Escape });
        var next = pause.Button("NEXT LEVEL", setUp.dalsiLevel, Palette.Blue, Icons.Next, ButtonWidth);
        var menu = pause.Button("MENU", setUp.menu, Palette.Orange, Icons.Home, ButtonWidth);
        // The order here is heading, menu, resume, next, which is not the order the buttons are
        // made in. Anything that reads the array by index depends on it.
        setUp.labely = [pause.Heading, menu.Caption!, resume.Caption!, next.Caption!];
        Pause = pause.Object;

        var over = canvas.Window(RunTexts.TimesUp.English, 560, Palette.Orange).Named("Game over").Hidden();
        over.Heading.Speaks(RunTexts.TimesUp);
        // The window starts hidden, so the clip sounds when the panel is switched on and not while
        // it is being built.
        over.Object.Add(
            new SoundSource
            {
                Clip = UiSounds.Win,
                Spatial = false,
                PlayOnStart = true,
            }
        );
        over.Icon(Icons.Trophy, 120).Bobs(4);
        over.Caption("", 22, Palette.Mist).Speaks(RunTexts.YourBest);
        BestScore = over.Title("SCORE 0", 54, Palette.Yellow).Sized(480, 66).Object;
        var onward = over.MainButton("NEXT LEVEL", setUp.dalsiLevel, Icons.Next, ButtonWidth);
        var row = over.Row();
        var back = row.Button("MENU", setUp.menu, Palette.Orange, Icons.Home, 204);
        row.DoubleRewardButton();
        setUp.konecLabely = [back.Caption!, onward.Caption!];
        GameOver = over.Object;
    }

    public typhry SetUp { get; }
    public SceneObject Pause { get; }
    public SceneObject GameOver { get; }
    public SceneObject BestScore { get; }
}
