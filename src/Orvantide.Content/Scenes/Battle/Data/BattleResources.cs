/*
 * Registers the battle mode's resources with the game, each under a path and as a function that
 * makes it, so that nothing is built during registration itself. Shop items are derived from the
 * fighters, eggs from the table here, and the levels from the campaign. A new fighter or battle
 * therefore needs no change here, unless it brings in a new price tier.
 */
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The resources of the battle mode: shop items, eggs and levels.</summary>
public static class BattleResources
{
    /// <summary>
    /// Indexed by a fighter's Tier, which follows from its price and runs from 0 to 3; a fifth tier
    /// would need a fifth entry.
    /// </summary>
    private static readonly int[] MostOwnedByTier = [20, 12, 8, 5];

    /// <summary>Name, price, percent for each tier and for coins, the range of coins, the most units, and the shell.</summary>
    // csharpier-ignore
    private static readonly (string Name, int Price, int[] Odds, int LeastCoins, int MostCoins, int MostUnits, Picture Icon)[] Eggs =
    [
        ("Forest Egg", 110, [46,  6,  1,  0, 35],  20,  50, 1, Icons.EggOf(Palette.Cream, Palette.Green)),
        ("Ocean Egg",  340, [32, 31,  6,  1, 23], 100, 220, 2, Icons.EggOf(Colour.Hex(0xBFE8FF), Palette.Blue)),
        ("Royal Egg",  820, [ 0, 33, 30, 10, 24], 260, 520, 2, Icons.EggOf(Palette.Gold, Palette.Purple)),
    ];

    public static void Register(GameDefinition game)
    {
        foreach (var fighter in Fighters.All)
        {
            // The path and both stored keys contain the fighter's Id, so it must be unique, and
            // changing it makes the game look under other keys.
            game.Assets.Add($"{ShopItem.Folder}/{fighter.Id}", () => Item(fighter));
            game.StoredKeys.Add(BattleKeys.Owned(fighter.Id), BattleKeys.Upgrades(fighter.Id));
        }
        // An egg's position in the table becomes its Id, while its path uses the name; reordering
        // the rows renumbers the eggs.
        foreach (var (id, egg) in Eggs.Index())
            game.Assets.Add($"{EggConfig.Folder}/{egg.Name}", () => Egg(id));
        game.Assets.Add(LevelData.ResourcePath, Levels);
        game.Assets.Add(ImageMaterial.UsualPath, () => new ImageMaterial(Grey: false));
        game.Assets.Add(ImageMaterial.GreyPath, () => new ImageMaterial(Grey: true));
    }

    /// <summary>
    /// The upgrade costs half the price plus 30, rounded up to a multiple of ten by integer
    /// division: a price of 110 gives (55 + 39) / 10 * 10 = 90.
    /// </summary>
    private static ShopItem Item(Fighter fighter) =>
        new(fighter.Id)
        {
            Prefab = fighter.Template,
            Price = fighter.Price,
            UpgradePrice = (fighter.Price / 2 + 39) / 10 * 10,
            MaxCount = MostOwnedByTier[fighter.Tier],
            Tier = fighter.Tier,
        };

    private static EggConfig Egg(int id)
    {
        var egg = Eggs[id];
        // The odds are read by position, the four tiers first and coins last.
        return new(egg.Name)
        {
            Id = id,
            Price = egg.Price,
            Tier1Probability = egg.Odds[0],
            Tier2Probability = egg.Odds[1],
            Tier3Probability = egg.Odds[2],
            Tier4Probability = egg.Odds[3],
            CoinsProbability = egg.Odds[4],
            MinCoins = egg.LeastCoins,
            MaxCoins = egg.MostCoins,
            MaxDinos = egg.MostUnits,
            Icon = egg.Icon,
        };
    }

    /// <summary>
    /// Levels keep the order of the campaign's battles. Every formation is resolved here, so a sign
    /// that no fighter has makes this call throw.
    /// </summary>
    private static LevelData Levels() =>
        new()
        {
            levels = [.. Campaign.Battles.Select(battle => battle.ToLevel())],
            spawnDelay = 0.03f,
            grid = true,
            gridSize = 4,
            buttonHighlight = Palette.Yellow,
            tileColor = Colour.Hex(0x7CFF6A, 0.9f),
            invalidPosition = Palette.Orange.WithAlpha(0.7f),
            removeColor = Palette.Red.WithAlpha(0.75f),
            eraseButtonColor = Colour.Hex(0xFF6A60),
            selectedPanelColor = Palette.Panel,
            borderColor = Palette.White,
            // Dark hides fade most, so the factor lifts them to well over half opacity.
            demoCharacterAlpha = 1.8f,
            buttonEffectTime = 0.5f,
            checkRange = 3,
            rotationStep = 45,
            placeRange = 160,
            snappingKey = Key.LeftControl,
            spreadUnits = true,
        };
}
