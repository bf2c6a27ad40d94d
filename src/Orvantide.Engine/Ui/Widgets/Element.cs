namespace Orvantide.Engine;

/// <summary>A component that is part of the retained interface. It sits on an object that has a <see cref="Engine.Widget"/>.</summary>
public abstract class Element : Component
{
    [NotCopied]
    private Widget? widget;

    /// <summary>The rectangle of this object.</summary>
    public Widget Widget => widget ??= Object.GetOrAdd<Widget>();

    /// <summary>Where children belong: the widget itself, or the content of a container.</summary>
    public virtual Widget Inside => Widget;

    /// <summary>Called once a frame before the object is placed, also while the game stands still. Use real time here.</summary>
    protected internal virtual void OnLayout() { }

    /// <summary>The size that the content needs, given the width it may take, or null when it has no opinion.</summary>
    internal virtual Vector2? Measure(float width) => null;
}
