namespace Orvantide.Game;

/// <summary>How a species keeps to the ground. Rates are the share of the gap closed in a frame.</summary>
/// <param name="Steepest">The tilt in degrees beyond which it slides downhill.</param>
/// <param name="SlideTurnRate">How fast a slide turns it towards the fall line.</param>
internal sealed record GroundRule(float Steepest, float SlideTurnRate, float HeightRate = 1, float TiltRate = 0.025f)
{
    public static GroundRule SureFooted { get; } = new(25, 0.05f);

    public static GroundRule Ponderous { get; } = new(10, 0.025f);

    /// <summary>The states that leave its height alone. Only a species that has some tells its animator whether it touches down.</summary>
    public StateSet? Airborne { get; init; }

    /// <summary>Whether <see cref="SpeciesParameters.IdleHold"/> suspends the whole rule.</summary>
    public bool HeedsIdleHold { get; init; }
}
