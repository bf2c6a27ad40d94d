/*
 * Ties two toggle buttons to the static flags of AudionManger; the panel holds no state of its
 * own. The icons are read from the flags at the start and after each click, so a flag changed
 * elsewhere shows only once the matching Show method is called.
 */
namespace Orvantide.Game;

/// <summary>A panel, one of its kind, that holds the music and sound switches.</summary>
public abstract class AudioSwitchPanel<T> : Ozr_ComponentSingletonObject<T>
    where T : class
{
    public GUI_Button musicButton = null!;
    public GUI_Button soundButton = null!;
    public Picture? musicOffIcon;
    public Picture? musicOnIcon;
    public Picture? soundOffIcon;
    public Picture? soundOnIcon;

    public void ShowMusicButtonIcon() =>
        musicButton.Icon!.Picture = AudionManger.musiceOff ? musicOffIcon : musicOnIcon;

    public void ShowSoundButtonIcon() => soundButton.Icon!.Picture = AudionManger.soundOff ? soundOffIcon : soundOnIcon;

    protected override void OnFirstFrame()
    {
        musicButton.SetNewListener(musicButton_OnClick);
        soundButton.SetNewListener(soundButton_OnClick);
        ShowMusicButtonIcon();
        ShowSoundButtonIcon();
    }

    private void musicButton_OnClick(SceneObject button)
    {
        // The flag has to change first, since the icon is chosen from it.
        AudionManger.musiceOff = !AudionManger.musiceOff;
        ShowMusicButtonIcon();
    }

    private void soundButton_OnClick(SceneObject button)
    {
        AudionManger.soundOff = !AudionManger.soundOff;
        ShowSoundButtonIcon();
    }
}
