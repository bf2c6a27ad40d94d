/*
 * Shows the finished run's time, crystals and stars, then leads to another scene. Show dims the
 * stars and starts the routine that lights the earned ones; the buttons either go to the level
 * list or pass a level to Play, which reopens the puzzle scene.
 */
namespace Orvantide.Game;

/// <summary>The panel after a solved puzzle, which lights the earned stars one by one.</summary>
public sealed class GameGUI_LevelComplete : Ozr_ComponentSingletonObject<GameGUI_LevelComplete>
{
    public GUI_Button nextButton = null!;
    public GUI_Button homeButton = null!;
    public GUI_Button restartButton = null!;

    /// <summary>The middle star, then the two beside it.</summary>
    public Image[] stars = [];
    public Label timeText = null!;
    public Label targetText = null!;
    public SoundClip? starAudio;

    private static GameController Run => GameController.instance!;

    public override void Show()
    {
        base.Show();
        HideAllStar();
        timeText.Text = Ozr_GameTool.TimeString(Run.gamingData.gameTime);
        // The total stands for the crystals taken, since the game ends only when all of them are.
        targetText.Text = $"{Run.gamingData.crystalCount}";
        StartRoutine(ShowStar());
        AudionManger.inter.Play(LevelSounds.Win);
    }

    public void HideAllStar() => Array.ForEach(stars, star => star.Colour = new(0, 0, 0, 0.5f));

    protected override void OnFirstFrame()
    {
        nextButton.SetNewListener(nextButton_OnClick);
        homeButton.SetNewListener(homeButton_OnClick);
        restartButton.SetNewListener(restartButton_OnClick);
    }

    private IEnumerator<Wait> ShowStar()
    {
        var count = Run.gamingData.starCount;
        // One star lights the middle, two light the pair beside it by skipping the middle, and
        // three light all. Zip gives each star its sound and stops at the shorter list.
        foreach (var (star, sound) in stars.Skip(count == 2 ? 1 : 0).Take(count).Zip(LevelSounds.Stars))
        {
            star.Colour = Colour.White;
            star.Require<Ozr_ScaleTween>().Play();
            yield return Wait.Seconds(0.4f);
            AudionManger.inter.Play(sound);
        }
    }

    private static void nextButton_OnClick(SceneObject button) => Play(Run.gameLevel!.NextLevel());

    private static void homeButton_OnClick(SceneObject button) =>
        GUI_LoadingUI.instance!.LoadLevel(SceneNames.BattleLevels);

    // Named afresh, since a scene opened without a level would go on to the first unsolved one.
    private static void restartButton_OnClick(SceneObject button) => Play(Run.gameLevel);

    /// <summary>
    /// The level must be named before the scene loads, because the new controller reads it in
    /// OnCreate.
    /// </summary>
    private static void Play(GameLevel? level)
    {
        GameController.assetGameLevel = level;
        GUI_LoadingUI.instance!.LoadLevel(SceneNames.Puzzle);
    }
}
