namespace Orvantide.Engine;

/// <summary>An sRGB colour with straight alpha, each channel nominally 0..1.</summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Clear => new(0, 0, 0, 0);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);
    public static Colour Yellow => new(1, 0.92f, 0.016f);
    public static Colour Cyan => new(0, 1, 1);
    public static Colour Magenta => new(1, 0, 1);

    public readonly Vector3 Rgb => new(R, G, B);
    public readonly Vector4 Rgba => new(R, G, B, A);

    /// <summary>The four channels as bytes in memory order R, G, B, A.</summary>
    public readonly uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Colour Lerp(Colour from, Colour to, float factor) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(factor)));

    public static Colour operator *(Colour a, Colour b) => From(a.Rgba * b.Rgba);

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public readonly Colour Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>Mixes in that share of white.</summary>
    public readonly Colour Lighten(float share) => Lerp(this, White.WithAlpha(A), share);

    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
