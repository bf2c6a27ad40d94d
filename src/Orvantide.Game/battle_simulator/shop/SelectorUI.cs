/*
 * Follows the item that the carousel focuses and shows its name, description, prices and owned
 * count. The carousel item leads to the shop item and the unit through its child objects, and both
 * are null when nothing is focused. OnFrame redraws the panel when the focus changes or
 * PurchaseManager is marked dirty. The buttons act on the focused item and are enabled by what
 * PurchaseManager allows.
 */
namespace Orvantide.Game;

/// <summary>The dinosaur shop's panel: tells of the focused unit, and buys and upgrades it.</summary>
public class SelectorUI : Component, ICarouselDisplay
{
    public Button PurchaseButton = null!;
    public Button UpgradeButton = null!;
    public Button BattleButton = null!;
    public Label OwnedText = null!;
    public Label PriceText = null!;
    public Label UpgradePriceText = null!;
    public Label TextTotalCoins = null!;
    public Label? TextSelectedName;
    public Label? TextItemData;
    public Label AbilitiesText = null!;
    public Label? TextItemAmount;
    public SceneObject? PurchaseEffect;
    public SceneObject? UpgradeEffect;
    public Vector3 EffectOffset;
    public SceneObject? HighLight;
    public string ItemLocked = "Locked";
    public string SelectLocked = "Unlock First";
    public string NoAmount = "You dont have any more";
    public CarouselItem? ItemSelected;

    private CarouselItem? m_LastSelectedItem;
    private ShopItem[] m_AllItems = [];
    private Carousel? manager;

    /// <summary>
    /// Looked up among the parents on first use and then kept.
    /// </summary>
    public Carousel Manager => manager ??= Object.InParents<Carousel>()!;

    public ShopItem? CurrentShopItem => ItemSelected?.Object.InChildren<ShopItemInstance>()?.Item;

    private Unit? CurrentUnit => ItemSelected?.Object.InChildren<Unit>();

    /// <summary>
    /// With no item the name is emptied, but the description and abilities keep their last text,
    /// since they need both a shop item and a unit.
    /// </summary>
    public virtual void UpdateSelectedItemUI(CarouselItem? item)
    {
        ItemSelected = item;
        TextSelectedName?.Text = item?.Name ?? "";
        if (CurrentShopItem is { } shown && CurrentUnit is { } unit)
        {
            var level = PurchaseManager.GetLevel(shown);
            TextItemData?.Text = unit.GetDescription(level);
            AbilitiesText.Text = unit.GetAbilitiesDescription(level);
        }
        TextItemAmount?.Text = $"{item?.Amount}";
        // Comes last because it replaces the description written above; the abilities stay
        // readable for a locked item.
        if (item is { Locked: true })
            TextItemData?.Text = ItemLocked;
    }

    /// <summary>
    /// An object without a CarouselItem counts as no item.
    /// </summary>
    public virtual void UpdateSelectedItemUI(SceneObject? item) => UpdateSelectedItemUI(item?.Get<CarouselItem>());

    public virtual void HideHighLight(bool hide) => HighLight?.Active = !hide;

    public virtual void HideAllItemData(bool hide)
    {
        foreach (var text in (Label?[])[TextSelectedName, TextItemAmount, TextItemData])
            text?.Object.Active = !hide;
    }

    public virtual void HideName(bool hide) => TextSelectedName?.Object.Active = !hide;

    public virtual void MoveHighlight(SceneObject? item)
    {
        if (item is not null)
            HighLight?.Position = item.Position;
    }

    public virtual void Purchase()
    {
        if (CurrentShopItem is not { } item)
            return;
        InstantiateEffect(PurchaseEffect);
        PurchaseManager.Purchase(item);
        Log.Debug($"purchased {item.Id} {PurchaseManager.GetPurchasedCount(item)}");
        // Refreshed at once, without waiting for OnFrame. The battle button is updated only here
        // and on the first frame, as a purchase may be the first unit owned.
        UpdatePurchaseUI();
        UpdateBattleButton();
    }

    /// <summary>
    /// Leaves the refresh to OnFrame, which acts when PurchaseManager is dirty.
    /// </summary>
    public void Upgrade()
    {
        if (CurrentShopItem is not { } item)
            return;
        InstantiateEffect(UpgradeEffect);
        PurchaseManager.Upgrade(item);
    }

    public virtual void SelectItem()
    {
        // A null item matches neither pattern and ends up doing nothing. When an item is both used
        // up and locked, the message about the amount wins.
        if (ItemSelected is { Amount: < 1 } or { Locked: true })
            TextItemData?.Text = ItemSelected.Amount < 1 ? NoAmount : SelectLocked;
        else if (ItemSelected is not null)
        {
            Manager.ItemSelected?.Invoke(ItemSelected.Object);
            Manager.Select();
        }
    }

    public virtual void ResetPurchase() => Manager.RestoreDefaults();

    public void StartBattle() => Scenes.Load(SceneNames.BattleLevels);

    public void LoadEggScene() => LootboxManager.LoadEggsScene();

    public void UpdatePurchaseUI()
    {
        if (CurrentShopItem is not { } item)
            return;
        OwnedText.Text = string.Format("拥有: {0} / {1}", PurchaseManager.GetPurchasedCount(item), item.MaxCount);
        PriceText.Text = string.Format("价格: {0}", item.Price);
        UpgradePriceText.Text = string.Format("升级价格: {0}", item.UpgradePrice);
        TextTotalCoins.Text = CoinText.Of(PurchaseManager.Coins);
        PurchaseButton.Interactable = PurchaseManager.CanPurchase(item);
        UpgradeButton.Interactable = PurchaseManager.CanUpgrade(item);
    }

    /// <summary>
    /// The list of items is empty until OnFirstFrame has filled it.
    /// </summary>
    public void UpdateBattleButton() => BattleButton.Interactable = PurchaseManager.AnyItemPurchased(m_AllItems);

    public void InstantiateEffect(SceneObject? template)
    {
        // The effect appears at the item's first child, so the item must have one. Every part of
        // the copy is moved to the UI layer, not just its root.
        if (ItemSelected is not null)
            template
                ?.Copy(ItemSelected.Object.Children[0].Position + EffectOffset, Quaternion.Identity)
                .SelfAndDescendants()
                .ForEach(part => part.Layer = Layers.UI);
    }

    protected override void OnFirstFrame()
    {
        m_AllItems = ShopItem.GetAll();
        UpdateBattleButton();
    }

    protected override void OnFrame()
    {
        // Without a unit in focus the dirty mark stays set, so the refresh happens once a unit is
        // shown.
        if ((ItemSelected != m_LastSelectedItem || PurchaseManager.Dirty) && CurrentUnit is { } unit)
        {
            PurchaseManager.Dirty = false;
            // Plays after a purchase or upgrade that sets the dirty mark too, not only on a new
            // focus. A unit with a sound source needs at least one attack sound.
            unit.Get<SoundSource>()?.PlayOnce(unit.AttackSounds[0]);
            UpdateSelectedItemUI(ItemSelected);
            UpdatePurchaseUI();
        }
        // Updated on every frame, even when no unit was found, so a change of focus is noticed
        // only once.
        m_LastSelectedItem = ItemSelected;
    }
}
