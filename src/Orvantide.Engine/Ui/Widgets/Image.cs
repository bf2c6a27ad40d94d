namespace Orvantide.Engine;

/// <summary>A painted picture, a texture or, with neither, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    private const int OutlineCopies = 12;

    public Picture? Picture { get; set; }

    /// <summary>Shown in place of the picture when set.</summary>
    public Texture? Texture { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>How much of it shows, 0 to 1.</summary>
    public float Amount { get; set; } = 1;

    public FillShape FillShape { get; set; }

    /// <summary>Surrounds its silhouette with a line.</summary>
    public bool Outlined { get; set; }

    public Colour OutlineColour { get; set; } = new(1, 1, 1, 1);

    public float OutlineWidth { get; set; } = 4;

    private Vector2? OwnSize => Texture is null ? Picture?.Size : new Vector2(Texture.Width, Texture.Height);

    /// <summary>Gives the widget the size of the picture or texture.</summary>
    public void TakeOwnSize() => Widget.Size = OwnSize ?? Widget.Size;

    public override void CollectAssets(ISet<Asset> assets)
    {
        if (Texture is not null)
            assets.Add(Texture);
        if (Picture is not null)
            assets.Add(Picture);
    }

    private protected override void Paint(QuadList quads, in Placement place)
    {
        Placement fitted = Fit == ImageFit.Inside && OwnSize is { } shape ? place.Fitting(shape) : place;
        for (int i = 0; Outlined && i < OutlineCopies; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            Add(
                quads,
                fitted.Part(new Vector2(sin, cos) * OutlineWidth, fitted.Size),
                new Ink(OutlineColour, place, silhouette: true)
            );
        }
        Add(quads, fitted, new Ink(Colour, place));
    }

    private void Add(QuadList quads, in Placement place, Ink ink)
    {
        var portion = new QuadList.Portion(Amount > 0 ? Amount : 0, FillShape);
        if (Texture is null)
            quads.AddPicture(place, Picture, ink, portion);
        else
            quads.AddTexture(place, Texture, ink, Fit == ImageFit.Cover, portion);
    }
}
