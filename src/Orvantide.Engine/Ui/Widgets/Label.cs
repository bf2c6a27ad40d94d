namespace Orvantide.Engine;

/// <summary>A text. By default it shrinks to fit its rectangle and is never cut.</summary>
public sealed class Label : Graphic
{
    // Made with the label, while its scene is built: a label first shown mid-run is laid out only in the frames that
    // are drawn, and those must find it ready.
    [NotCopied]
    private readonly TextBlock block = new();

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    private protected override string Words => Block().PlainText;

    internal override Vector2? Measure(float width) => Block().Measure(width);

    /// <summary>Its font, whose common glyphs are then made while the scene loads.</summary>
    public override void CollectAssets(ISet<Asset> assets) => assets.Add(Style.Font);

    private protected override void Paint(QuadList quads, in Placement place) => quads.AddText(place, Block(), Colour);

    private TextBlock Block()
    {
        block.Set(Text, Style);
        return block;
    }
}
