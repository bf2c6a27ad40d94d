namespace Orvantide.Game;

/// <summary>The scenes that the rules load by name.</summary>
public static class SceneNames
{
    public const string Start = "LoadingStart";
    public const string Menu = "menu";
    public const string OtherStoreMenu = "Menu_amazon";
    public const string Puzzle = "Game";
    public const string BattleMenu = "BSMenu";
    public const string BattleShop = "BSShop";
    public const string BattleEggs = "BSEggs";
    public const string BattleLevels = "Levels";
    public const string Battlefield = "Forest";

    public const int MapCount = 19;

    /// <summary>The start scene's number: the content adds it first.</summary>
    public const int StartIndex = 0;

    /// <summary>The menu's number: the content adds it second, and the other-store build puts its own menu there.</summary>
    public const int MenuIndex = 1;

    /// <summary>The menu that a game returns to.</summary>
    public static string MenuOfThisStore => Preferences.GetInt(RunKeys.OtherStore) == 1 ? OtherStoreMenu : Menu;

    /// <summary>The free-roam map of that number, from 1.</summary>
    public static string Map(int number) => number == 1 ? "Hra" : $"Hra {number}";
}
