namespace Orvantide.Engine;

/// <summary>Plays its own clip, and any number of one-shots, from its object. Sound runs on real time.</summary>
public sealed class SoundSource : Component
{
    [NotCopied]
    private Voice? voice;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Muted { get; set; }
    public bool IgnoresMasterVolume { get; set; }

    /// <summary>Whether the clip starts whenever the component is switched on.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Whether it is heard from where it is. Music and interface sounds are not.</summary>
    public bool Spatial { get; set; } = true;

    /// <summary>Full volume within the near distance, silence beyond the far one.</summary>
    public (float Near, float Far) Range { get; set; } = UsualRange;

    /// <summary>Whether it fades in a straight line over that range, instead of quickly at first.</summary>
    public bool FadesEvenly { get; set; }

    /// <summary>Whether its clip or one of its one-shots is sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var playing in Mixer.Current.Voices)
            {
                if (playing.Source == this && !playing.IsOver && !playing.IsPaused)
                    return true;
            }
            return false;
        }
    }

    internal static (float Near, float Far) UsualRange => (12, 80);

    /// <summary>Starts the clip from its beginning. Does nothing with no clip or while not running.</summary>
    public void Play()
    {
        voice?.IsStopped = true;
        if (Clip is not null && IsRunning)
            voice = Mixer.Current.Start(new(Clip, this, 1, isOneShot: false));
    }

    /// <summary>Plays another clip over whatever is sounding. It rings out even if the object goes.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
            Mixer.Current.Start(new(clip, this, volume, isOneShot: true) { Detune = Pitch });
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var playing in Mixer.Current.Voices)
            playing.IsStopped |= playing.Source == this;
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    /// <summary>Fills the span with the latest samples of its first channel, at its volume, before distance counts.</summary>
    public void ReadOutput(Span<float> output)
    {
        output.Clear();
        foreach (var playing in Mixer.Current.Voices)
        {
            if (playing.Source != this || playing.IsOver || playing.IsPaused || Muted)
                continue;
            var clip = playing.Clip;
            var (latest, frames) = ((long)(playing.Time * clip.SampleRate), clip.Samples.Length / clip.Channels);
            for (var i = 0; i < output.Length && frames > 0; i++)
                output[i] +=
                    clip.Samples[Math.Max(0, latest - output.Length + i) % frames * clip.Channels]
                    * playing.Volume
                    * Volume;
        }
    }

    protected internal override void OnSwitchedOn()
    {
        if (PlayOnStart)
            Play();
    }

    protected internal override void OnSwitchedOff() => voice?.IsStopped = true;
}
