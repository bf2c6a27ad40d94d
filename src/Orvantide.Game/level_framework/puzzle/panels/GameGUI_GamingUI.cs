/*
 * Reads the run's data in each frame and shows it as text and stars. The time is written each
 * frame, the two counters only when they change, and the pause button swaps this panel for the
 * pause panel.
 */
namespace Orvantide.Game;

/// <summary>The counters, clock and stars shown during play.</summary>
public sealed class GameGUI_GamingUI : Ozr_ComponentSingletonObject<GameGUI_GamingUI>
{
    public Label timeText = null!;

    /// <summary>The crystals taken.</summary>
    public Label targetText = null!;

    /// <summary>The pairs joined.</summary>
    public Label linkText = null!;
    public SceneObject[] stars = [];
    public GUI_Button puaseButton = null!;

    /// <summary>
    /// Real counts are not negative, so this start value makes the first frame fill the labels.
    /// </summary>
    private (int Crystals, int Lines) shown = (-1, -1);

    protected override void OnFirstFrame() => puaseButton.SetNewListener(puaseButton_OnClick);

    protected override void OnFrame()
    {
        var run = GameController.instance!.gamingData;
        if (shown != (run.getCrystal, run.completeLine))
        {
            shown = (run.getCrystal, run.completeLine);
            (targetText.Text, linkText.Text) = (
                $"{run.getCrystal}/{run.crystalCount}",
                $"{run.completeLine}/{run.targetPoints.Count}"
            );
        }
        timeText.Text = Ozr_GameTool.TimeString(run.gameTime);
        // The limit for three stars passes first and puts out stars[2]; the later one puts out
        // stars[1]. stars[0] stays lit.
        if (run.gameTime > GameController.star2Time)
            stars[1].Active = false;
        else if (run.gameTime > GameController.star3Time)
            stars[2].Active = false;
    }

    private void puaseButton_OnClick(SceneObject button)
    {
        GameGUI_PuaseUI.instance!.Show();
        Hide();
    }
}
