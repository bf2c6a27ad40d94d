namespace Orvantide.Engine;

/// <summary>The passing effects on a widget in one frame. Several elements may each add theirs.</summary>
internal struct Motion
{
    public static readonly Motion None = new() { Scale = 1, Opacity = 1 };

    /// <summary>A displacement, y up.</summary>
    public Vector2 Shift;

    /// <summary>About the widget's middle.</summary>
    public float Scale;

    /// <summary>Added to the scale of what is drawn but not of what is hit, so a shrinking button stays under the finger.</summary>
    public float Swell;
    public float Opacity;
    public bool Grey;
    public bool Lit;
    public bool Moving;
}
