/*
 * Creates the sprites for particle effects once, in static initialisers, and hands the same
 * instances to each caller, so a change to one shows wherever it is used. Initialisers run from
 * top to bottom, and Glow borrows the texture of Soft, so Soft must stay above it. The painted
 * shapes are formulas of position that Radial turns into textures; their edges are soft because
 * opacity passes through SmoothStep.
 */
namespace Orvantide.Content.Effects;

/// <summary>The painted materials that particles, glows and markers share.</summary>
public static class EffectMaterials
{
    /// <summary>A round cloud, lit from above.</summary>
    public static Material Puff { get; } =
        Material.Faded(
            "Puff",
            Radial("Puff", (point, radius) =>
                Colour
                    .White.Shade(0.93f - 0.1f * point.Y)
                    .WithAlpha(
                        Scalar.SmoothStep(
                            1,
                            0.72f,
                            radius + 0.05f + 0.05f * MathF.Cos(5 * MathF.Atan2(point.Y, point.X))
                        )
                    )
            )
        );

    /// <summary>A spot that fades to its edge.</summary>
    public static Material Soft { get; } =
        Material.Faded("Soft", Radial("Soft", (_, radius) => Colour.White.WithAlpha(Scalar.SmoothStep(1, 0, radius))));

    /// <summary>A spot of added light.</summary>
    public static Material Glow { get; } = Material.Faded("Glow", Soft.Texture, Blending.Additive);

    /// <summary>
    /// A band made by multiplying two fades: opacity climbs from radius 0.62 to 0.88, stays full to
    /// 0.94 and is gone at 1, before the texture ends.
    /// </summary>
    public static Material Ring { get; } =
        Material.Faded(
            "Ring",
            Radial("Ring", (_, radius) =>
                Colour.White.WithAlpha(Scalar.SmoothStep(1, 0.94f, radius) * Scalar.SmoothStep(0.62f, 0.88f, radius))
            )
        );

    /// <summary>A four-pointed twinkle.</summary>
    public static Material Sparkle { get; } =
        Material.Faded(
            "Sparkle",
            Radial("Sparkle", (point, _) =>
                Colour.White.WithAlpha(
                    Scalar.SmoothStep(
                        1,
                        0.86f,
                        MathF.Pow(MathF.Abs(point.X), 0.6f) + MathF.Pow(MathF.Abs(point.Y), 0.6f)
                    )
                )
            )
        );

    /// <summary>Solid, for tumbling chunks.</summary>
    public static Material Solid { get; } = new("Solid") { Lit = false };

    /// <summary>
    /// Moves uv from 0..1 to -1..1, so radius is 0 in the middle, 1 at the middle of a side and
    /// about 1.41 in a corner. Shapes must be clear by radius 1 to look round.
    /// </summary>
    private static Texture Radial(string name, Func<Vector2, float, Colour> colourAt) =>
        Texture.Painted(name, 64, uv => colourAt(uv * 2 - Vector2.One, (uv * 2 - Vector2.One).Length()));
}
