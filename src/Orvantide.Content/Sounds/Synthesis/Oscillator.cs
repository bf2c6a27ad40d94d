using System.Runtime.CompilerServices;

namespace Orvantide.Content.Sounds;

/// <summary>A repeating wave whose jumps are rounded off, so that high notes do not alias.</summary>
internal struct Oscillator
{
    private float phase;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(Wave wave, float hertz)
    {
        var step = hertz / Tape.Rate;
        phase += step;
        if (phase >= 1)
            phase -= 1;
        return wave switch
        {
            Wave.Sine => Sine(phase),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            _ => Saw(phase, step),
        };
    }

    // A corrected parabola: within 0.1% of a sine, at a fraction of the cost.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sine(float phase)
    {
        var x = 1 - 2 * phase;
        var rough = 4 * x * (1 - MathF.Abs(x));
        return rough * (0.775f + 0.225f * MathF.Abs(rough));
    }

    // The rounding touches only the step's width on either side of the jump, which most samples are far from.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(float phase, float step)
    {
        var saw = 2 * phase - 1;
        if (phase < step)
        {
            var after = 1 - phase / step;
            saw += after * after;
        }
        if (1 - phase < step)
        {
            var before = 1 - (1 - phase) / step;
            saw -= before * before;
        }
        return saw;
    }
}
