using Orvantide.Kits;

namespace Orvantide.Game;

/// <summary>
/// The keys that the game stores its preferences under, from the classes of keys of each folder. The content adds the
/// keys of each shop item as it adds the item.
/// </summary>
public static class StoredKeyList
{
    /// <summary>The classes whose constants are stored keys, one a folder.</summary>
    public static Type[] Homes =>
        [typeof(RunKeys), typeof(MenuKeys), typeof(BattleKeys), typeof(LobbyKeys), typeof(LevelKeys)];

    /// <param name="battles">How many battles the campaign has.</param>
    /// <param name="puzzles">How many puzzles each group of them has, from group 1 on.</param>
    public static void Declare(StoredKeys keys, int battles, IReadOnlyList<int> puzzles)
    {
        keys.AddConstantsOf(Homes);
        keys.Add(KittenTags.Skin, KittenTags.Hat);
        foreach (var beginning in new[] { "", BattleKeys.RewardPrefix })
            keys.Add(
                beginning + DailyRewards.DayKey,
                beginning + DailyRewards.TimeKey,
                beginning + TimedRewards.TimeKey
            );
        keys.AddFamily(BattleKeys.Progress, Enumerable.Range(0, battles).Select(level => $"{level}"));

        // As many banners as the last download brought.
        keys.AddNumberedFamily(MenuKeys.BannerTappedPrefix);
        string[] levels =
        [
            .. Enumerable.Range(0, battles).Select(level => LevelKeys.Level(0, level)),
            .. puzzles.SelectMany(
                (count, group) => Enumerable.Range(0, count).Select(level => LevelKeys.Level(group + 1, level))
            ),
        ];
        keys.AddFamily(LevelKeys.StarsPrefix, levels);
        keys.AddFamily(LevelKeys.UnlockedPrefix, levels);
    }
}
