namespace Orvantide.Engine;

/// <summary>Where a rectangle of the interface ended up on the screen, and what it inherited on the way.</summary>
internal struct Placement
{
    /// <summary>From the rectangle's units (origin top left, y down) to window pixels (likewise).</summary>
    public Matrix3x2 ToPixels;
    public Vector2 Size;
    public PixelArea Clip;

    /// <summary>Pixels to the unit, leaving out passing motion so that a pop or a pulse repaints nothing.</summary>
    public float Density;
    public float Opacity;
    public bool Grey;

    /// <summary>Whether it is brightened, as under the pointer.</summary>
    public bool Lit;

    /// <summary>Whether it is still on its way in or out.</summary>
    public bool Moving;

    public readonly PixelArea Bounds
    {
        get
        {
            Vector2 middle = Pixel(Size / 2);
            Vector2 reach =
                (
                    Vector2.Abs(new Vector2(ToPixels.M11, ToPixels.M12) * Size.X)
                    + Vector2.Abs(new Vector2(ToPixels.M21, ToPixels.M22) * Size.Y)
                ) / 2;
            return new PixelArea(middle - reach, middle + reach);
        }
    }

    public readonly PixelArea VisibleArea => Bounds.Overlap(Clip);

    public readonly bool IsVisible => Opacity > 0.02f && !VisibleArea.IsEmpty;

    /// <summary>Whether it is upright and at its painted scale, so that snapping to whole pixels makes it crisp.</summary>
    public readonly bool IsSquare =>
        ToPixels.M12 == 0 && MathF.Abs(ToPixels.M11 - Density) + MathF.Abs(ToPixels.M22 - Density) < 0.001f;

    public static Placement OfWindow(Vector2 pixels, float density) =>
        new()
        {
            ToPixels = Matrix3x2.CreateScale(density),
            Size = pixels / density,
            Clip = new PixelArea(default, pixels),
            Density = density,
            Opacity = 1,
        };

    public readonly Vector2 Pixel(Vector2 local) => Vector2.Transform(local, ToPixels);

    public readonly Vector2 Local(Vector2 pixel) =>
        Matrix3x2.Invert(ToPixels, out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(-1);

    public readonly bool Contains(Vector2 pixel) =>
        Clip.Contains(pixel) && new PixelArea(default, Size).Contains(Local(pixel));

    public readonly Placement Part(Vector2 topLeft, Vector2 size) =>
        this with
        {
            ToPixels = Matrix3x2.CreateTranslation(topLeft) * ToPixels,
            Size = size,
        };

    public readonly Placement Inset(Edges edges) => Part(edges.TopLeft, Size - edges.Total);

    /// <summary>The largest centred part that has the proportions of <paramref name="shape"/>.</summary>
    public readonly Placement Fitting(Vector2 shape)
    {
        Vector2 size = shape * Math.Min(Size.X / shape.X, Size.Y / shape.Y);
        return Part((Size - size) / 2, size);
    }
}
