namespace Orvantide.Engine;

/// <summary>
/// One playing of a clip. The game follows it by <see cref="Time"/>, which runs with the frames; the audio thread reads
/// the clip at its own pace, so a slow frame never breaks the sound.
/// </summary>
[Shared]
internal sealed class Voice(SoundClip clip, SoundSource? source, float volume, bool isOneShot)
{
    private const float GainSmoothing = 1f / 256;
    private const float Silence = 1e-3f;

    private double cursor = -1;
    private Vector2 heardGain;

    public SoundClip Clip => clip;
    public SoundSource? Source => source;
    public float Volume => volume;
    public bool IsOneShot => isOneShot;
    public Vector3? Position { get; init; }
    public float Detune { get; set; } = 1;
    public float Time { get; set; }
    public float Pitch { get; set; } = 1;
    public Vector2 Gain { get; set; }
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    public bool IsOver => IsStopped || (!Loops && Time >= clip.Length);

    /// <summary>Adds the next stretch to interleaved stereo. Returns whether there is more to come. Audio thread only.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!clip.IsMade)
            return !IsOver;
        var (samples, channels) = (clip.Samples, clip.Channels);
        var frames = samples.Length / channels;
        var wanted = IsStopped || IsPaused ? Vector2.Zero : Gain;
        if (cursor < 0)
            (cursor, heardGain) = (0, wanted);
        var step =
            IsPaused && heardGain.Length() < Silence
                ? 0
                : (double)MathF.Max(Pitch, 0) * clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < output.Length; i += 2, cursor += step)
        {
            if (cursor >= frames && (!Loops || frames == 0))
                return false;
            if (cursor >= frames)
                cursor %= frames;
            var (first, share) = ((int)cursor * channels, (float)(cursor - (int)cursor));
            var second = first + channels < samples.Length ? first + channels : 0;
            heardGain += (wanted - heardGain) * GainSmoothing;
            output[i] += float.Lerp(samples[first], samples[second], share) * heardGain.X;
            output[i + 1] +=
                float.Lerp(samples[first + channels - 1], samples[second + channels - 1], share) * heardGain.Y;
        }
        return !IsStopped || heardGain.Length() > Silence;
    }
}
