namespace Orvantide.Engine;

/// <summary>What a clip does at its end.</summary>
public enum Wrap
{
    /// <summary>Stops, and leaves its last pose.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Goes on playing its last pose.</summary>
    Hold,
}
