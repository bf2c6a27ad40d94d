namespace Orvantide.Game;

/// <summary>The captions that the battle's rules read back to tell a state.</summary>
public static class BattleLabels
{
    /// <summary>The grid button's caption while the field shows no grid, and while it does.</summary>
    public const string GridLayout = "Grid Layout";
    public const string DefaultLayout = "Default 3D Layout";
}
