namespace Orvantide.Engine;

/// <summary>Places the active child widgets of its object, in their order.</summary>
public abstract class Layout : Element
{
    [NotCopied]
    private List<Widget>? items;

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Corner Align { get; set; } = Corner.Centre;

    /// <summary>Gives each child its slot within a rectangle of that size.</summary>
    internal abstract void Arrange(Vector2 size);

    private protected List<Widget> Items()
    {
        items ??= [];
        items.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is { Active: true } child && child.Get<Widget>() is { IgnoresLayout: false } widget)
                items.Add(widget);
        return items;
    }
}
