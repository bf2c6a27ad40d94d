namespace Orvantide.Game;

/// <summary>The stored keys of the battle mode's progress and possessions.</summary>
public static class BattleKeys
{
    public const string Coins = "bs_coins";
    public const string Eggs = "bs_eggs";
    public const string PlayCount = "bsPlayCount";

    /// <summary>The index of the level last reached or chosen.</summary>
    public const string Progress = "__level";

    /// <summary>Holds 1 once a victory has opened that level.</summary>
    public static string Opened(int level) => Progress + level;

    public static string Owned(string itemId) => "bs_" + itemId;

    public static string Upgrades(string itemId) => "bs_lev" + itemId;
}
