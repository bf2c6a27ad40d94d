namespace Orvantide.Game;

/// <summary>Plays a sound for an animation event or a control, unless sound is off.</summary>
public sealed class AudionPlayEventObject : Component
{
    private SoundSource? audioSource;

    public void PlayAudio()
    {
        if (!AudionManger.soundOff)
            audioSource?.Play();
    }

    public void PlayAudio(SoundClip clip)
    {
        if (!AudionManger.soundOff)
            AudionManger.inter.Play(clip, false, false);
    }

    protected override void OnCreate() => audioSource = Get<SoundSource>();
}
