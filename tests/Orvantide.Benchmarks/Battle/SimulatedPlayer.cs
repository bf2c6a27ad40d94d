/*
 * Plays one battle for each call of Fight: it opens eggs, spends on what helps most, lines up the
 * army, steps the game to the end and reports. BestBuy compares the Strength of the stocks before
 * and after each possible purchase, rated against the enemies of the chosen level. Units and
 * upgrades belong to the game and not to this class, so each battle builds on what earlier ones
 * left.
 */
using Orvantide.Content.Scenes;

namespace Orvantide.Benchmarks;

/// <summary>Plays battles as a sensible player would: opens eggs, buys what suits the enemy, lines up and watches.</summary>
internal sealed class SimulatedPlayer(Runtime game)
{
    public const float PatienceSeconds = 240;

    private const int Side = 8;
    private const float Frame = 1f / 30;

    /// <summary>
    /// The files of a row from the middle outwards. Each of 0 to 7 must appear once, or two units
    /// of a row would get the same cell.
    /// </summary>
    private static readonly int[] FilesFromTheMiddle = [4, 3, 5, 2, 6, 1, 7, 0];

    /// <summary>
    /// Fight must fill this before anything is rated, since Average throws on an empty array.
    /// </summary>
    private Fighter[] enemies = [];

    public BattleReport Fight(int level)
    {
        enemies = [.. Campaign.Battles[level].Cells.OfType<Fighter>()];
        while (LootboxManager.OwnedEggsCount > 0)
            LootboxManager.BreakEgg(0, out _, out _, out _);
        // Chooses anew after each purchase, because it changes both what can be afforded and what
        // the next unit would add. It ends when nothing adds strength.
        while (BestBuy() is { } buy)
            buy();

        EnemyArmy.SelectedLevel = level;
        Scenes.Load(SceneNames.Battlefield);
        // Steps once before it looks, as the loaded scene's EnemyArmy must exist by then, and goes
        // on until that army is complete.
        do game.Step(Frame);
        while (!World.Find<EnemyArmy>()!.IsComplete);
        // Nobody watches, so only the tails need posing.
        Camera.Main!.Object.Position = Vector3.Down * 1000;

        var battle = CharacterPlacement.Instance!;
        var army = Army(Owned()).ToList();
        LineUp(battle, army);
        battle.startBattle();
        // Taken before the fighting, over everything owned, so that the same sum afterwards shows
        // what was lost.
        var (start, before) = (Clock.Time, Owned().Sum(stock => stock.Count * stock.Kind.Price));
        while (battle.IsFighting && Clock.Time - start < PatienceSeconds)
            game.Step(Frame);
        // A fault in the game ends the run, so that a broken battle is not reported as a result.
        if (game.Faults is [var fault, ..])
            throw new InvalidOperationException(fault);

        var survivors = World.AllTagged(BattleTags.Knight).Length;
        // Running out of patience counts as a defeat even with survivors, and so gives no stars.
        var won = survivors > 0 && !battle.IsFighting;
        var stars = won ? Preferences.GetInt($"StarCount:GroupID0LevelID{level}") : 0;
        // It watches the video only after losing an eighth of its army's worth.
        var losses = before - Owned().Sum(stock => stock.Count * stock.Kind.Price);
        // With an army worth 800, a loss of 100 is not enough and 101 is. An empty army gives 0 >
        // 0, so nothing is revived.
        if (losses * 8 > army.Sum(unit => unit.Kind.Price))
            battle.ReviveDinos();
        return new(
            level,
            (enemies.Length, enemies.Sum(enemy => enemy.Price)),
            (army.Count, army.Sum(unit => unit.Kind.Price)),
            army.Count == 0 ? 0 : army.Average(unit => unit.Level),
            survivors,
            stars,
            Clock.Time - start
        );
    }

    /// <summary>
    /// Items with a count of 0 are listed too, so that BestBuy can consider the first of a kind.
    /// </summary>
    private static List<Stock> Owned() =>
        [
            .. ShopItem
                .GetAll()
                .Select(item => new Stock(
                    item,
                    Fighters.Of(item),
                    PurchaseManager.GetPurchasedCount(item),
                    PurchaseManager.GetLevel(item)
                )),
        ];

