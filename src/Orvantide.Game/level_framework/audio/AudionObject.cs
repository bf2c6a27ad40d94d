namespace Orvantide.Game;

/// <summary>One player of the audio manager's pool. It is free while its object is inactive.</summary>
public sealed class AudionObject : Component
{
    public SoundSource? audionSource;

    /// <summary>Whether it plays music, which loops.</summary>
    public bool isMusice;

    /// <summary>The game time at which it last went idle.</summary>
    public float time;

    public bool isPlaying;
    public SoundClip? audioClip;

    internal bool IsSounding => audionSource is { IsPlaying: true };

    public void Play(SoundClip clip, bool isMusice)
    {
        var source = AddSource();
        (source.PlayOnStart, source.Spatial, source.Loop, source.Clip) = (false, false, isMusice, clip);
        (this.isMusice, audioClip, isPlaying) = (isMusice, clip, true);
        Object.Name = clip.Name;
        Object.Active = true;
        if (!(isMusice ? AudionManger.musiceOff : AudionManger.soundOff))
            source.Play();
    }

    /// <summary>Plays its clip again from the beginning.</summary>
    public void Play()
    {
        if (audionSource is null)
        {
            Log.Warning("No Have AudionSource!");
            return;
        }
        Object.Active = isPlaying = true;
        audionSource.Play();
    }

    public void Stop() => audionSource?.Stop();

    public SoundSource AddSource() => audionSource ??= Object.GetOrAdd<SoundSource>();

    internal void Free()
    {
        time = Clock.Time;
        Object.Active = false;
    }

    protected override void OnFrame()
    {
        isPlaying = IsSounding;
        if (!isPlaying && !isMusice)
            Free();
    }
}
