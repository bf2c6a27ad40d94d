namespace Orvantide.Engine;

public enum ShadowFit
{
    /// <summary>Hugs what the camera sees: sharper, but edges shimmer as it turns.</summary>
    Close,

    /// <summary>Keeps one size and moves in whole texels.</summary>
    Stable,
}