    /// <summary>The tough go in front and the throwers behind.</summary>
    private void LineUp(CharacterPlacement battle, List<Stock> army)
    {
        // False sorts before true, so units without the Ranged trait take the first places.
        var order = army.OrderBy(unit => unit.Kind.Has(Traits.Ranged)).ThenByDescending(unit => Toughness(unit.Kind));
        foreach (var (place, unit) in order.Index())
        {
            // Integer division gives the row and the remainder the file: place 10 is in row 1,
            // which starts at cell 8, and file 5, so it gets cell 13.
            var cell = place / Side * Side + FilesFromTheMiddle[place % Side];
            battle.selectTroop(battle.troops.FindIndex(troop => troop.ShopItemId == unit.Item.Id));
            battle.placeUnit(battle.CellGround(cell), throughCell: true, cell);
        }
    }

    /// <summary>The purchase or upgrade that adds the most strength for its price, if any does.</summary>
    private Action? BestBuy()
    {
        var stocks = Owned();
        // The best gain starts at 0, so only a real gain is chosen; of equal gains the earlier
        // stays.
        var (now, best, choice) = (Strength(stocks), 0f, (Action?)null);
        foreach (var (index, stock) in stocks.Index())
        {
            if (PurchaseManager.CanPurchase(stock.Item))
                Consider(stock with { Count = stock.Count + 1 }, stock.Item.Price, PurchaseManager.Purchase);
            if (PurchaseManager.CanUpgrade(stock.Item))
                Consider(stock with { Level = stock.Level + 1 }, stock.Item.UpgradePrice, PurchaseManager.Upgrade);

            void Consider(Stock changed, int price, Action<ShopItem> buy)
            {
                // Gain per coin, on a copy of the list with one entry changed. From a strength of
                // 50, reaching 56 for 30 coins gives 0.2 and beats reaching 60 for 100, which
                // gives 0.1.
                var gain = (Strength([.. stocks[..index], changed, .. stocks[(index + 1)..]]) - now) / price;
                if (gain > best)
                    (best, choice) = (gain, () => buy(stock.Item));
            }
        }
        return choice;
    }

    /// <summary>
    /// The 64 dearest units at most; cheaper ones beyond that stay at home and add nothing to
    /// Strength.
    /// </summary>
    private static IEnumerable<Stock> Army(List<Stock> stocks) =>
        stocks
            .OrderByDescending(stock => stock.Kind.Price)
            .SelectMany(stock => Enumerable.Repeat(stock, stock.Count))
            .Take(Side * Side);

    private float Strength(List<Stock> stocks)
    {
        // With no units both stay 0 and the divisor is held at 1. Dividing by 0 would give NaN,
        // against which no purchase would ever count as a gain.
        var (lives, damage) = (0f, 0f);
        foreach (var (stock, count) in Army(stocks).CountBy(stock => stock))
        {
            lives += count * Toughness(stock.Kind);
            // The level raises only the damage here, so an upgrade is valued by that alone.
            damage += count * Unit.GetUpgradedValue(Menace(stock.Kind), stock.Level);
        }
        // The power favours few strong units over many frail ones, which die and have to be bought again.
        return MathF.Sqrt(lives * damage) / MathF.Pow(Math.Max(Army(stocks).Count(), 1), 0.2f);
    }

    /// <summary>
    /// Lives divided by how hard the enemies hit this armour on average: 100 lives against a mean
    /// multiplier of 2 count as 50.
    /// </summary>
    private float Toughness(Fighter kind) =>
        kind.Lives
        * (kind.Variant?.Lives ?? 1)
        / enemies.Average(enemy => AttackManager.Multiplier(enemy.Attack, kind.Armour));

    /// <summary>
    /// A rating rather than true damage. Damage of 10 to 20 counts as 30, an area attack makes it
    /// 60, and an interval of 1.5 brings it to 40 before the enemies' armour is weighed in.
    /// </summary>
    private float Menace(Fighter kind) =>
        (kind.Damage.Least + kind.Damage.Most)
        * (kind.Variant?.Damage ?? 1)
        * (kind.Attack == Unit.DinoAttackType.Area ? 2 : 1)
        * (kind.Has(Traits.Critical) ? 1.3f : 1)
        * (kind.Has(Traits.Ranged) ? 1.8f : 1)
        / Unit.GetUnit(kind.Template).ClassInterval
        * enemies.Average(enemy => AttackManager.Multiplier(kind.Attack, enemy.Armour));

    /// <summary>
    /// Immutable, so BestBuy can try out changed copies without touching the game; equality by
    /// value lets CountBy group the units of one stock.
    /// </summary>
    private sealed record Stock(ShopItem Item, Fighter Kind, int Count, int Level);
}
