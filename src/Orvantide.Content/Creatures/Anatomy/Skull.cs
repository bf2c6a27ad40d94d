using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>The drawing of a head. Every length but <see cref="Length"/> is in head lengths.</summary>
internal sealed record Skull(float Length, SkullRow[] Rows)
{
    /// <summary>Degrees that the snout points below level.</summary>
    public float Droop { get; init; } = 5;

    public float EyeAhead { get; init; } = 0.33f;

    /// <summary>The eye's height as a share of the skull's.</summary>
    public float EyeHeight { get; init; } = 0.64f;

    public float EyeRadius { get; init; } = 0.085f;

    public float MouthCorner { get; init; } = 0.32f;

    /// <summary>Where horn takes over from skin; past 1 for no beak.</summary>
    public float BeakFrom { get; init; } = 2;

    /// <summary>A beak in the display colours instead of dark horn.</summary>
    public bool BrightBeak { get; init; }

    /// <summary>Upper teeth on each side.</summary>
    public int Teeth { get; init; }

    public float ToothLength { get; init; } = 0.08f;

    /// <summary>A hunter's frown and wide gape, rather than a grazer's mild look.</summary>
    public bool Fierce { get; init; }

    public bool EatsMeat => Teeth > 0 && ToothLength > 0.05f;

    /// <summary>The profile at a distance along the head, as top, lip, half width and jaw depth.</summary>
    public Vector4 Profile(float ahead)
    {
        ahead = Math.Clamp(ahead, Rows[0].Ahead, Rows[^1].Ahead);
        var i = 0;
        while (i < Rows.Length - 2 && ahead > Rows[i + 1].Ahead)
            i++;
        var span = Rows[i + 1].Ahead - Rows[i].Ahead;
        var t = (ahead - Rows[i].Ahead) / span;
        return Vector4.Lerp(Rows[i].Sizes, Rows[i + 1].Sizes, Ramp(t, 0, 1))
            + (Slope(i) * (1 - t) - Slope(i + 1) * t) * (span * t * (1 - t));
    }

    /// <summary>The same head, taller and wider by these factors.</summary>
    public Skull Stretched(float height, float width) =>
        this with
        {
            Rows =
            [
                .. Rows.Select(r => r with { Top = r.Top * height, Jaw = r.Jaw * height, Width = r.Width * width }),
            ],
        };

    private Vector4 Slope(int i)
    {
        var before = Rows[Math.Max(i - 1, 0)];
        var after = Rows[Math.Min(i + 1, Rows.Length - 1)];
        return (after.Sizes - before.Sizes) / (after.Ahead - before.Ahead);
    }
}
