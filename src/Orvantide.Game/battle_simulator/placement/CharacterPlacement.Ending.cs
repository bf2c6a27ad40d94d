namespace Orvantide.Game;

public sealed partial class CharacterPlacement
{
    // The units lost in this battle: by icon for the end panel, by item for the revival.
    private static readonly Dictionary<Texture, int> s_Casualties = [];
    private static readonly Dictionary<string, int> s_CasualtiesById = [];

    public Button RetryButton = null!;
    public SceneObject CasualtiesPanel = null!;

    /// <summary>An entry of the list of losses, with a child <see cref="BattlePaths.Icon"/> and a text.</summary>
    public SceneObject CasualtiesItemTemplate = null!;

    public SceneObject[] ObjectsToDisableAfterGame = [];
    public Animator endPanel = null!;
    public Animator transition = null!;

    private bool HasNextLevel => m_CurrentLevel + 1 < levelData.levels.Count;

    public static void AddDeathToStats(string shopItemId, Texture icon)
    {
        s_Casualties[icon] = s_Casualties.GetValueOrDefault(icon) + 1;
        s_CasualtiesById[shopItemId] = s_CasualtiesById.GetValueOrDefault(shopItemId) + 1;
    }

    public static void EnableButton(Button target) => SwitchButton(target, true);

    /// <summary>Takes a button out of sight and use; it keeps its place.</summary>
    public static void DisableButton(Button target) => SwitchButton(target, false);

    /// <summary>Gives back the units lost in this battle.</summary>
    public void ReviveDinos()
    {
        foreach (var (id, count) in s_CasualtiesById)
            PurchaseManager.IncreasePurchasedCount(id, count);
        if (s_CasualtiesById.Count > 0)
            EnableButton(RetryButton);
    }

    public void reloadScene()
    {
        // A victory has moved the stored progress on, which must not turn a retry into the next level.
        EnemyArmy.SelectedLevel = m_CurrentLevel;
        Scenes.Load(Scenes.Active.Name);
    }

    /// <summary>Goes to the shop.</summary>
    public void menu() => PurchaseManager.LoadShopScene();

    public void nextLevel() => StartRoutine(GoToNextLevel());

    private static void SwitchButton(Button target, bool on)
    {
        target.On = on;
        foreach (var graphic in target.Object.AllInChildren<Graphic>(includeInactive: true))
            graphic.On = on;
    }

    private static void ForgetCasualties()
    {
        s_Casualties.Clear();
        s_CasualtiesById.Clear();
    }

    private IEnumerator<Wait> GoToNextLevel()
    {
        transition.Fire(BattleParameters.Fade);
        if (HasNextLevel)
            EnemyArmy.SelectedLevel = m_CurrentLevel + 1;
        yield return Wait.RealSeconds(PanelSeconds);
        Scenes.Load(HasNextLevel ? levelData.levels[m_CurrentLevel + 1].scene : SceneNames.BattleLevels);
    }

    private void Lose()
    {
        endPanel.Fire(BattleParameters.Defeat);
        endGame();
    }

    private void endGame()
    {
        if (!PurchaseManager.AnyItemPurchased(ShopItem.GetAll()))
            DisableButton(RetryButton);
        foreach (var target in ObjectsToDisableAfterGame)
            target.Active = false;
        if (s_Casualties.Count > 0)
            ListCasualties();
        battleStarted = false;
        gamePanel.Set(BattleParameters.Show, false);
    }

    private void ListCasualties()
    {
        CasualtiesPanel.Active = true;
        foreach (var (icon, count) in s_Casualties)
        {
            var entry = CasualtiesItemTemplate.Copy(CasualtiesItemTemplate.Parent!).Scaled(1);
            entry.Child(BattlePaths.Icon)!.Require<Image>().Texture = icon;
            entry.InChildren<Label>(includeInactive: true)!.Text = $"{count}x";
        }
        Discard(CasualtiesItemTemplate);
    }
}
