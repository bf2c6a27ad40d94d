namespace Orvantide.Game;

/// <summary>An owned kind of unit on the placement screen.</summary>
public sealed class Troop
{
    /// <summary>The template that is placed.</summary>
    public required SceneObject deployableTroops;

    public required Texture buttonImage;
    public required string ShopItemId;
    public int Level;

    /// <summary>How many are left to place.</summary>
    public int Count;

    public SceneObject? button;
}
