namespace Orvantide.Game;

/// <summary>The tags of the battlefield.</summary>
public static class BattleTags
{
    /// <summary>A unit of the player's.</summary>
    public const string Knight = "Knight";

    public const string Enemy = "Enemy";
    public const string Ground = "Battle ground";
}
