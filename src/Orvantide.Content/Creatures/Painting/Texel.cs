namespace Orvantide.Content.Creatures;

/// <summary>What the painter knows of one spot of the body. Kept as vectors so that it interpolates quickly.</summary>
internal readonly record struct Texel(Vector4 Pattern, Vector4 Surface, Vector4 Place)
{
    /// <summary>Distance along the body, in radii.</summary>
    public float Along => Pattern.X;

    /// <summary>Distance down from the spine: 0 to 1 round the trunk, and on down the legs.</summary>
    public float Flank => Pattern.Y;

    /// <summary>0 on the back, 1 on the underside.</summary>
    public float Belly => Pattern.Z;

    /// <summary>Markings shrink as this grows, and are gone by 1.</summary>
    public float Fade => Pattern.W;

    /// <summary>The place in the field of scales.</summary>
    public Vector2 Grain => new(Surface.X, Surface.Y);

    /// <summary>The share of the sky that the body itself hides.</summary>
    public float Shade => Surface.Z;

    /// <summary>Darkening towards the feet.</summary>
    public float Sock => Surface.W;

    /// <summary>On the head: the point in head lengths, and in W the height of the lip there.</summary>
    public Vector4 OnHead => Place;

    public static Texel Lerp(in Texel a, in Texel b, float t) =>
        new(
            Vector4.Lerp(a.Pattern, b.Pattern, t),
            Vector4.Lerp(a.Surface, b.Surface, t),
            Vector4.Lerp(a.Place, b.Place, t)
        );
}
