namespace Orvantide.Content.Theme;

/// <summary>A window over a dimmed screen. Its object is the whole of it; children go into its panel, in a column.</summary>
public sealed class Modal : Element
{
    public Image Body { get; set; } = null!;

    public Label Heading { get; set; } = null!;

    /// <summary>The cross in its corner, if it has one.</summary>
    public Button? CloseButton { get; set; }

    public override Widget Inside => Body?.Widget ?? Widget;

    public void Open() => Object.Active = true;

    public void Close() => Object.Active = false;
}
