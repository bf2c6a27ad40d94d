namespace Orvantide.Content.Sounds;

/// <summary>How a pitched tone sounds: a wave through a low-pass filter, under an envelope.</summary>
internal sealed record Patch(Wave Wave)
{
    public float Attack { get; init; } = 0.004f;

    /// <summary>The time constant with which level and brightness settle.</summary>
    public float Settle { get; init; } = 0.2f;

    public float Sustain { get; init; } = 1;
    public float Release { get; init; } = 0.05f;

    /// <summary>The filter's frequency in multiples of the pitch, at the start and once settled.</summary>
    public (float Start, float End) Brightness { get; init; } = (8, 8);

    /// <summary>How far off a second, thickening oscillator is, as a share of the pitch; 0 for none.</summary>
    public float Detune { get; init; }

    public float Vibrato { get; init; }
}
