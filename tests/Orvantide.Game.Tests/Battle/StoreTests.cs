/*
 * Checks the shop, the gifts and the eggs through static managers and through the keys that they
 * store in Preferences. xUnit makes a new instance of the class for each test case, so each gets
 * its own Runtime, with 500 coins in the purse, and Dispose ends it.
 */
using Orvantide.Content;

namespace Orvantide.Game.Tests.Battle;

public sealed class StoreTests : IDisposable
{
    private readonly Runtime game = new(GameContent.Define());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Buying_and_upgrading_stop_at_the_purse_the_count_and_the_level()
    {
        var item = ShopItem.Find("Comp")!;
        // An upgrade of an item that is not owned yet must cost nothing and leave the level at 0.
        PurchaseManager.Upgrade(item);
        Assert.Equal((500, 0), (PurchaseManager.Coins, PurchaseManager.GetLevel(item)));
        Repeat(() => PurchaseManager.Purchase(item));
        Assert.Equal(500 / item.Price, Preferences.GetInt("bs_Comp"));

        PurchaseManager.DebugAddMoney();
        Repeat(() => PurchaseManager.Purchase(item));
        Repeat(() => PurchaseManager.Upgrade(item));
        Assert.Equal((item.MaxCount, 9), (Preferences.GetInt("bs_Comp"), Preferences.GetInt("bs_levComp")));
        // The 10,500 are the first 500 and the 10,000 added above; full stock and nine upgrades
        // are all that may be taken from them.
        Assert.Equal(10_500 - item.MaxCount * item.Price - 9 * item.UpgradePrice, Preferences.GetInt("bs_coins"));

        Repeat(() => PurchaseManager.RemoveOne(item.Id));
        PurchaseManager.Coins = -5;
        Assert.Equal((0, 0), (PurchaseManager.GetPurchasedCount(item), PurchaseManager.Coins));
    }

    [Fact]
    public void A_gift_goes_to_an_item_with_room_for_as_long_as_there_is_one()
    {
        var tier = ShopItem.GetAll().Where(item => item.Tier == 3).ToList();
        // Each gift is an item's whole MaxCount, so a filled item has no room for the next and
        // every id must turn up once. ToList makes the calls run only once.
        var gifts = tier.Select(item => PurchaseManager.AcquireRandomDino(3, item.MaxCount)).ToList();
        Assert.Equivalent(tier.Select(item => item.Id), gifts, strict: true);
        Assert.Contains(PurchaseManager.AcquireRandomDino(3, 1), gifts);
    }

    [Fact]
    public void Eggs_are_stored_used_up_and_pay_by_their_odds()
    {
        LootboxManager.AddEgg(2);
        Assert.Equal("""{"ConfigIds":[2]}""", Preferences.GetString("bs_eggs"));
        LootboxManager.RemoveAllEggs();
        Assert.Equal([0, 1000, 0], LootboxManager.AddRandomEggs(1000, [0, 100, 0]).Values);

        var (kind, paid, purses, commonUnits) = (EggConfig.All[1], 0, 0, 0);
        while (LootboxManager.OwnedEggsCount > 0)
        {
            LootboxManager.BreakEgg(0, out var id, out var coins, out var count);
            Assert.Equal(id is null, count == 0);
            (paid, purses) = (paid + coins, purses + Math.Sign(coins));
            commonUnits += id is not null && ShopItem.Find(id)!.Tier == 0 ? 1 : 0;
        }
        Assert.Equal(500 + paid, PurchaseManager.Coins);
        // Of 1000 eggs, a count divided by 10 is a percentage: 250 paying eggs are 25.0. Luck is
        // allowed four points either way.
        Assert.Equal(kind.CoinsProbability, purses / 10.0, 4.0);
        Assert.Equal(kind.Tier1Probability, commonUnits / 10.0, 4.0);
        Assert.Equal("""{"ConfigIds":[]}""", Preferences.GetString("bs_eggs"));
    }

    [Theory]
    [InlineData("""{"ConfigIds":[0,7,2]}""", 0, 2), InlineData("""{"ConfigIds":[1,"x",2,""", 1, 2)]
    [InlineData("""{"ConfigIds":null}"""), InlineData("null"), InlineData("")]
    public void Damaged_eggs_are_logged_and_the_readable_ones_kept(string stored, params int[] kept)
    {
        // The text is stored before Owned is read, as that read meets the damage. The unknown 7
        // and the "x" are dropped, a list cut short keeps what came before the cut, and each case
        // logs one line however many entries are bad.
        Preferences.SetString("bs_eggs", stored);
        var lines = new List<string>();
        Log.Written += lines.Add;
        var ids = LootboxManager.Owned.ConfigIds;
        Log.Written -= lines.Add;
        Assert.Equal(kept, ids);
        Assert.Single(lines);
    }

    /// <summary>
    /// Forty calls go past the limits under test, so the surplus ones show that a limit holds.
    /// </summary>
    private static void Repeat(Action action)
    {
        for (var i = 0; i < 40; i++)
            action();
    }
}
