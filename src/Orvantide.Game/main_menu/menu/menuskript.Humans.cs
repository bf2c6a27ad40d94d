/*
 * Runs the human side of the selector, which shares the screen with the dinosaur models. Stepping
 * through pairs stores each one at once, even a locked one; leaving the side through the switch
 * then puts the first pair in its place.
 */
namespace Orvantide.Game;

public sealed partial class menuskript
{
    /// <summary>
    /// Indexed by pair, so HumanPairs must not outgrow it; the pair at index 5 needs level 6.
    /// </summary>
    private readonly int[] HumansRequiredLevels = [0, 0, 2, 3, 4, 6, 8, 10, 13, 17];

    /// <summary>Each has the children <see cref="MenuPaths.Male"/> and <see cref="MenuPaths.Female"/>.</summary>
    public SceneObject[] HumanPairs = [];

    public Button HumanDinoSwitch = null!;

    private SelectionState m_SelectionState;
    private int m_HumanPairIndex;

    private bool ShowsHumans => m_SelectionState == SelectionState.Human;

    public static void UpdateHumanPrefs(SceneObject[] humanPairs, int index)
    {
        Preferences.SetInt(MenuKeys.SelectedPair, index);
        Preferences.SetString(RunKeys.Male, PathOf(MenuPaths.Male));
        Preferences.SetString(RunKeys.Female, PathOf(MenuPaths.Female));
        Preferences.Save();

        string PathOf(string child) => humanPairs[index].Child(child)!.Require<InstantiateFromResources>().ResourcePath;
    }

    /// <summary>Switches between models and pairs. A locked choice that is left behind gives way to the first.</summary>
    public void OnHumanDinoSwitchClicked()
    {
        // Both checks must run before the state flips, while ShowsHumans still tells the side
        // being left. Only the stored choice falls back; m_HumanPairIndex stays.
        if (ShowsHumans && PlayerLevel < HumansRequiredLevels[m_HumanPairIndex])
            UpdateHumanPrefs(HumanPairs, 0);
        if (!ShowsHumans && PlayerLevel < CurrentRequiredLevel)
        {
            StoreChoice(0, "");
            Preferences.Save();
        }
        m_SelectionState = ShowsHumans ? SelectionState.Dino : SelectionState.Human;
        dinosauri[indexDynosaura].Active = !ShowsHumans;
        HumanPairs[m_HumanPairIndex].Active = ShowsHumans;
        ShowSelectionState();
        UpdateLabel();
    }

    private void ShowSelectionState()
    {
        HumanDinoSwitch.Caption!.Text = ShowsHumans ? "DINO" : "HUMANS";
        VIPToggleButton.Object.Active = !ShowsHumans;
    }

    private void NextHuman() => ShowPair(m_HumanPairIndex + 1);

    /// <summary>
    /// Adding the length keeps the index from going negative: with 10 pairs, 0 becomes 9, and
    /// ShowPair's remainder leaves it at 9.
    /// </summary>
    private void PrevHuman() => ShowPair(m_HumanPairIndex - 1 + HumanPairs.Length);

    private void ShowPair(int index)
    {
        // The old pair is hidden before the index moves on, or it would stay visible beside the
        // new one.
        HumanPairs[m_HumanPairIndex].Active = false;
        m_HumanPairIndex = index % HumanPairs.Length;
        HumanPairs[m_HumanPairIndex].Active = true;
        UpdateLabel();
        UpdateHumanPrefs(HumanPairs, m_HumanPairIndex);
    }
}
