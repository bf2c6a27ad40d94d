namespace Orvantide.Engine;

/// <summary>Everything on screen in one frame, back to front: what is drawn, and what the pointer can meet.</summary>
internal sealed class Sheet
{
    public List<(IShown Item, Placement Place, IPointerTarget? Owner)> Shown { get; } = [];

    public List<Spot> Spots { get; } = [];

    public void Clear()
    {
        Shown.Clear();
        Spots.Clear();
    }

    /// <summary>The foremost spot at a pixel counted from the top left.</summary>
    public Spot? At(Vector2 pixel)
    {
        for (int i = Spots.Count - 1; i >= 0; i--)
            if (Spots[i].Place.Contains(pixel))
                return Spots[i];
        return null;
    }

    /// <summary>A control's own spot, unless it has left the screen.</summary>
    public Spot? Of(IPointerTarget? target)
    {
        for (int i = 0; target is not null && i < Spots.Count; i++)
            if (Spots[i].Target == target)
                return Spots[i];
        return null;
    }
}
