/*
 * Wires one button to open the settings panel and another to close it, and leaves the panel closed
 * at the start.
 */
namespace Orvantide.Game;

/// <summary>The level map's panel with the music and sound switches.</summary>
public sealed class LevelUI_SettingGUI : AudioSwitchPanel<LevelUI_SettingGUI>
{
    public GUI_Button settingButton = null!;
    public GUI_Button closeButton = null!;
    public SceneObject settingUI = null!;

    protected override void OnFirstFrame()
    {
        settingButton.SetNewListener(settingButton_OnClick);
        closeButton.SetNewListener(closeButton_OnClick);
        base.OnFirstFrame();
        // Hidden only after the base class has done its first-frame work, which therefore runs
        // before the panel is switched off.
        settingUI.Active = false;
    }

    private void settingButton_OnClick(SceneObject button) => settingUI.Active = true;

    private void closeButton_OnClick(SceneObject button) => settingUI.Active = false;
}
