namespace Orvantide.Game;

/// <summary>The stored preferences of online play.</summary>
public static class LobbyKeys
{
    public const string PlayerName = "playerName";

    /// <summary>The name in the deathmatch browser, which is kept apart from the city lobby's.</summary>
    public const string DeathmatchName = "PlayerName";

    /// <summary>The language of the online screens, which is kept apart from the menu's.</summary>
    public const string Language = "language";

    /// <summary>The entry for the stored language; English where the table has none.</summary>
    public static string Localized(string[] texts) =>
        texts[Preferences.GetInt(Language) is var language && language >= 0 && language < texts.Length ? language : 0];
}
