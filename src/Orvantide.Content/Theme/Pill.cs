namespace Orvantide.Content.Theme;

/// <summary>A short text on a ground of its own, with or without an icon.</summary>
public sealed class Pill : Element
{
    public Label Value { get; set; } = null!;

    public Image? Symbol { get; set; }
}
