namespace Orvantide.Game;

/// <summary>The names and values that every peer of a room must agree on.</summary>
public static class RoomKeys
{
    /// <summary>The game version of the city lobby's rooms.</summary>
    public const string CityVersion = "0.9";

    /// <summary>The game version of the deathmatch browser's rooms, which the city lobby never sees.</summary>
    public const string DeathmatchVersion = "v0.0.1";

    public const string MapName = "MapName";
    public const string RoundDuration = "RoundDuration";
    public const string GameMode = "GameMode";

    /// <summary>When the round began, on the room's clock.</summary>
    public const string RefTime = "RefTime";
    public const string Team1Score = "Team1Score";
    public const string Team2Score = "Team2Score";

    /// <summary>The room properties that a killer's client writes. The master alone writes the others.</summary>
    public static string[] Scores => [Team1Score, Team2Score];

    public const string TeamName = "TeamName";

    /// <summary>A player's score, whatever the mode counts.</summary>
    public const string Kills = "Kills";
    public const string Deaths = "Deaths";
    public const string Ping = "Ping";

    public const string Deathmatch = "DM";
    public const string TeamDeathmatch = "TDM";

    public const string TeamA = "TEAM A";
    public const string TeamB = "TEAM B";

    /// <summary>The team of a player who has not spawned.</summary>
    public const string Spectators = "Spectators";

    public const string FoodTemplate = "CatMeal";
}
