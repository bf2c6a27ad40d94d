/*
 * Keeps the tower count and the outcome, which other components read or change through its public
 * members. Announcements pass through a queue: a routine started on the first frame takes them one
 * at a time into currentLabel, and the GUI pass draws whatever is there. Win and GameOver shut
 * each other out, so the first to be called decides the game, and a loss also reloads the scene
 * after a delay.
 */
namespace TrelvikDemo;

/// <summary>The demo game: counts the towers, ends in a win or a loss, and shows its announcements one after another.</summary>
public sealed class GameManager : Component
{
    public const int TowerCount = 4;

    private const float LabelSeconds = 3;
    private const float ResetSeconds = 5;

    public int towersDeactivated;

    private readonly Queue<string> labels = [];
    private string currentLabel = "";
    private GuiStyle? style;

    public bool win { get; private set; }
    public bool gameOver { get; private set; }

    public bool AllTowersDeactivated() => towersDeactivated == TowerCount;

    public void SetTower()
    {
        // Counted before the text is chosen, so the first tower announces 3 left and the fourth
        // the escape.
        towersDeactivated++;
        QueueLabel(
            AllTowersDeactivated()
                ? "Towers Deactivated!\nEscape to the Ship!"
                : $"{TowerCount - towersDeactivated} Towers Left!"
        );
    }

    public void QueueLabel(string label)
    {
        if (!gameOver)
            labels.Enqueue(label);
    }

    public void Win()
    {
        if (gameOver || win)
            return;
        QueueLabel("You Win!");
        win = true;
    }

    public void GameOver()
    {
        if (gameOver || win)
            return;
        // Must come before gameOver is set, because QueueLabel drops everything after that.
        QueueLabel("Game Over!");
        gameOver = true;
        StartRoutine(ResetGame());
    }

    protected override void OnFirstFrame() => StartRoutine(ShowLabels());

    protected override void OnGuiPass()
    {
        if (currentLabel == "")
            return;
        var size = Gui.Height / 10;
        // Rebuilt only when the window height changes the text size; a null style also compares
        // unequal, so the first label drawn creates it.
        if (style?.Text.Size != size)
            style = Gui.Skin.Label with { Text = Gui.Skin.Label.Text with { Size = size, Align = Corner.Centre } };
        Gui.Label(new Rect(0, 0, Gui.Width, Gui.Height), currentLabel, style);
    }

    private IEnumerator<Wait> ShowLabels()
    {
        QueueLabel("Deactivate the 4 towers\nand then\nget to the space ship!");
        QueueLabel("But, don't get caught!");
        while (true)
        {
            if (labels.TryDequeue(out var label))
            {
                currentLabel = label;
                yield return Wait.Seconds(LabelSeconds);
                currentLabel = "";
            }
            // Also reached when the queue is empty; without it the endless loop would never hand
            // back control.
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerator<Wait> ResetGame()
    {
        yield return Wait.Seconds(ResetSeconds);
        Scenes.Reload();
    }
}
