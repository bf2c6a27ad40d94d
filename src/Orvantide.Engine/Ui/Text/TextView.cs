namespace Orvantide.Engine;

/// <summary>A text in the world, in its object's x-y plane and upright when seen along +z. Its colour is its tint.</summary>
public sealed class TextView : StreamView
{
    // Made with the view: it is laid out only in the frames that are drawn, and those must find it ready.
    [NotCopied]
    private readonly TextBlock block = new();

    public TextView() => Style = new TextStyle { Size = 1 };

    public string Text { get; set; } = "";

    /// <summary>Its size is in world units, and its alignment says which place of the text lies at the object.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value with { Shrinks = false, Wraps = false };
            Material = GlyphSheet.Of(value).Material;
        }
    }

    /// <summary>Whether it turns to the camera instead of with its object.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds =>
        new Bounds(default, new Vector3(Block().Measure().Length())).Transformed(Object.WorldMatrix);

    internal string PlainText => Block().PlainText;

    public override void CollectAssets(ISet<Asset> assets)
    {
        base.CollectAssets(assets);
        assets.Add(Style.Font);
    }

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        Block().Arrange(Vector2.Zero);
        (Vector3 right, Vector3 up) = FacesCamera ? (eye.Right, eye.Up) : (Object.Right, Object.Up);
        (right, up) = (right * Object.Scale.X, up * Object.Scale.Y);
        if (Style.Shadow > 0)
            WriteLetters(stream, Object.Position - up * Style.Shadow * Style.Size, right, up, isOutline: true);
        if (Style.Outline > 0)
            WriteLetters(stream, Object.Position, right, up, isOutline: true);
        WriteLetters(stream, Object.Position, right, up, isOutline: false);
    }

    private void WriteLetters(TriangleStream stream, Vector3 origin, Vector3 right, Vector3 up, bool isOutline)
    {
        GlyphSheet sheet = GlyphSheet.Of(Style);
        foreach (ref Letter letter in block.Letters)
        {
            if (letter.Glyph.IsBlank)
                continue;
            (Rect uv, Rect area) = sheet.CellOf(letter.Glyph, isOutline);
            Vector2 middle = letter.Pen + area.Centre * Style.Size,
                half = area.Size * Style.Size / 2;
            Colour colour = isOutline ? Style.OutlineColour : letter.Colour ?? Tint.WithAlpha(1);
            stream.Card(
                origin + right * middle.X - up * middle.Y,
                right * half.X,
                up * half.Y,
                colour.WithAlpha(colour.A * Tint.A * (isOutline ? Tint.A : 1)),
                uv
            );
        }
    }

    private TextBlock Block()
    {
        block.Set(Text, Style);
        return block;
    }
}
