namespace Orvantide.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,

    /// <summary>
    /// Far scenery such as hills and clouds: unlit, centred on the camera and behind everything but the sky. Within a
    /// mesh, earlier triangles cover later ones.
    /// </summary>
    Backdrop,
}
