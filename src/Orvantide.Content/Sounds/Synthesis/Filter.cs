using System.Runtime.CompilerServices;

namespace Orvantide.Content.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct Filter
{
    private float gain;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public Filter(float hertz, float sharpness = 0.7f) => Tune(hertz, sharpness);

    public void Tune(float hertz, float sharpness)
    {
        gain = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 0.45f * Tape.Rate) / Tape.Rate);
        damping = 1 / sharpness;
        scale = 1 / (1 + gain * (gain + damping));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Pass(Band part, float input)
    {
        // The offset keeps a dying tail out of the denormal numbers, which are many times slower.
        var high = (input + 1e-15f - (gain + damping) * bandState - lowState) * scale;
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return part switch
        {
            Band.Low => low,
            Band.Middle => band * damping,
            _ => high,
        };
    }
}
