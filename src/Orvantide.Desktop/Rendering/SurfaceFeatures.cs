namespace Orvantide.Desktop;

/// <summary>The switches of the surface shader. Each is a define there, in capitals with words joined by underscores.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Lit = 4,
    PerPixel = 8,
    Shadowed = 16,
    Soft = 32,
    Cascaded = 64,
    Backdrop = 128,
    DepthOnly = 256,

    /// <summary>With <see cref="Skinned"/>, each vertex follows two bones instead of one.</summary>
    TwoBones = 512,

    /// <summary>With <see cref="Skinned"/>, each vertex follows four bones instead of one.</summary>
    FourBones = 1024,
}
