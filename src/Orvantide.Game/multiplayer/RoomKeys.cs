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

    /// <summary>
    /// The room properties that every player may write; the master alone writes the others. The game reads neither
    /// back: a team's score is the kills that each client saw (<see cref="RoomMultiplayerMenu.CountKill"/>).
    /// </summary>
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

    /// <summary>What a player's dinosaur, soldier or kitten counts as: a player has one of them at a time.</summary>
    public const string AvatarKind = "avatar";

    /// <summary>
    /// The food of one player's drops that lives at once: a drop comes every 15 seconds at the quickest, and lasts 50.
    /// </summary>
    public const int MostFood = 4;
}
