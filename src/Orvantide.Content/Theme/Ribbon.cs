namespace Orvantide.Content.Theme;

/// <summary>A title on a banner.</summary>
public sealed class Ribbon : Element
{
    public Label Heading { get; set; } = null!;
}
