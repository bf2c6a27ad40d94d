/*
 * Opens and closes the settings menu, switches between its four pages and starts the loading of
 * stored settings. On the first frame it stores the present values if there are none, applies what
 * is stored, looks up the pages by name, shows the general one and hides the menu. Opening sets
 * the clock's scale to zero, and closing gives it back the battle's own speed.
 */
namespace Orvantide.Game;

/// <summary>The battle mode's settings panel. It stops the game while it is open.</summary>
public sealed partial class Settings : Component
{
    public const string MenuName = "Settings menu content";
    public const string GeneralName = "General panel";
    public const string MusicName = "Music panel";
    public const string LightingName = "Lighting panel";
    public const string CameraName = "Camera panel";

    public static SceneObject? settingsMenu;

    /// <summary>Treats every start as the first.</summary>
    public bool deleteSavedPrefs;

    private SceneObject generalPanel = null!;
    private SceneObject musicPanel = null!;
    private SceneObject lightingPanel = null!;
    private SceneObject cameraPanel = null!;

    public void GeneralPanelActive() => ShowPage(generalPanel);

    public void MusicPanelActive() => ShowPage(musicPanel);

    /// <summary>Shows the lighting page.</summary>
    public void LightningPanelActive() => ShowPage(lightingPanel);

    public void CameraPanelActive() => ShowPage(cameraPanel);

    public void openSettingsMenu() => (Clock.Scale, settingsMenu!.Active) = (0, true);

    /// <summary>
    /// The battle may run at a speed other than 1, so the scale comes from TimeScale.
    /// </summary>
    public void closeSettingsMenu() => (Clock.Scale, settingsMenu!.Active) = (CharacterPlacement.TimeScale, false);

    protected override void OnFirstFrame()
    {
        // A camera speed of 0 is taken to mean that nothing has been stored yet. This must come
        // before ApplyStored, which would otherwise apply zeros.
        if (deleteSavedPrefs || Preferences.GetFloat(BattleKeys.CameraMoveSpeed) == 0)
            DeleteSavedPrefs();
        ApplyStored();

        (generalPanel, musicPanel) = (World.Named(GeneralName)!, World.Named(MusicName)!);
        (lightingPanel, cameraPanel) = (World.Named(LightingName)!, World.Named(CameraName)!);
        settingsMenu = World.Named(MenuName)!;
        GeneralPanelActive();
        settingsMenu.Active = false;
    }

    /// <summary>
    /// The clock is shared by all scenes, so leaving with the menu open would keep the next one
    /// stopped.
    /// </summary>
    protected override void OnDestroy() => Clock.Scale = 1;

    private void ShowPage(SceneObject shown)
    {
        foreach (var page in (ReadOnlySpan<SceneObject>)[generalPanel, musicPanel, lightingPanel, cameraPanel])
            page.Active = page == shown;
    }

    [ResetsStatics]
    private static void ResetStatics() => settingsMenu = null;
}
