/*
 * Sells eggs for battle coins, one at a time. A click on a tile reaches OnEggSelected, which
 * remembers the index that CurrentEgg, the price and the button then depend on. Purchase pays,
 * stores the egg through LootboxManager and refreshes the labels.
 */
namespace Orvantide.Game;

/// <summary>The panel on which eggs are bought.</summary>
public sealed class EggShopUI : Component
{
    public SceneObject ItemPrefab = null!;
    public SceneObject ItemsParent = null!;
    public Label EggDescription = null!;
    public Button PurchaseButton = null!;
    public Label TotalCoinsText = null!;
    public Label EggPriceText = null!;
    public Label OwnedEggsCountText = null!;
    public SceneObject PurchaseEffect = null!;
    public SceneObject EffectParent = null!;

    private int m_CurrentSelectedIdx;

    /// <summary>
    /// A tile hands over its place in EggConfig.All, but Find compares ids. The ids must therefore
    /// run 0, 1, 2 in the order of price, or the lookup gives null.
    /// </summary>
    public EggConfig CurrentEgg => EggConfig.Find(m_CurrentSelectedIdx)!;

    public bool EnoughCoins => PurchaseManager.Coins >= CurrentEgg.Price;

    public bool OnEggSelected(int index)
    {
        m_CurrentSelectedIdx = index;
        EggDescription.Text = CurrentEgg.GetProbabilityDescription();
        Refresh();
        return true;
    }

    public void Purchase()
    {
        if (!EnoughCoins)
            return;
        PurchaseManager.Coins -= CurrentEgg.Price;
        PurchaseEffect.Copy(EffectParent).At(Vector3.Zero, Quaternion.Identity).Scaled(1).Active = true;
        LootboxManager.AddEgg(CurrentEgg.Id);
        // Comes after payment and gain, so the button follows the coins that remain: 500 coins buy
        // two eggs at 200, and the last 100 switch it off.
        Refresh();
    }

    public void UpdateTotalCoins() => TotalCoinsText.Text = CoinText.Of(PurchaseManager.Coins);

    public void UpdateOwnedEggsCount() => OwnedEggsCountText.Text = "自有蛋：" + LootboxManager.OwnedEggsCount;

    public void UpdateEggPrice() => EggPriceText.Text = "价格：" + CurrentEgg.Price;

    // Eggs opened since the last visit have changed the coins and the count.
    protected override void OnSwitchedOn() => Refresh();

    protected override void OnFirstFrame()
    {
        var tiles = EggConfig
            .All.Select((kind, index) => EggSelector.Add(ItemPrefab, ItemsParent, index, kind, OnEggSelected))
            .ToList();
        // Clicking, rather than setting the index, also outlines the tile and fills in the
        // description. It needs at least one kind of egg.
        tiles[0].OnClick();
    }

    private void Refresh()
    {
        PurchaseButton.Interactable = EnoughCoins;
        UpdateEggPrice();
        UpdateTotalCoins();
        UpdateOwnedEggsCount();
    }
}
