namespace Orvantide.Game;

/// <summary>Marks the point of a unit at which others aim their heads.</summary>
public sealed class AttackTarget : Component;
