/*
 * Takes its icon and colour from an item; the controller makes two of these per pair, one for each
 * end.
 */
namespace Orvantide.Game;

/// <summary>The look of one end of a pair.</summary>
public sealed class Game_ItemGUI : Component
{
    public SpriteView itemIconImage = null!;
    public SpriteView itemFlashImage = null!;

    private Item? _item;

    public Item? item => _item;

    public void SetItem(Item shown)
    {
        _item = shown;
        itemIconImage.Tint = itemFlashImage.Tint = shown.itemColor;
        itemIconImage.Texture = shown.itemIcon;
    }
}
