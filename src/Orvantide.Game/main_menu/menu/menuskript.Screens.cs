/*
 * Moves between the main and the selection screen in two halves. The first half hides the panels
 * being left and clears hra; a delayed play2 or play3 then opens the other screen and sets hra
 * again, so a second move can't start while one is under way.
 */
namespace Orvantide.Game;

public sealed partial class menuskript
{
    public const string ToSelectionClip = "MenuKamera";
    public const string ToMainClip = "MenuKamera2";
    public const float MoveSeconds = 2;

    private static readonly MenuPanel[] SelectionPanels =
    [
        MenuPanel.Selector,
        MenuPanel.Arrows,
        MenuPanel.Switches,
        MenuPanel.Back,
        MenuPanel.Maps,
    ];

    /// <summary>Holds the reward windows, which belong to the main screen.</summary>
    public SceneObject? daily;

    /// <summary>"Game": whether a move between the screens may start.</summary>
    private bool hra = true;

    public void Play()
    {
        Preferences.SetInt(RunKeys.Single, 1);
        MoveToSelection();
    }

    public void back()
    {
        if (LeaveSelection(MoveSeconds))
            PlayCameraClip(ToMainClip);
    }

    /// <summary>
    /// Plays no camera clip, and so brings the main screen up after 0.2 seconds where back takes 2.
    /// </summary>
    public void backLobby() => LeaveSelection(0.2f);

    private static void PlayCameraClip(string clip) => Camera.Main?.Get<ClipPlayer>()?.Play(clip);

    private void MoveToSelection()
    {
        Switch(false, MenuPanel.BestScore);
        if (!hra)
            return;
        hra = false;
        // Until this call comes, hra stays false and the selection panels stay closed.
        CallLater(nameof(play2), MoveSeconds);
        PlayCameraClip(ToSelectionClip);
        ShowMainScreen(false);
    }

    /// <summary>
    /// Returns false and changes nothing while a move is under way, so back plays its clip only for
    /// a move that has really begun.
    /// </summary>
    private bool LeaveSelection(float seconds)
    {
        if (!hra)
            return false;
        hra = false;
        CallLater(nameof(play3), seconds);
        Switch(false, [.. SelectionPanels, MenuPanel.BestScore]);
        return true;
    }

    /// <summary>Opens the selection screen.</summary>
    private void play2()
    {
        hra = true;
        Switch(true, SelectionPanels);
        UpdateLabel();
    }

    /// <summary>Opens the main screen.</summary>
    private void play3()
    {
        hra = true;
        ShowMainScreen(true);
    }

    private void ShowMainScreen(bool shown)
    {
        Switch(shown, MenuPanel.Main, MenuPanel.MainExtras);
        daily?.Active = shown;
    }
}
