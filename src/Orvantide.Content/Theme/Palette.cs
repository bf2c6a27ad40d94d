namespace Orvantide.Content.Theme;

/// <summary>The colours of the interface. Green goes on, blue is neutral, red ends or destroys, gold rewards.</summary>
public static class Palette
{
    /// <summary>Every outline, and dark text.</summary>
    public static readonly Colour Ink = Colour.Hex(0x232B4D);
    public static readonly Colour White = Colour.Hex(0xFFFFFF);
    public static readonly Colour Cream = Colour.Hex(0xFFF6E0);

    /// <summary>Quiet text on a panel.</summary>
    public static readonly Colour Mist = Colour.Hex(0xCFE0FF);

    /// <summary>The face of panels and windows.</summary>
    public static readonly Colour Panel = Colour.Hex(0x3F62C4);

    /// <summary>Wells, tracks and fields sunk into a panel.</summary>
    public static readonly Colour Navy = Colour.Hex(0x27397E);
    public static readonly Colour Slate = Colour.Hex(0x7E90C2);
    public static readonly Colour Blue = Colour.Hex(0x38A9FF);
    public static readonly Colour Teal = Colour.Hex(0x1FC7B6);
    public static readonly Colour Green = Colour.Hex(0x5CCB35);
    public static readonly Colour Gold = Colour.Hex(0xFFC629);
    public static readonly Colour Orange = Colour.Hex(0xFF8A26);
    public static readonly Colour Red = Colour.Hex(0xFF5145);
    public static readonly Colour Pink = Colour.Hex(0xFF6FB1);
    public static readonly Colour Purple = Colour.Hex(0xA565F5);

    /// <summary>Numbers that matter: scores, prices, rewards.</summary>
    public static readonly Colour Yellow = Colour.Hex(0xFFE066);

    /// <summary>The colour in sunlight: brighter first, and paler only when there is much of it.</summary>
    public static Colour Lit(Colour colour, float amount) =>
        Colour.Lerp(
            Colour.From(Vector4.Min(colour.Shade(1 + amount).Rgba, Vector4.One)),
            White.WithAlpha(colour.A),
            amount * 0.75f
        );

    /// <summary>The colour in shade: darker and richer, never grey.</summary>
    public static Colour Shaded(Colour colour, float amount) =>
        Colour.Lerp(
            colour,
            new Colour(
                colour.R * colour.R * 0.55f,
                colour.G * colour.G * 0.45f,
                colour.B * colour.B * 0.6f + 0.08f,
                colour.A
            ),
            amount
        );
}
