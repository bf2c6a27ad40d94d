/*
 * Lays out a window with four tabbed pages and ties its dropdowns and sliders to a Settings
 * component that the caller supplies. SettingsWindow makes the frame, the tab strip and a shared
 * page area; General, Audio, Lighting and View then fill one page each and store the controls they
 * make in the component's fields. Events run the other way, from a control to a method of the
 * component. Choice and Range build the rows, so that these controls share one width and one
 * pattern.
 */
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The window of the battle mode's settings.</summary>
public static class SettingsScreen
{
    private const float Width = 740;
    private const float ControlWidth = 280;

    /// <summary>Builds the window and wires it to the component, which it returns.</summary>
    /// <param name="closed">Runs after the window has closed.</param>
    public static Settings SettingsWindow(this Element canvas, Settings settings, Action? closed = null)
    {
        // Adding the two delegates gives one that runs closeSettingsMenu first and closed second.
        // A null closed adds nothing, so the window then closes through the component alone.
        var window = canvas
            .Window("SETTINGS", Width)
            .Named(Settings.MenuName)
            .Closable(settings.closeSettingsMenu + closed);
        // The tab strip hands over a page number that indexes this array, so its order must match
        // the captions below: page 2 is LIGHTING and runs LightningPanelActive. A tab without an
        // entry here would throw when it is picked.
        Action[] turnTo =
        [
            settings.GeneralPanelActive,
            settings.MusicPanelActive,
            settings.LightningPanelActive,
            settings.CameraPanelActive,
        ];
        window.Tabs(["GENERAL", "SOUND", "LIGHTING", "CAMERA"], page => turnTo[page](), width: 162);
        // The pages share this one area, 670 wide (740 less 70), and each fills it, so they lie on
        // top of one another.
        var pages = window.Child("Pages", new Widget()).Sized(Width - 70, 344);
        General(Page(pages, Settings.GeneralName), settings);
        Audio(Page(pages, Settings.MusicName), settings);
        Lighting(Page(pages, Settings.LightingName), settings);
        View(Page(pages, Settings.CameraName), settings);
        return settings;
    }

    private static LineLayout Page(Element pages, string name) => pages.Column(gap: 8, Corner.Top).Named(name).Fill();

    private static void General(Element page, Settings settings)
    {
        // These captions come from Quality.LevelNames, so the options follow that list. The other
        // dropdowns have fixed captions, and reordering those changes the number that the
        // component receives for a choice.
        settings.qualityDropdown = page.Choice("QUALITY", Icons.Gem, settings.SetQuality, [.. Quality.LevelNames]);
        settings.antiAliasingDropdown = page.Choice(
            "ANTI-ALIASING",
            Icons.Eye,
            settings.AntiAliasing,
            "Off",
            "2 samples",
            "4 samples",
            "8 samples"
        );
        settings.VsyncDropdown = page.Choice(
            "VERTICAL SYNC",
            Icons.Clock,
            settings.VSync,
            "Off",
            "Every refresh",
            "Every second one"
        );
        settings.textureQualityDropdown = page.Choice(
            "TEXTURES",
            Icons.Grid,
            settings.TextureQuality,
            "Full",
            "Half",
            "Quarter"
        );
        settings.blendWeightsDropdown = page.Choice(
            "SKIN BENDING",
            Icons.Paw,
            settings.SetBlendWeights,
            "1 bone",
            "2 bones",
            "4 bones"
        );
        settings.anisotropicFilteringDropdown = page.Choice(
            "TEXTURE FILTER",
            Icons.Map,
            settings.SetAnisotropicFiltering,
            "Off",
            "On",
            "Forced on"
        );
    }

    private static void Audio(Element page, Settings settings)
    {
        settings.volumeSlider = page.Range("VOLUME", Icons.Sound, settings.SetVolume, 0, 1, 1);
        page.Setting("SILENCE", Icons.Music).Button("MUTE", settings.Mute, Palette.Red, Icons.Mute, ControlWidth, 50);
    }

    private static void Lighting(Element page, Settings settings)
    {
        settings.brightnessSlider = page.Range("BRIGHTNESS", Icons.Sun, settings.SetAmbientLight, 0.2f, 0.8f, 0.5f);
        settings.shadowDistanceSlider = page.Range(
            "SHADOW DISTANCE",
            Icons.Footprint,
            settings.SetShadowDistance,
            10,
            90,
            40
        );
        settings.shadowCascadesDropdown = page.Choice(
            "SHADOW CASCADES",
            Icons.Chart,
            settings.SetShadowCascades,
            "None",
            "Two",
            "Four"
        );
        settings.shadowProjectionDropdown = page.Choice(
            "SHADOW FIT",
            Icons.Bulb,
            settings.SetShadowProjection,
            "Close",
            "Stable"
        );
    }

    private static void View(Element page, Settings settings)
    {
        // A stored move speed of 0 would pass for a first start, so the slider stops short of it.
        settings.camMoveSpeedSlider = page.Range("MOVE SPEED", Icons.Camera, settings.SetCamMoveSpeed, 5, 80, 30);
        settings.camZoomSpeedSlider = page.Range("ZOOM SPEED", Icons.Target, settings.SetCamZoomSpeed, 400, 5000, 2200);
        settings.camMouseSensitivitySlider = page.Range(
            "MOUSE SENSITIVITY",
            Icons.Mouse,
            settings.SetCamMouseSensitivity,
            20,
            300,
            110
        );
        // The range ends one degree short of 90, so the slider cannot ask for a vertical view.
        settings.camClampAngleSlider = page.Range("STEEPEST ANGLE", Icons.Eye, settings.SetCamClampAngle, 30, 89, 80);
    }

    /// <summary>
    /// The row starts on option 0, whatever the component has stored; the field that receives the
    /// dropdown lets the component select another. The caption doubles as the object's name, so
    /// rewording it renames the object too.
    /// </summary>
    private static Dropdown Choice(
        this Element page,
        string name,
        Picture icon,
        Action<int> changed,
        params string[] options
    ) => page.Setting(name, icon).Dropdown(options, 0, changed, ControlWidth).Named(name);

    /// <summary>
    /// The component's method takes no argument, so the lambda drops the slider's value and the
    /// component has to read it from the slider kept in its field. That field is assigned after
    /// this call returns.
    /// </summary>
    private static Slider Range(
        this Element page,
        string name,
        Picture icon,
        Action changed,
        float min,
        float max,
        float usual
    ) => page.Setting(name, icon).Slider(min, max, usual, _ => changed(), ControlWidth).Named(name);
}
