namespace Orvantide.Engine;

/// <summary>How a surface looks. It is shared: to change one view's alone, use <see cref="View.OwnMaterial"/>.</summary>
public sealed class Material(string name) : Asset(name)
{
    /// <summary>Lit, opaque and white, so that vertex colours show as they are.</summary>
    public static Material Plain { get; } = new("Plain");

    /// <summary>Unlit, blended, two-sided and white.</summary>
    public static Material Flat { get; } = Faded("Flat", null);

    public Colour Colour { get; set; } = Colour.White;
    public Texture? Texture { get; set; }

    /// <summary>Added to the texture coordinates, which slides the texture over the surface.</summary>
    public Vector2 TextureOffset { get; set; }

    public bool Lit { get; set; } = true;
    public Blending Blending { get; set; }
    public bool TwoSided { get; set; }
    public bool Fogged { get; set; } = true;

    /// <summary>The strength of the sun's highlight, 0..1. With it or <see cref="Rim"/>, light is worked out per pixel.</summary>
    public float Gloss { get; set; }

    /// <summary>The strength of the sky's light along the outline, 0..1.</summary>
    public float Rim { get; set; }

    /// <summary>How far an opaque surface shines by itself, whatever light falls on it, 0..1.</summary>
    public float Glow { get; set; }

    /// <summary>Whether a blended surface shows through whatever is in front of it.</summary>
    public bool OnTop { get; set; }

    /// <summary>An unlit, two-sided material that fades by its alpha.</summary>
    public static Material Faded(string name, Texture? texture, Blending blending = Blending.Alpha) =>
        new(name)
        {
            Texture = texture,
            Lit = false,
            Blending = blending,
            TwoSided = true,
        };

    /// <summary>A separate material of the same name and look.</summary>
    public Material Duplicate() => (Material)MemberwiseClone();

    public override void Prepare() => Texture?.Prepare();
}
