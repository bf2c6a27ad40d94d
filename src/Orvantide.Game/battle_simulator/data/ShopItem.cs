namespace Orvantide.Game;

/// <summary>A kind of unit that can be owned.</summary>
public sealed class ShopItem(string id) : Asset(id)
{
    public const string Folder = "ShopItems";

    private static ShopItem[]? s_AllItems;

    public readonly string Id = id;

    /// <summary>A unit, or a skin variant of one; either carries a <see cref="DinoIcon"/>.</summary>
    public SceneObject Prefab = null!;

    public int Price = 50;
    public int UpgradePrice = 10;

    /// <summary>The most that buying can bring the owned count to.</summary>
    public int MaxCount = 10;

    /// <summary>From 0 to 3.</summary>
    public int Tier;

    public static ShopItem[] GetAll() => s_AllItems ??= Assets.LoadFolder<ShopItem>(Folder);

    public static ShopItem? Find(string id) => Array.Find(GetAll(), item => item.Id == id);

    public void DebugClearCount() => PurchaseManager.DebugClearPrefs(Id);

    public void ResetMoney()
    {
        Preferences.Delete(BattleKeys.Coins);
        Preferences.Save();
    }

    public void AddMoney() => PurchaseManager.DebugAddMoney();

    [ResetsStatics]
    private static void ResetStatics() => s_AllItems = null;
}
