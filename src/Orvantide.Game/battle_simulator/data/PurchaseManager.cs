/*
 * Keeps the battle coins, owned counts and upgrade levels in Preferences and holds no copy of
 * them, so a getter reads the stored value afresh. Writes go through Store, which saves at once.
 * Purchase and Upgrade first ask their Can method, then pay through the Coins setter, then raise
 * the count or level. Setting Coins also raises Dirty, which tells the shop to redraw.
 */
namespace Orvantide.Game;

/// <summary>The battle coins, and how many of each unit the player owns at which upgrade level.</summary>
public static class PurchaseManager
{
    public const int InitialCoins = 500;
    public const int MaxLevel = 9;

    /// <summary>Set by whatever the shop would have to show; the shop clears it.</summary>
    public static bool Dirty;

    public static int Coins
    {
        get => Preferences.GetInt(BattleKeys.Coins, InitialCoins);
        set
        {
            Store(BattleKeys.Coins, Math.Max(value, 0));
            Dirty = true;
        }
    }

    public static int GetPurchasedCount(string itemId) => Preferences.GetInt(BattleKeys.Owned(itemId));

    public static int GetPurchasedCount(ShopItem item) => GetPurchasedCount(item.Id);

    public static bool HasMaxCount(ShopItem item) => GetPurchasedCount(item) >= item.MaxCount;

    public static bool AnyItemPurchased(ShopItem[] items) => items.Any(item => GetPurchasedCount(item) > 0);

    /// <summary>
    /// A null item is logged and refused, which is why Purchase may use the item without a check of
    /// its own.
    /// </summary>
    public static bool CanPurchase(ShopItem? item)
    {
        if (item is null)
            Log.Error("null");
        return item is not null && Coins >= item.Price && !HasMaxCount(item);
    }

    public static void Purchase(ShopItem? item)
    {
        if (!CanPurchase(item))
            return;
        Coins -= item!.Price;
        IncreasePurchasedCount(item.Id, 1);
    }

    public static int GetLevel(ShopItem item) => Preferences.GetInt(BattleKeys.Upgrades(item.Id));

    /// <summary>
    /// A level of 8 can still go up to 9; at 9 it stops. Units that are not owned cannot be
    /// upgraded.
    /// </summary>
    public static bool CanUpgrade(ShopItem item) =>
        Coins >= item.UpgradePrice && GetLevel(item) < MaxLevel && GetPurchasedCount(item) > 0;

    public static void Upgrade(ShopItem item)
    {
        if (!CanUpgrade(item))
            return;
        Coins -= item.UpgradePrice;
        Store(BattleKeys.Upgrades(item.Id), GetLevel(item) + 1);
    }

    /// <summary>Adds units, also beyond the item's maximum.</summary>
    public static void IncreasePurchasedCount(string itemId, int count) =>
        Store(BattleKeys.Owned(itemId), GetPurchasedCount(itemId) + count);

    public static void RemoveOne(string itemId)
    {
        if (GetPurchasedCount(itemId) != 0)
            IncreasePurchasedCount(itemId, -1);
    }

    /// <summary>Gives units of a random item of a tier, if possible one that is not full, and returns its id.</summary>
    public static string AcquireRandomDino(int tier, int count)
    {
        // The tier needs at least one item, since the pick's id is read unchecked. Room is only a
        // preference and count is not capped: 3 units for an item with 9 of 10 make 12, which
        // HasMaxCount still treats as full.
        var ofTier = Array.FindAll(ShopItem.GetAll(), item => item.Tier == tier);
        var withRoom = Array.FindAll(ofTier, item => !HasMaxCount(item));
        var id = Chance.Pick(withRoom.Length > 0 ? withRoom : ofTier).Id;
        IncreasePurchasedCount(id, count);
        return id;
    }

    public static void LoadShopScene() => Scenes.Load(SceneNames.BattleShop);

    public static void DebugClearPrefs(string itemId)
    {
        Store(BattleKeys.Upgrades(itemId), 0);
        Store(BattleKeys.Owned(itemId), 0);
        Dirty = true;
    }

    public static void DebugAddMoney() => Coins += 10000;

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    [ResetsStatics]
    private static void ResetStatics() => Dirty = false;
}
