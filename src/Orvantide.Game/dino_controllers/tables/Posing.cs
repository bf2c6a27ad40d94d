namespace Orvantide.Game;

/// <summary>How a species is bent on top of its animation.</summary>
/// <param name="Yaw">The limit of the head look to either side.</param>
/// <param name="Roll">The neck's roll, as a share of yaw times pitch.</param>
/// <param name="Balance">The lean for each degree of turn.</param>
/// <param name="Kinematic">The states in which nothing can shove the body.</param>
internal sealed record Posing(
    SpeciesRig Rig,
    float Yaw,
    (float Least, float Most) Pitch,
    float Roll,
    float Balance,
    StateSet Kinematic,
    BoneBend[] Bends
)
{
    /// <summary>Whether the roll comes from the head look before it is held to its limits.</summary>
    public bool RollsPastLimits { get; init; }

    public float BalanceRate { get; init; } = 0.05f;

    public float BalanceLimit { get; init; } = float.PositiveInfinity;

    public (float Least, float Most)? FlyPitch { get; init; }
}
