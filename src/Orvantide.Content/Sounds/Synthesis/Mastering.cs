namespace Orvantide.Content.Sounds;

/// <summary>The last steps of every sound: an even loudness, no clipping, and clean ends.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.92f;
    private const float Knee = 0.6f;

    // Past this, squeezing the peaks would be heard as distortion, so a spiky sound stays a little quieter instead.
    private const float HighestPeak = 1.8f;
    private const float WindowSeconds = 0.05f;
    private const float FadeOutSeconds = 0.04f;

    /// <summary>Like a hyperbolic tangent: straight near zero, and never beyond 1.</summary>
    public static float Saturate(float value)
    {
        var x = Math.Clamp(value, -3, 3);
        return x * (27 + x * x) / (27 + 9 * x * x);
    }

    /// <summary>The level of the loudest twentieth of a second, with the deep bass that ears barely weigh left out.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var (ear, window) = (new Filter(90), Tape.Count(WindowSeconds / 2));
        var (previous, most) = (0f, 0f);
        for (var start = 0; start < samples.Length; start += window)
        {
            var energy = 0f;
            foreach (var sample in samples[start..Math.Min(samples.Length, start + window)])
            {
                var heard = ear.Pass(Band.High, sample);
                energy += heard * heard;
            }
            (most, previous) = (MathF.Max(most, previous + energy), energy);
        }
        return MathF.Sqrt(most / (2 * window));
    }

    public static float[] Finish(float[] samples, float loudness)
    {
        var rumble = new Filter(28);
        foreach (ref var sample in samples.AsSpan())
            sample = rumble.Pass(Band.High, sample);
        FadeEnds(samples, 0, Math.Min(Tape.Count(FadeOutSeconds), samples.Length / 4));
        return Amplify(samples, loudness / Loudness(samples));
    }

    public static void FadeEnds(float[] samples, int first, int last)
    {
        for (var i = 0; i < first; i++)
            samples[i] *= Scalar.SmoothStep(0, first, i);
        for (var i = 0; i < last; i++)
            samples[^(i + 1)] *= Scalar.SmoothStep(0, last, i);
    }

    public static float[] Amplify(float[] samples, float gain)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        gain = MathF.Min(gain, HighestPeak / peak);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * Saturate(excess / (Ceiling - Knee)), sample);
        }
        return samples;
    }
}
