namespace Orvantide.Game;

/// <summary>The pause panel, which stops time while it shows.</summary>
public sealed class GameGUI_PuaseUI : Ozr_ComponentSingletonObject<GameGUI_PuaseUI>
{
    public GUI_Button playButton = null!;
    public GUI_Button homeButton = null!;
    public GUI_Button restartButton = null!;
    public GUI_Button musicButton = null!;
    public GUI_Button soundButton = null!;
    public Picture? musicOffIcon;
    public Picture? musicOnIcon;
    public Picture? soundOffIcon;
    public Picture? soundOnIcon;

    public override void Show()
    {
        base.Show();
        (Clock.Scale, GameController.gamePuased) = (0, true);
    }

    public override void Hide()
    {
        base.Hide();
        (Clock.Scale, GameController.gamePuased) = (1, false);
    }

    public void ShowMusicButtonIcon() =>
        musicButton.Icon!.Picture = AudionManger.musiceOff ? musicOffIcon : musicOnIcon;

    public void ShowSoundButtonIcon() => soundButton.Icon!.Picture = AudionManger.soundOff ? soundOffIcon : soundOnIcon;

    protected override void OnFirstFrame()
    {
        playButton.SetNewListener(playButton_OnClick);
        homeButton.SetNewListener(homeButton_OnClick);
        restartButton.SetNewListener(restartButton_OnClick);
        musicButton.SetNewListener(musicButton_OnClick);
        soundButton.SetNewListener(soundButton_OnClick);
        ShowMusicButtonIcon();
        ShowSoundButtonIcon();
    }

    private void playButton_OnClick(SceneObject button)
    {
        Hide();
        GameGUI_GamingUI.instance!.Show();
    }

    private void homeButton_OnClick(SceneObject button) => LeaveFor(SceneNames.BattleLevels);

    private void restartButton_OnClick(SceneObject button) => LeaveFor(SceneNames.Puzzle);

    private void musicButton_OnClick(SceneObject button)
    {
        AudionManger.musiceOff = !AudionManger.musiceOff;
        ShowMusicButtonIcon();
    }

    private void soundButton_OnClick(SceneObject button)
    {
        AudionManger.soundOff = !AudionManger.soundOff;
        ShowSoundButtonIcon();
    }

    private void LeaveFor(string scene)
    {
        GUI_LoadingUI.instance!.LoadLevel(scene);
        Hide();
    }
}
