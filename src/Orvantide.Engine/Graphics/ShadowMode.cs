namespace Orvantide.Engine;

public enum ShadowMode
{
    Off,
    Hard,

    /// <summary>All shadows, with softened edges.</summary>
    Soft,
}
