namespace Orvantide.Game;

public sealed partial class CharacterPlacement
{
    // The percent chance of each kind of reward egg, for the levels up to that index.
    private static readonly int[] EggProbabilities10 = [85, 10, 5];
    private static readonly int[] EggProbabilities20 = [60, 35, 5];
    private static readonly int[] EggProbabilities30 = [30, 35, 35];
    private static readonly int[] EggProbabilities40 = [20, 35, 45];
    private static readonly int[] EggProbabilities50 = [20, 20, 60];

    /// <summary>For one, two and three stars.</summary>
    private static readonly (int LeastCoins, int MostCoins, float EggChance, int LeastEggs, int MostEggs)[] Prizes =
    [
        (10, 100, 0.1f, 1, 5),
        (100, 200, 0.4f, 3, 6),
        (300, 500, 0.7f, 5, 10),
    ];

    public StarDisplay Stars = null!;

    /// <summary>Holds a text, and under its child <see cref="BattlePaths.Eggs"/> an image with a text for each kind of egg.</summary>
    public SceneObject RewardPanel = null!;

    private int[] EggTable =>
        m_CurrentLevel switch
        {
            <= 10 => EggProbabilities10,
            <= 20 => EggProbabilities20,
            <= 30 => EggProbabilities30,
            <= 40 => EggProbabilities40,
            _ => EggProbabilities50,
        };

    /// <summary>The coins paid for a drawn amount: a tenth more for each level, halves rounded to even.</summary>
    public static int ScaleCoins(int drawn, int level) => (int)Math.Round(drawn * (level + 11) / 10m);

    private void Win()
    {
        var stars = ShowStars();
        GameLevel.SaveStarCount(m_CurrentLevel, stars);
        AddReward(stars);
        endPanel.Fire(BattleParameters.Victory);
        if (m_CurrentLevel == Preferences.GetInt(BattleKeys.Progress) && HasNextLevel)
        {
            Preferences.SetInt(BattleKeys.Opened(m_CurrentLevel + 1), 1);
            Preferences.SetInt(BattleKeys.Progress, m_CurrentLevel + 1);
        }
        endGame();
    }

    private int ShowStars()
    {
        var stars = (Knights / (float)m_InitialCount) switch
        {
            >= 0.75f => 3,
            >= 0.5f => 2,
            _ => 1,
        };
        Stars.Object.Active = true;
        Stars.Play(stars);
        return stars;
    }

    private void AddReward(int stars)
    {
        var prize = Prizes[stars - 1];
        var coins = ScaleCoins(Chance.Range(prize.LeastCoins, prize.MostCoins + 1), m_CurrentLevel);
        var eggCount = Chance.Value < prize.EggChance ? Chance.Range(prize.LeastEggs, prize.MostEggs + 1) : 0;
        PurchaseManager.Coins += coins;
        StartRoutine(ShowReward(coins, LootboxManager.AddRandomEggs(eggCount, EggTable)));
    }

    private IEnumerator<Wait> ShowReward(int coins, Dictionary<int, int> eggs)
    {
        yield return Wait.Until(() => Stars.HasEnded);
        RewardPanel.Active = true;
        RewardPanel.InChildren<Label>()!.Text = $"奖励\n{coins} 硬币\n";
        foreach (var (kind, image) in EggConfig.All.Zip(RewardPanel.Child(BattlePaths.Eggs)!.AllInChildren<Image>()))
        {
            image.Picture = kind.Icon;
            image.Object.InChildren<Label>()!.Text = $"{eggs.GetValueOrDefault(kind.Id)}x";
        }
    }
}
