namespace Orvantide.Engine;

/// <summary>
/// A rectangle of the interface, placed within its parent's by anchors. Units are the canvas's, and y points up.
/// The object's local position displaces it, and its local scale and z rotation apply about the pivot, so clips and tweens can animate it.
/// </summary>
public sealed class Widget : Element
{
    /// <summary>The anchors, as fractions of the parent from its bottom left. Set apart, they stretch the widget.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The widget's own reference point, as fractions from its bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its size, beyond the distance between the anchors.</summary>
    public Vector2 Size { get; set; } = new(100);

    /// <summary>Takes its width from its text or its layout, with <see cref="Size"/> as the least.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Its share of the room left over in a row or a column.</summary>
    public float Growth { get; set; }

    /// <summary>Keeps to its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Fades it with everything in it. What is fully faded takes no clicks.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Hides whatever of its children sticks out.</summary>
    public bool Clips { get; set; }

    /// <summary>Shows it above everything else, unclipped and pushed inside the window, as an open list needs.</summary>
    public bool Floats { get; set; }

    /// <summary>The size that it was last given.</summary>
    public Vector2 ActualSize { get; internal set; }

    /// <summary>Its middle in pixels from the window's bottom left, as last placed.</summary>
    public Vector2 ScreenPoint => Overlay.Flip(Placed.Pixel(Placed.Size / 2));

    [field: NotCopied]
    internal Placement Placed { get; set; }

    /// <summary>Where the parent's layout puts it: top left and size, y down.</summary>
    internal (Vector2 TopLeft, Vector2 Size) Slot { get; set; }

    /// <summary>What this frame's effects do to it.</summary>
    internal Motion Motion = Motion.None;

    /// <summary>A point in pixels from the window's bottom left, as units from this widget's middle.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        (Placed.Local(Overlay.Flip(screenPoint)) - Placed.Size / 2) * new Vector2(1, -1);

    /// <summary>Whether a point in pixels from the window's bottom left lies in it.</summary>
    public bool Contains(Vector2 screenPoint) => Placed.Contains(Overlay.Flip(screenPoint));

    /// <summary>The size that it asks for within a parent of that size.</summary>
    internal Vector2 SizeIn(Vector2 parent)
    {
        Vector2 size = (AnchorMax - AnchorMin) * parent + Size;
        if (!FitsWidth && !FitsHeight)
            return size;
        Vector2 content = ContentSize(FitsWidth ? float.PositiveInfinity : size.X);
        return Vector2.Max(size, new Vector2(FitsWidth ? content.X : 0, FitsHeight ? content.Y : 0));
    }

    internal (Vector2 TopLeft, Vector2 Size) AnchoredIn(Vector2 parent)
    {
        Vector2 size = SizeIn(parent);
        Vector2 bottomLeft = (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parent + Offset - Pivot * size;
        return (new Vector2(bottomLeft.X, parent.Y - bottomLeft.Y - size.Y), size);
    }

    internal Vector2 ContentSize(float width)
    {
        for (int i = 0; i < Object.Components.Length; i++)
            if (Object.Components[i] is Element { On: true } element && element.Measure(width) is { } size)
                return size;
        return Vector2.Zero;
    }
}
