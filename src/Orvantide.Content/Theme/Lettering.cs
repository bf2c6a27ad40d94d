namespace Orvantide.Content.Theme;

/// <summary>The theme's ways of setting text.</summary>
public static class Lettering
{
    /// <summary>Heavy outlined letters standing on their own shadow.</summary>
    public static TextStyle Heavy(float size) =>
        new()
        {
            Size = size,
            Outline = 0.105f,
            Shadow = 0.075f,
            OutlineColour = Palette.Ink,
            LineSpacing = 1.2f,
        };

    /// <summary>Letters for sentences on a panel.</summary>
    public static TextStyle Plain(float size) =>
        new()
        {
            Font = Font.Plain,
            Size = size,
            Shadow = 0.05f,
            OutlineColour = Palette.Ink.WithAlpha(0.6f),
            LineSpacing = 1.3f,
            Wraps = true,
        };

    /// <summary>Letters with no outline, for dark text on a light ground.</summary>
    public static TextStyle Bare(float size) => new() { Size = size };
}
