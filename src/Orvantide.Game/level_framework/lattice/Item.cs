namespace Orvantide.Game;

/// <summary>A kind of thing that a puzzle's pair is made of.</summary>
public sealed class Item : Component
{
    public string itemName = "";
    public Texture? itemIcon;
    public Colour itemColor = Colour.White;

    public Texture? GetUIShowTexture() => itemIcon;
}
