namespace Orvantide.Game;

/// <summary>The tags that only online scenes use.</summary>
public static class RoomTags
{
    /// <summary>Hints that show while the pause window is closed.</summary>
    public const string Helper = "EnableHelper";

    /// <summary>A child of the room object, by which the soldier finds it.</summary>
    public const string Network = "Network";

    /// <summary>Another player's body.</summary>
    public const string Remote = "Remote";
}
