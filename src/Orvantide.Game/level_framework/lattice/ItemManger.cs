namespace Orvantide.Game;

/// <summary>A list of items to pick from.</summary>
public sealed class ItemManger : Component
{
    public List<Item> items = [];

    public int itemCount => items.Count;

    public void AddItem(Item addItem)
    {
        if (!items.Contains(addItem))
            items.Add(addItem);
    }

    public void RemoveItem(Item removeItem) => items.Remove(removeItem);

    public void RemoveItemAt(int inex)
    {
        if (inex < itemCount)
            items.RemoveAt(items[inex].Exists() ? items.IndexOf(items[inex]) : inex);
    }

    public Item? GetItem(int inex) => inex < itemCount ? items[inex] : null;

    public List<Item> GetAllItemList() => items;

    /// <summary>That many different items in random order; all of them, in order, if there are no more.</summary>
    public List<Item> GetRandomItems(int count)
    {
        List<Item> picks = [.. items];
        if (count >= itemCount)
            return picks;
        Chance.Dice.Shuffle(picks);
        return picks[..Math.Max(count, 0)];
    }
}
