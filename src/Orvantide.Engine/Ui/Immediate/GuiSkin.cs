namespace Orvantide.Engine;

/// <summary>A style for each kind of immediate-mode item.</summary>
public sealed class GuiSkin(string name) : Asset(name)
{
    private static readonly GuiStyle Bare = new();

    public GuiStyle Label { get; init; } = Bare;

    public GuiStyle Box { get; init; } = Bare;

    public GuiStyle Button { get; init; } = Bare;

    public GuiStyle Toggle { get; init; } = Bare;

    public GuiStyle TextField { get; init; } = Bare;

    public GuiStyle Slider { get; init; } = Bare;

    public GuiStyle ScrollView { get; init; } = Bare;

    public GuiStyle Window { get; init; } = Bare;

    /// <summary>Further styles, for the screens that know of them.</summary>
    public IReadOnlyList<GuiStyle> Custom { get; init; } = [];
}
