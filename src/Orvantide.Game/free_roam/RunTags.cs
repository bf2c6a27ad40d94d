/*
 * Keeps the tag strings as constants; the values, not the member names, have to match the tags on
 * the maps' objects.
 */
namespace Orvantide.Game;

/// <summary>The tags of the free-roam maps.</summary>
public static class RunTags
{
    public const string Player = "Player";

    /// <summary>What the proximity switches watch.</summary>
    public const string Presence = "PlayerNinja";
    public const string House = "Rigid";
    public const string Food = "zradlo";
    public const string Prop = "wood";
    public const string Hydrant = "voda";
    public const string Explosive = "exploze";
    /// <summary>
    /// Same text as RunKeys.Male, which is a preference key; the two are independent.
    /// </summary>
    public const string Male = "male";
    public const string Female = "female";
    public const string Car = "auto";
    public const string Room = "Room";
    public const string Adverts = "reklama";
}
