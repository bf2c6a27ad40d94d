/*
 * Holds the panel's controls and the handlers that apply a changed setting and store it under its
 * key. Handlers of dropdowns receive the chosen option, while those of sliders read the slider
 * themselves, so a slider must hold its new value before its handler runs. ApplyStored calls most
 * of these handlers at start to bring the stored values back. Both Store helpers return what they
 * stored, which lets a handler store and apply in one expression.
 */
namespace Orvantide.Game;

public sealed partial class Settings
{
    /// <summary>
    /// Indexed by dropdown option: option 2 means 4 samples. The sample count is what gets stored,
    /// not the option.
    /// </summary>
    private static readonly int[] SampleCounts = [0, 2, 4, 8];
    /// <summary>
    /// Indexed by dropdown option too, but here the option itself is stored.
    /// </summary>
    private static readonly int[] BoneCounts = [1, 2, 4];

    public Dropdown qualityDropdown = null!;
    public Dropdown antiAliasingDropdown = null!;
    public Dropdown VsyncDropdown = null!;
    public Dropdown textureQualityDropdown = null!;
    public Dropdown blendWeightsDropdown = null!;
    public Dropdown anisotropicFilteringDropdown = null!;
    public Dropdown shadowCascadesDropdown = null!;
    public Dropdown shadowProjectionDropdown = null!;
    public Slider brightnessSlider = null!;
    public Slider volumeSlider = null!;
    public Slider shadowDistanceSlider = null!;
    public Slider camMoveSpeedSlider = null!;
    public Slider camZoomSpeedSlider = null!;
    public Slider camMouseSensitivitySlider = null!;
    public Slider camClampAngleSlider = null!;

    public void SetQuality(int level)
    {
        Quality.Level = Store(BattleKeys.QualityLevel, level);
        foreach (var culling in World.All<QualityCulling>())
            culling.OnQualityChanged(level);
    }

    public void AntiAliasing(int option)
    {
        // As an unsigned number a negative option becomes huge, so one comparison rejects both
        // ends. A rejected option leaves the stored count, which is applied again below.
        if ((uint)option < SampleCounts.Length)
            Store(BattleKeys.AntiAliasing, SampleCounts[option]);
        Quality.AntiAliasing = Preferences.GetInt(BattleKeys.AntiAliasing);
    }

    public void VSync(int count) => Quality.VerticalSync = Store(BattleKeys.VerticalSync, count);

    public void TextureQuality(int limit) => Quality.TextureLimit = Store(BattleKeys.TextureQuality, limit);

    public void SetBlendWeights(int option)
    {
        // The option is stored even when it is out of range, but then the bone count stays as it
        // is. That covers the -1 which DeleteSavedPrefs stores for a count missing from the table.
        if ((uint)Store(BattleKeys.BlendWeights, option) < BoneCounts.Length)
            Quality.BoneWeights = BoneCounts[option];
    }

    public void SetAnisotropicFiltering(int option)
    {
        if (Enum.IsDefined((Anisotropy)Store(BattleKeys.Anisotropy, option)))
            Quality.Anisotropy = (Anisotropy)option;
    }

    public void SetShadowProjection(int option)
    {
        if (Enum.IsDefined((ShadowFit)Store(BattleKeys.ShadowProjection, option)))
            Quality.ShadowFit = (ShadowFit)option;
    }

    /// <summary>
    /// Options 0, 1 and 2 give 0, 2 and 4 cascades; DeleteSavedPrefs halves the count to get the
    /// option back.
    /// </summary>
    public void SetShadowCascades(int option) => Quality.ShadowCascades = 2 * Store(BattleKeys.ShadowCascades, option);

    /// <summary>
    /// Only the stored value loses its fraction: 75.6 is applied in full but stored as 75.
    /// </summary>
    public void SetShadowDistance() =>
        Store(BattleKeys.ShadowDistance, (int)(Quality.ShadowDistance = shadowDistanceSlider.Value));

    public void SetAmbientLight()
    {
        var brightness = Store(BattleKeys.AmbientLight, brightnessSlider);
        foreach (var atmosphere in World.All<Atmosphere>())
            atmosphere.Ambient = new(brightness, brightness, brightness);
    }

    public void SetVolume() => Sound.MasterVolume = Store(BattleKeys.Volume, volumeSlider);

    public void Mute()
    {
        // SetVolume reads the slider, so the slider goes to zero first. The stored volume becomes
        // 0 as well, and the earlier one is not kept.
        volumeSlider.SetQuietly(0);
        SetVolume();
    }

    public void SetCamMoveSpeed() => CamController.movespeed = Store(BattleKeys.CameraMoveSpeed, camMoveSpeedSlider);

    public void SetCamZoomSpeed() => CamController.zoomSpeed = Store(BattleKeys.CameraZoomSpeed, camZoomSpeedSlider);

    public void SetCamMouseSensitivity() =>
        CamController.mouseSensitivity = Store(BattleKeys.CameraSensitivity, camMouseSensitivitySlider);

    public void SetCamClampAngle() =>
        CamController.clampAngle = Store(BattleKeys.CameraClampAngle, camClampAngleSlider);

    private static int Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        return value;
    }

    private static float Store(string key, Slider slider)
    {
        Preferences.SetFloat(key, slider.Value);
        return slider.Value;
    }
}
