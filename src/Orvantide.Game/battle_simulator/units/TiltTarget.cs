namespace Orvantide.Game;

/// <summary>Marks the point to which a unit lifts its head when an ally is in the way.</summary>
public sealed class TiltTarget : Component;
