namespace Orvantide.Engine;

/// <summary>Shows the world from its object. Screen points count pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    [NotCopied]
    private Viewpoint viewpoint;

    [NotCopied]
    private (int, float, float, float, float, bool, int, Vector2, Vector2) viewpointMadeFor;

    /// <summary>The camera that is drawn: the running one that was switched on last.</summary>
    public static Camera? Main => Stagecraft.Current.Cameras is [.., var last] ? last : null;

    /// <summary>The vertical angle in degrees.</summary>
    public float FieldOfView { get; set; } = 55;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Slides a perspective picture without turning the camera; 1 is half its width or height.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>The layers it draws.</summary>
    public int Mask { get; set; } = Layers.All;

    /// <summary>What shows where there is no sky.</summary>
    public Colour Background { get; set; } = Colour.Hex(0x232B4D);

    public ref readonly Viewpoint Viewpoint
    {
        get
        {
            var inputs = (
                Object.Revision,
                FieldOfView,
                Near,
                Far,
                OrthographicSize,
                Orthographic,
                Mask,
                Display.Size,
                Shift
            );
            if (inputs != viewpointMadeFor)
                (viewpoint, viewpointMadeFor) = (new(this, Display.Size.X / Display.Size.Y), inputs);
            return ref viewpoint;
        }
    }

    /// <summary>A world point as 0..1 across and up the picture, with its depth as z; negative behind the camera.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, Viewpoint.View);
        var halfSize = Viewpoint.HalfSizeAt(seen.Z == 0 ? 1e-6f : seen.Z);
        return new((new Vector2(seen.X, seen.Y) / halfSize + Viewpoint.Shift + Vector2.One) / 2, seen.Z);
    }

    /// <summary>A world point in pixels, with its depth as z; negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point) => ToViewport(point) * new Vector3(Display.Size, 1);

    /// <summary>The world point at that depth under a screen point.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth)
    {
        var across = (screenPoint / Display.Size * 2 - Vector2.One - Viewpoint.Shift) * Viewpoint.HalfSizeAt(depth);
        return Viewpoint.Position + Viewpoint.Rotation * new Vector3(across, depth);
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var start = ToWorld(screenPoint, Near);
        return new(start, (ToWorld(screenPoint, Near + 100) - start).Normalized);
    }

    protected internal override void OnSwitchedOn() => Stagecraft.Current.Cameras.Add(this);

    protected internal override void OnSwitchedOff() => Stagecraft.Current.Cameras.Remove(this);
}
