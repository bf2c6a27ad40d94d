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

    public static void Declare(StoredKeys keys)
    {
        keys.AddConstantsOf(Homes);
        keys.Add(KittenTags.Skin, KittenTags.Hat);
        foreach (var beginning in new[] { "", BattleKeys.RewardPrefix })
            keys.Add(
                beginning + DailyRewards.DayKey,
                beginning + DailyRewards.TimeKey,
                beginning + TimedRewards.TimeKey
            );
        keys.AddFamily(BattleKeys.Progress);
        keys.AddFamily(MenuKeys.BannerTappedPrefix);
        keys.AddFamily(LevelKeys.StarsPrefix);
        keys.AddFamily(LevelKeys.UnlockedPrefix);
    }
}
