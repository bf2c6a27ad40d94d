namespace Orvantide.Engine;

/// <summary>What each particle is drawn as.</summary>
public enum ParticleShape
{
    /// <summary>The material's picture, turned to the camera.</summary>
    Puff,

    /// <summary>The picture stretched along the particle's flight.</summary>
    Streak,

    /// <summary>The picture lying level, as a ring on the ground does.</summary>
    Ripple,

    /// <summary>A tumbling shaded box, for an opaque material.</summary>
    Chunk,
}
