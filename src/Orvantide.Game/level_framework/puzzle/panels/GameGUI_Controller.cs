/*
 * Listens to the controller's status changes and switches panels: the counters show during Gaming
 * and vanish at GameOver, and the level panel follows at LevelCompletions. Other statuses leave
 * the panels alone.
 */
namespace Orvantide.Game;

/// <summary>Shows and hides the puzzle's panels as its run goes on.</summary>
public sealed class GameGUI_Controller : Component
{
    public void OnGameStatusChange(GameController.GameStatus status)
    {
        if (status == GameController.GameStatus.Gaming)
            GameGUI_GamingUI.instance!.Show();
        else if (status == GameController.GameStatus.GameOver)
            GameGUI_GamingUI.instance!.Hide();
        else if (status == GameController.GameStatus.LevelCompletions)
            GameGUI_LevelComplete.instance!.Show();
    }

    protected override void OnFirstFrame()
    {
        GameController.instance!.onGameStatusChange += OnGameStatusChange;
        // The panels start hidden, and hiding the pause panel also sets time running.
        GameGUI_GamingUI.instance!.Hide();
        GameGUI_LevelComplete.instance!.Hide();
        GameGUI_PuaseUI.instance!.Hide();
    }
}
