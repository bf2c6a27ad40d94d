namespace Orvantide.Game;

/// <summary>A kind of egg: its price, and in percent what it may hold.</summary>
public sealed class EggConfig(string name) : Asset(name)
{
    public const string Folder = "Eggs";

    /// <summary>What an egg holds; the tiers have the numbers of the shop's.</summary>
    public enum Reward
    {
        Nothing = -1,
        Tier1,
        Tier2,
        Tier3,
        Tier4,
        Coins,
    }

    private static EggConfig[]? s_All;

    /// <summary>Its place in the order of price.</summary>
    public int Id;

    public int Tier1Probability = 20;
    public int Tier2Probability = 20;
    public int Tier3Probability = 20;
    public int Tier4Probability = 20;
    public int CoinsProbability = 20;
    public int MinCoins = 100;

    /// <summary>Just beyond the most coins it holds.</summary>
    public int MaxCoins = 300;

    public int MinDinos = 1;
    public int MaxDinos = 1;
    public Picture? Icon;
    public int Price = 200;

    /// <summary>Every kind, the cheapest first.</summary>
    public static EggConfig[] All => s_All ??= [.. Assets.LoadFolder<EggConfig>(Folder).OrderBy(kind => kind.Price)];

    public float EmptinessProbability => 100 - Bands.Sum();

    private int[] Bands => [Tier1Probability, Tier2Probability, Tier3Probability, Tier4Probability, CoinsProbability];

    public static EggConfig? Find(int id) => Array.Find(All, kind => kind.Id == id);

    /// <summary>Draws a kind from percentages in the order of price; what they leave over goes to the cheapest.</summary>
    public static EggConfig Random(int[] probabilities) =>
        All[probabilities.Length == 0 ? 0 : Math.Max(Draw(probabilities.Take(All.Length)), 0)];

    public Reward GetRandomReward() => (Reward)Draw(Bands);

    public string GetProbabilityDescription() =>
        $"一级概率：{Tier1Probability}%\n二级概率：{Tier2Probability}%\n三级概率：{Tier3Probability}%\n"
        + $"四级概率：{Tier4Probability}%\n硬币概率：{CoinsProbability}%\n空置概率：{EmptinessProbability}%\n";

    /// <summary>The index of the band that a roll of 0 to 99 falls in, or -1 beyond the last.</summary>
    private static int Draw(IEnumerable<int> percentages)
    {
        var roll = Chance.Range(0, 100);
        foreach (var (index, width) in percentages.Index())
        {
            if (roll < width)
                return index;
            roll -= width;
        }
        return -1;
    }

    [ResetsStatics]
    private static void ResetStatics() => s_All = null;
}
