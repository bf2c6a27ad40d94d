namespace Orvantide.Engine;

/// <summary>A sound of a known length whose samples, -1..1 and interleaved if stereo, are made when first heard.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise) : Asset(name)
{
    private readonly Lazy<float[]> samples = new(synthesise);

    public float Length => seconds;

    public int SampleRate { get; init; } = Mixer.SampleRate;

    /// <summary>1 or 2.</summary>
    public int Channels { get; init; } = 1;

    /// <summary>How far each playing may stray from the pitch asked for, so that repeats differ a little.</summary>
    public float PitchVariety { get; init; }

    public float[] Samples => samples.Value;

    public bool IsMade => samples.IsValueCreated;

    public override void Prepare() => _ = Samples;
}
