namespace Orvantide.Content.Scenes;

/// <summary>What a fighter can do beyond its classes.</summary>
[Flags]
public enum Traits
{
    Plain = 0,
    Critical = 1,
    Freezes = 2,
    Dodges = 4,
    Heals = 8,
    SpeedAura = 16,
    AttackAura = 32,

    /// <summary>Attacks from afar.</summary>
    Ranged = 64,
}
