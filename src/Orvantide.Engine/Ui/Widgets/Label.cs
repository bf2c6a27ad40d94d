namespace Orvantide.Engine;

/// <summary>A text. By default it shrinks to fit its rectangle and is never cut.</summary>
public sealed class Label : Graphic
{
    [NotCopied]
    private TextBlock? block;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    private protected override string Words => Block().PlainText;

    internal override Vector2? Measure(float width) => Block().Measure(width);

    private protected override void Paint(QuadList quads, in Placement place) => quads.AddText(place, Block(), Colour);

    private TextBlock Block()
    {
        block ??= new TextBlock();
        block.Set(Text, Style);
        return block;
    }
}
