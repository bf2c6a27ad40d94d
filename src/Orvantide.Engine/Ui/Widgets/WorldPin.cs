namespace Orvantide.Engine;

/// <summary>Holds its widget's pivot over a point of the world. The widget's parent must cover the window, as a canvas does.</summary>
public sealed class WorldPin : Element
{
    /// <summary>What it follows; with none, <see cref="Point"/> is a place in the world.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>The offset from the target, along the world's axes.</summary>
    public Vector3 Point { get; set; }

    protected internal override void OnLayout()
    {
        Vector3 screen =
            Target is { IsLive: false } || Camera.Main is not { } camera
                ? default
                : camera.ToScreen(Point + (Target?.Position ?? Vector3.Zero));
        if (screen.Z <= 0)
        {
            Widget.Motion.Opacity = 0;
            return;
        }
        Widget.AnchorMin = Widget.AnchorMax = Vector2.Zero;
        Widget.Offset = new Vector2(screen.X, screen.Y) / Canvas.Scale;
    }
}
