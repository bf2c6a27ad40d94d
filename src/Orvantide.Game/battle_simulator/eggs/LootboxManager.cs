using System.Text.Json;
using System.Text.RegularExpressions;

namespace Orvantide.Game;

/// <summary>The eggs that the player owns.</summary>
public static partial class LootboxManager
{
    /// <summary>The kinds of the owned eggs, in the order in which they were gained.</summary>
    public sealed class OwnedEggs
    {
        public List<int> ConfigIds { get; set; } = [];
    }

    private static OwnedEggs? s_Owned;

    public static OwnedEggs Owned => s_Owned ??= LoadState();

    public static int OwnedEggsCount => Owned.ConfigIds.Count;

    [GeneratedRegex(@"(?<=[\[,])\s*(\d{1,9})\s*(?=[\],]|$)")]
    private static partial Regex WholeEntry { get; }

    public static EggConfig GetEggConfigAt(int index) => EggConfig.Find(Owned.ConfigIds[index])!;

    public static void AddEgg(int eggId)
    {
        Owned.ConfigIds.Add(eggId);
        SaveState(Owned);
    }

    /// <summary>Adds eggs drawn from percentages in the order of price, and returns how many of each kind's id.</summary>
    public static Dictionary<int, int> AddRandomEggs(int count, int[] probabilities)
    {
        if (count == 0)
            return [];
        var added = EggConfig.All.ToDictionary(kind => kind.Id, _ => 0);
        for (var i = 0; i < count; i++)
        {
            var id = EggConfig.Random(probabilities).Id;
            Owned.ConfigIds.Add(id);
            added[id]++;
        }
        SaveState(Owned);
        return added;
    }

    /// <summary>Uses an egg up and pays out what it held: units of one item, coins, or nothing.</summary>
    public static void BreakEgg(int index, out string? dinoId, out int coins, out int dinoCount)
    {
        var kind = GetEggConfigAt(index);
        Owned.ConfigIds.RemoveAt(index);
        SaveState(Owned);

        var reward = kind.GetRandomReward();
        var count = Chance.Range(kind.MinDinos, kind.MaxDinos + 1);
        (dinoId, coins, dinoCount) = (null, 0, 0);
        if (reward == EggConfig.Reward.Coins)
            PurchaseManager.Coins += coins = Chance.Range(kind.MinCoins, kind.MaxCoins);
        else if (reward != EggConfig.Reward.Nothing)
            (dinoId, dinoCount) = (PurchaseManager.AcquireRandomDino((int)reward, count), count);
    }

    public static void RemoveAllEggs()
    {
        Owned.ConfigIds.Clear();
        SaveState(Owned);
    }

    public static void LoadEggsScene() => Scenes.Load(SceneNames.BattleEggs);

    /// <summary>Reads the stored eggs. Whatever is damaged or of no known kind is logged and left out.</summary>
    public static OwnedEggs LoadState()
    {
        var ids = ReadIds(Preferences.GetString(BattleKeys.Eggs, "{}"));
        if (ids.RemoveAll(id => EggConfig.Find(id) is null) is > 0 and var unknown)
            Log.Warning($"\"{BattleKeys.Eggs}\" holds {unknown} eggs of no known kind; they are left out.");
        return new() { ConfigIds = ids };
    }

    public static void SaveState(OwnedEggs eggs)
    {
        Preferences.SetString(BattleKeys.Eggs, JsonSerializer.Serialize(eggs));
        Preferences.Save();
    }

    private static List<int> ReadIds(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<OwnedEggs>(json)?.ConfigIds ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Warning($"\"{BattleKeys.Eggs}\" is damaged; the eggs that can still be read are kept.");
            return [.. WholeEntry.Matches(json).Select(entry => int.TryParse(entry.Value, out var id) ? id : -1)];
        }
    }

    [ResetsStatics]
    private static void ResetStatics() => s_Owned = null;
}
