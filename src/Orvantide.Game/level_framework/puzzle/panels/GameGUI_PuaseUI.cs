/*
 * Keeps the clock's scale and the static gamePuased flag in step with the panel: Show sets 0 and
 * true, Hide sets 1 and false. Each way out therefore passes through Hide, be it resuming,
 * restarting or leaving.
 */
namespace Orvantide.Game;

/// <summary>The pause panel, which stops time while it shows.</summary>
public sealed class GameGUI_PuaseUI : AudioSwitchPanel<GameGUI_PuaseUI>
{
    public GUI_Button playButton = null!;
    public GUI_Button homeButton = null!;
    public GUI_Button restartButton = null!;

    public override void Show()
    {
        base.Show();
        (Clock.Scale, GameController.gamePuased) = (0, true);
    }

    public override void Hide()
    {
        base.Hide();
        (Clock.Scale, GameController.gamePuased) = (1, false);
    }

    protected override void OnFirstFrame()
    {
        playButton.SetNewListener(playButton_OnClick);
        homeButton.SetNewListener(homeButton_OnClick);
        restartButton.SetNewListener(restartButton_OnClick);
        base.OnFirstFrame();
    }

    private void playButton_OnClick(SceneObject button)
    {
        Hide();
        // The counters' panel hid itself when it opened this one, so it has to be brought back.
        GameGUI_GamingUI.instance!.Show();
    }

    private void homeButton_OnClick(SceneObject button) => LeaveFor(SceneNames.BattleLevels);

    private void restartButton_OnClick(SceneObject button) => LeaveFor(SceneNames.Puzzle);

    private void LeaveFor(string scene)
    {
        GUI_LoadingUI.instance!.LoadLevel(scene);
        // Scale and flag are global and would otherwise leave the next scene frozen.
        Hide();
    }
}
