namespace Orvantide.Game;

public sealed partial class Settings
{
    private const string MoveSpeedKey = "camMoveSpeed";
    private const string ZoomSpeedKey = "camZoomSpeed";
    private const string SensitivityKey = "camMouseSensitivity";
    private const string ClampAngleKey = "camClampAngle";
    private const string QualityKey = "QualityLevel";
    private const string AnisotropyKey = "anisotropicFiltering";
    private const string BlendWeightsKey = "blendWeights";
    private const string AntiAliasingKey = "AntiAliasing";
    private const string VsyncKey = "Vsync";
    private const string TextureKey = "textureQuality";
    private const string AmbientKey = "ambientLight";
    private const string VolumeKey = "volume";
    private const string ShadowDistanceKey = "shadowDistance";
    private const string CascadesKey = "shadowCascades";
    private const string ProjectionKey = "shadowProjection";

    /// <summary>The master volume that the player has chosen.</summary>
    public static float StoredVolume => Preferences.GetFloat(VolumeKey, 1);

    /// <summary>Despite its name it deletes nothing: it stores what the device and the sliders have now.</summary>
    private void DeleteSavedPrefs()
    {
        Preferences.SetInt(QualityKey, Quality.Level);
        Preferences.SetInt(AntiAliasingKey, Quality.AntiAliasing);
        Preferences.SetInt(VsyncKey, Quality.VerticalSync);
        Preferences.SetInt(TextureKey, Quality.TextureLimit);
        Preferences.SetInt(ShadowDistanceKey, (int)shadowDistanceSlider.Value);
        Preferences.SetInt(CascadesKey, Quality.ShadowCascades / 2);
        Preferences.SetInt(BlendWeightsKey, Array.IndexOf(BoneCounts, Quality.BoneWeights));
        Preferences.SetInt(AnisotropyKey, (int)Quality.Anisotropy);
        Preferences.SetInt(ProjectionKey, (int)Quality.ShadowFit);
        foreach (var (key, slider, _) in FloatSettings())
            Preferences.SetFloat(key, slider.Value);
    }

    private void ApplyStored()
    {
        // The quality level goes first, since it sets the others.
        Restore(QualityKey, qualityDropdown, SetQuality);
        Restore(AnisotropyKey, anisotropicFilteringDropdown, SetAnisotropicFiltering);
        Restore(BlendWeightsKey, blendWeightsDropdown, SetBlendWeights);
        Restore(VsyncKey, VsyncDropdown, VSync);
        Restore(TextureKey, textureQualityDropdown, TextureQuality);
        Restore(CascadesKey, shadowCascadesDropdown, SetShadowCascades);
        Restore(ProjectionKey, shadowProjectionDropdown, SetShadowProjection);

        Quality.AntiAliasing = Preferences.GetInt(AntiAliasingKey);
        if (Array.IndexOf(SampleCounts, Quality.AntiAliasing) is >= 0 and var option)
            antiAliasingDropdown.SetQuietly(option);
        shadowDistanceSlider.SetQuietly(Quality.ShadowDistance = Preferences.GetInt(ShadowDistanceKey));
        foreach (var (key, slider, apply) in FloatSettings())
        {
            slider.SetQuietly(Preferences.GetFloat(key));
            apply();
        }
    }

    private static void Restore(string key, Dropdown dropdown, Action<int> apply)
    {
        apply(Preferences.GetInt(key));
        dropdown.SetQuietly(Preferences.GetInt(key));
    }

    private (string Key, Slider Slider, Action Apply)[] FloatSettings() =>
        [
            (MoveSpeedKey, camMoveSpeedSlider, SetCamMoveSpeed),
            (ZoomSpeedKey, camZoomSpeedSlider, SetCamZoomSpeed),
            (SensitivityKey, camMouseSensitivitySlider, SetCamMouseSensitivity),
            (ClampAngleKey, camClampAngleSlider, SetCamClampAngle),
            (AmbientKey, brightnessSlider, SetAmbientLight),
            (VolumeKey, volumeSlider, SetVolume),
        ];
}
