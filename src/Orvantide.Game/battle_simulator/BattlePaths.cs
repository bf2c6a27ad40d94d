namespace Orvantide.Game;

/// <summary>The children by which the battle's rules find the parts of units, tiles and panels.</summary>
public static class BattlePaths
{
    /// <summary>A unit's dust, raised as it runs.</summary>
    public const string Dust = "dust";

    /// <summary>The tile under a unit being placed.</summary>
    public const string Tile = "Indicator";

    /// <summary>The images of the eggs won, in the reward panel.</summary>
    public const string Eggs = "Eggs";

    /// <summary>The portrait in an entry of the list of losses.</summary>
    public const string Icon = "Icon";

    /// <summary>A level button's shadow, and the lock that shows while the level is closed.</summary>
    public const string Shadow = "Shadow";
    public const string Lock = "Lock";
}
