using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>
/// A motion other than a gait: its natural length, the phase of its blow, and its posture at each phase.
/// </summary>
internal sealed record Act(float Seconds, Action<Posture, float, Body> Perform)
{
    public float? Blow { get; init; }
    public bool Loops { get; init; }

    /// <summary>Repeats to fill a longer clip, like a wing beat, rather than slowing down.</summary>
    public bool Beats { get; init; }

    /// <summary>Shifts the blow to another phase by hurrying one side of it and slowing the other.</summary>
    public float Retimed(float phase, float? wanted)
    {
        if (Blow is not { } natural || wanted is not { } blow)
            return phase;
        if (Beats)
            return Fraction(phase - blow + natural);
        blow = Math.Clamp(blow, 0.02f, 0.98f);
        return phase < blow ? phase / blow * natural : Mix(natural, 1, (phase - blow) / (1 - blow));
    }
}
