/*
 * Turns the bought shop items into the player's list of troops, gives each a button and tracks
 * which one is chosen. GatherTroops fills the list in OnCreate, before the level data is loaded,
 * and from the first frame AddTroopButtons adds the buttons one by one as a routine. Choosing a
 * button ends erasing, moves the outline, remakes the ghost and refreshes the stats. The index in
 * the list also serves as the button's name and as the selection, so the list must keep its order
 * once buttons exist.
 */
namespace Orvantide.Game;

public sealed partial class CharacterPlacement
{
    /// <summary>The parent of the troop buttons.</summary>
    public SceneObject characterPanel = null!;

    /// <summary>The template of a troop button.</summary>
    public SceneObject button = null!;

    public SceneObject Scrollbar = null!;
    public SceneObject characterStatsPanel = null!;
    public SceneObject topDownMapPanel = null!;
    public Image statsButton = null!;
    public Image topDownButton = null!;
    public Label statsName = null!;
    public Label StatsDescription = null!;

    private int selected;

    /// <summary>Whether the stats tab is the chosen one.</summary>
    private bool characterStats;

    /// <summary>
    /// Null when nothing was bought: the index starts at 0, and 0 is not below a count of 0.
    /// </summary>
    public Troop? SelectedTroop => selected < troops.Count ? troops[selected] : null;

    public static void SetScrollbarEnabled(SceneObject scrollbar, bool enabled)
    {
        foreach (var image in scrollbar.AllInChildren<Image>(includeInactive: true))
            image.On = enabled;
    }

    /// <summary>
    /// Writes nothing while the troop has no button yet; AddTroopButtons calls this again once it
    /// has made one.
    /// </summary>
    public void UpdateCountText(Troop troop) => troop.button?.InChildren<Label>(true)!.Text = $"{troop.Count}";

    public void selectTroop(int index)
    {
        // Buttons still to come are skipped here; AddTroopButtons outlines them by the stored
        // selection.
        for (var i = 0; i < troops.Count; i++)
            troops[i].button?.Require<Image>().Outlined = i == index;
        (selected, erasing) = (index, false);
        MakeGhost();
        eraseButton.Colour = Colour.White;
        setStats(index);
    }

    /// <summary>Shows the stats tab, or the map tab.</summary>
    public void switchPanelContent(bool stats)
    {
        // OnFirstFrame goes straight to ShowTab, because the flag starts out false and this test
        // would skip the first showing of the map.
        if (stats != characterStats)
            ShowTab(stats);
    }

    public void showHideLeftPanel()
    {
        if (placementOver)
            return;
        // The flag tells whether the panel is hidden now, so its old value is the new answer to
        // whether it shows.
        var show = leftPanelAnimator.GetBool(BattleParameters.HidePanel);
        leftPanelAnimator.Set(BattleParameters.HidePanel, !show);
        SetScrollbarEnabled(Scrollbar, show);
        if (mobile)
            grid.Set(BattleParameters.Show, show);
        else if (show)
            MakeGhost();
    }

    private void GatherTroops()
    {
        m_BoughtDinos = [.. ShopItem.GetAll().Where(item => PurchaseManager.GetPurchasedCount(item) > 0)];
        troops.AddRange(
            m_BoughtDinos.Select(item => new Troop
            {
                deployableTroops = item.Prefab,
                buttonImage = item.Prefab.Require<DinoIcon>().Icon,
                ShopItemId = item.Id,
                Level = PurchaseManager.GetLevel(item),
                Count = PurchaseManager.GetPurchasedCount(item),
            })
        );
    }

    private IEnumerator<Wait> AddTroopButtons()
    {
        foreach (var (index, troop) in troops.Index())
        {
            troop.button = button.Copy(characterPanel);
            (troop.button.Name, troop.button.Active) = ($"{index}", true);
            var image = troop.button.Require<Image>();
            (image.Texture, image.OutlineColour) = (troop.buttonImage, levelData.buttonHighlight);
            image.Outlined = index == selected;
            UpdateCountText(troop);
            // Spreads the effect over all troops: 2 seconds for 8 troops gives a quarter of a
            // second each.
            yield return Wait.Seconds(levelData.buttonEffectTime / troops.Count);
        }
        MakeGhost();
    }

    private void ShowTab(bool stats)
    {
        characterStats = stats;
        (characterStatsPanel.Active, topDownMapPanel.Active) = (stats, !stats);
        var (chosen, other) = stats ? (statsButton, topDownButton) : (topDownButton, statsButton);
        chosen.Colour = other.Object.InChildren<Label>()!.Colour = Colour.White;
        other.Colour = chosen.Object.InChildren<Label>()!.Colour = levelData.selectedPanelColor;
    }

    private void setStats(int index)
    {
        // OnFirstFrame asks for troop 0 even when nothing was bought, and indexing the empty list
        // would throw.
        if (troops.Count == 0)
        {
            Log.Error("Nejsou dinosauri");
            return;
        }
        var unit = Unit.GetUnit(troops[index].deployableTroops);
        (statsName.Text, StatsDescription.Text) = (unit.Name, unit.GetDescription(troops[index].Level));
    }
}
