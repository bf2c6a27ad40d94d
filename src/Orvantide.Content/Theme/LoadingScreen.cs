namespace Orvantide.Content.Theme;

/// <summary>A cover for the whole screen, with a bar for long work.</summary>
public sealed class LoadingScreen : Element
{
    public Label Heading { get; set; } = null!;

    public Slider Bar { get; set; } = null!;
}
