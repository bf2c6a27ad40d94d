/*
 * Translates names into material settings: UseLook sets lighting, blending and glow together, and
 * SetValue sets the glow alone. A name that is not known throws.
 */
namespace Orvantide.Engine;

/// <summary>The looks and values of a material that the rules ask for by name.</summary>
public static class NamedShading
{
    public const string SelfLit = "Self-Illumin/Diffuse";
    public const string UnlitFade = "Unlit/UnlitAlphaWithFade";
    public const string GlowValue = "_IlluminValue";

    /// <summary>
    /// The switch is worked out before the three properties are assigned, so an unknown look leaves
    /// the material as it was.
    /// </summary>
    public static void UseLook(this Material material, string look) =>
        (material.Lit, material.Blending, material.Glow) = look switch
        {
            SelfLit => (true, Blending.Opaque, 1f),
            UnlitFade => (false, Blending.Alpha, 0f),
            _ => throw new ArgumentException($"There is no look \"{look}\"."),
        };

    public static void SetValue(this Material material, string name, float value) =>
        material.Glow = name == GlowValue ? value : throw new ArgumentException($"A material has no value \"{name}\".");
}
