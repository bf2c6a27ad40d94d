namespace Orvantide.Game;

/// <summary>Plays a clip through the audio manager when the button on its object is clicked.</summary>
public sealed class GUI_ButtonPlaySound : Component
{
    public SoundClip? audioClip;

    private GUI_Button? button;

    public void OnClickPlay() => PlayAudio();

    public void PlayAudio() => AudionManger.inter.Play(audioClip, false, false);

    protected override void OnFirstFrame()
    {
        button = Get<GUI_Button>();
        button?.Clicked += OnClickPlay;
    }
}
