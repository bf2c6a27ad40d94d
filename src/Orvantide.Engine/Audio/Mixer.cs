/*
 * Keeps two lists of the same voices: voices, which the game advances and clears each Presentation
 * stage, and heard, which Mix reads on the audio thread, so only heard is locked. Start puts a
 * voice in the first and, with a device, perhaps in the second. Place sets the gain, pitch and
 * looping that Voice.MixInto then follows. A voice leaves each list separately: voices once its
 * game time is over, heard once MixInto returns false.
 */
namespace Orvantide.Engine;

/// <summary>Keeps the playing sounds, places them around the main camera, and mixes them for the audio device.</summary>
public sealed class Mixer : Service
{
    public const int SampleRate = 44100;

    private const int MostHeard = 40;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f / 8000;

    private readonly List<Voice> voices = [];
    private readonly List<Voice> heard = [];
    private readonly Dice dice = new(2);
    private float limiterGain = 1;

    /// <summary>Raised for each clip that starts.</summary>
    public event Action<SoundClip>? Started;

    public static Mixer Current => Runtime.Current.Service<Mixer>();

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without a device no samples are ever made.</summary>
    public bool HasDevice { get; set; }

    internal float MasterVolume { get; set; } = 1;

    /// <summary>Fills interleaved stereo with the next stretch of sound. Called on the audio thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (heard)
        {
            for (var i = heard.Count - 1; i >= 0; i--)
            {
                if (!heard[i].MixInto(output))
                    heard.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
        {
            // The gain drops at once but recovers by 1/8000 of the gap per sample. A sample of 1.9
            // pulls it to 0.5 and comes out as 0.95; a silent one divides to infinity, so recovery
            // wins.
            limiterGain = MathF.Min(float.Lerp(limiterGain, 1, LimiterRecovery), Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }

    public override void Run(FrameStage stage)
    {
        if (stage != FrameStage.Presentation)
            return;
        foreach (var voice in voices)
        {
            Place(voice);
            // Time counts seconds of the clip, not of the clock: at pitch 2, a one-second clip is
            // over after half a second.
            voice.Time += voice.IsPaused ? 0 : Clock.RealDelta * voice.Pitch;
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }

    internal Voice Start(Voice voice)
    {
        // Must precede Place, which copies Detune into Pitch. A variety of 0.1 gives a factor of
        // 0.9 to 1.1.
        voice.Detune *= 1 + dice.Range(-1f, 1f) * voice.Clip.PitchVariety;
        Place(voice);
        voices.Add(voice);
        Started?.Invoke(voice.Clip);
        if (!HasDevice)
            return voice;
        if (!voice.Clip.IsMade)
            voice.Clip.PrepareAhead();
        lock (heard)
        {
            // A one-shot that is silent now or over the limit is dropped for good. Loops, and
            // voices of a non-spatial source with a clip, get in regardless, so heard can exceed
            // MostHeard.
            var isWorthHearing = heard.Count < MostHeard && voice.Gain != Vector2.Zero;
            if (isWorthHearing || voice.Loops || voice.Source is { Spatial: false } and { Clip: not null })
                heard.Add(voice);
        }
        return voice;
    }

    internal ReadOnlySpan<Voice> Voices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(voices);

    private void Place(Voice voice)
    {
        var gain = new Vector2(voice.Volume * (voice.Source is { IgnoresMasterVolume: true } ? 1 : MasterVolume));
        if (voice.Source is { } source)
        {
            // A one-shot keeps the pitch it started with, so that the next one's does not bend it.
            if (!voice.IsOneShot)
                (voice.Pitch, voice.Loops) = (source.Pitch * voice.Detune, source.Loop);
            gain *= source.Muted ? 0 : source.Volume;
            if (source.Spatial)
                gain *= Around(source.Object.Position, source.Range, source.FadesEvenly);
        }
        else if (voice.Position is { } position)
            gain *= Around(position, SoundSource.UsualRange);
        if (voice.IsOneShot)
            voice.Pitch = voice.Detune;
        voice.Gain = gain;
    }

    /// <summary>
    /// Returns left and right gains. With range 12 to 80, a distance of 46 gives nearness 0.5,
    /// squared to 0.25 unless it fades evenly. Directly to the right, pan is 0.7, so left gets 0.3
    /// and right is capped at 1.
    /// </summary>
    private static Vector2 Around(Vector3 position, (float Near, float Far) range, bool fadesEvenly = false)
    {
        const float widestPan = 0.7f;
        if (Camera.Main?.Object is not { } ear)
            return Vector2.One;
        var offset = position - ear.Position;
        var nearness = Scalar.InverseLerp(range.Far, range.Near, offset.Length());
        var pan = Vector3.Dot(offset.Normalized, ear.Right) * widestPan;
        return Vector2.Min(new(1 - pan, 1 + pan), Vector2.One) * nearness * (fadesEvenly ? 1 : nearness);
    }
}
