namespace Orvantide.Engine;

/// <summary>The root of a retained interface. It covers the window, scaled so that 1280 by 720 units always fit.</summary>
public sealed class Canvas : Element
{
    public const float DesignWidth = 1280;
    public const float DesignHeight = 720;

    /// <summary>From this order up, a canvas covers the immediate-mode GUI too.</summary>
    public const int AboveGui = 100;

    /// <summary>Higher orders are drawn later and take clicks first.</summary>
    public int Order { get; set; }

    /// <summary>Window pixels to the unit.</summary>
    public static float Scale => Math.Max(0.01f, Math.Min(Display.Width / DesignWidth, Display.Height / DesignHeight));

    /// <summary>The window's size in units.</summary>
    public static Vector2 Size => Display.Size / Scale;

    protected internal override void OnSwitchedOn() => Overlay.Current.Canvases.Add(this);

    protected internal override void OnSwitchedOff() => Overlay.Current.Canvases.Remove(this);
}
