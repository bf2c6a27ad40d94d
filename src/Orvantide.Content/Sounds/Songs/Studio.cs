namespace Orvantide.Content.Sounds;

/// <summary>A stereo loop that notes are played into. Whatever rings past its end is heard at its start.</summary>
internal sealed class Studio(float seconds, int seed)
{
    // Well under the effects, which it must not mask.
    private const float MeanLevel = 0.075f;
    private const float EchoFade = 1.4f;

    private readonly float[] mix = new float[2 * Tape.Count(seconds)];
    private readonly float[] echoed = new float[Tape.Count(seconds + EchoFade)];
    private readonly Dictionary<(Instrument, int Note, int Hundredths), float[]> recorded = [];
    private readonly Dice dice = new(seed);

    public void Play(Instrument instrument, int note, float at, float length, Stand stand, float strength)
    {
        var key = (instrument, note, (int)MathF.Round(length * 100));
        if (!recorded.TryGetValue(key, out var samples))
            samples = recorded[key] = Record(instrument, note, length);
        var level = stand.Level * strength * dice.Range(0.88f, 1f);
        var (left, right) = (level * MathF.Sqrt(1 - stand.Pan), level * MathF.Sqrt(1 + stand.Pan));
        var (frame, frames) = (Tape.Count(at), mix.Length / 2);
        foreach (var sample in samples)
        {
            if (frame == frames)
                frame = 0;
            mix[2 * frame] += left * sample;
            mix[2 * frame + 1] += right * sample;
            echoed[frame++] += level * stand.Echo * sample;
        }
    }

    public float[] MixDown()
    {
        for (var ear = 0; ear < 2; ear++)
        {
            var tail = Reverb.Tail(echoed, EchoFade, size: 1.3f + 0.17f * ear);
            for (var i = 0; i < tail.Length; i++)
                mix[(2 * i + ear) % mix.Length] += tail[i];
        }
        // A piece may also be played just once, so its ends must be silent. In a loop the downbeat hides the dip.
        Mastering.FadeEnds(mix, 2 * Tape.Count(0.001f), 2 * Tape.Count(0.015f));
        var energy = 0.0;
        foreach (var sample in mix)
            energy += sample * sample;
        return Mastering.Amplify(mix, MeanLevel / (float)Math.Sqrt(energy / mix.Length));
    }

    // Every note is brought to one loudness, so the stands alone set the balance.
    private float[] Record(Instrument instrument, int note, float length)
    {
        var tape = new Tape(length + Instruments.LongestRing, seed + note);
        instrument(tape, 0, length, Pitches.Hertz(note));
        var samples = tape.Samples[..(Array.FindLastIndex(tape.Samples, sample => sample != 0) + 1)];
        var gain = 1 / Mastering.Loudness(samples);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
