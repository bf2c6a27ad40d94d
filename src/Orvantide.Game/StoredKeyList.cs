using Orvantide.Kits;

namespace Orvantide.Game;

/// <summary>Every key that the game stores its preferences under, from the classes of keys of each folder.</summary>
public static class StoredKeyList
{
    public static void Declare(StoredKeys keys)
    {
        keys.AddConstantsOf(
            typeof(RunKeys),
            typeof(MenuKeys),
            typeof(BattleKeys),
            typeof(LobbyKeys),
            typeof(LevelKeys)
        );
        keys.Add(KittenTags.Skin, KittenTags.Hat);
        foreach (var beginning in new[] { "", BattleKeys.RewardPrefix })
            keys.Add(
                beginning + DailyRewards.DayKey,
                beginning + DailyRewards.TimeKey,
                beginning + TimedRewards.TimeKey
            );
        keys.AddFamily(BattleKeys.Progress);
        keys.AddFamily(BattleKeys.ItemPrefix);
        keys.AddFamily(MenuKeys.BannerTappedPrefix);
        keys.AddFamily(LevelKeys.StarsPrefix);
        keys.AddFamily(LevelKeys.UnlockedPrefix);
    }
}
