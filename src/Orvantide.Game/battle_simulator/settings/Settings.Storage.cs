/*
 * Moves the settings between the stored preferences, the device and the controls. On a first start
 * DeleteSavedPrefs writes the present values, and ApplyStored then reads every setting back, so it
 * finds a value under each key. FloatSettings lists the settings kept as fractions once for both
 * directions. A new setting needs a line in both methods, or one entry in that list.
 */
namespace Orvantide.Game;

public sealed partial class Settings
{
    /// <summary>The master volume that the player has chosen.</summary>
    public static float StoredVolume => Preferences.GetFloat(BattleKeys.Volume, 1);

    /// <summary>Despite its name it deletes nothing: it stores what the device and the sliders have now.</summary>
    private void DeleteSavedPrefs()
    {
        Preferences.SetInt(BattleKeys.QualityLevel, Quality.Level);
        Preferences.SetInt(BattleKeys.AntiAliasing, Quality.AntiAliasing);
        Preferences.SetInt(BattleKeys.VerticalSync, Quality.VerticalSync);
        Preferences.SetInt(BattleKeys.TextureQuality, Quality.TextureLimit);
        Preferences.SetInt(BattleKeys.ShadowDistance, (int)shadowDistanceSlider.Value);
        Preferences.SetInt(BattleKeys.ShadowCascades, Quality.ShadowCascades / 2);
        // Gives -1 when the device's count is not in the table, which SetBlendWeights then
        // declines to apply.
        Preferences.SetInt(BattleKeys.BlendWeights, Array.IndexOf(BoneCounts, Quality.BoneWeights));
        Preferences.SetInt(BattleKeys.Anisotropy, (int)Quality.Anisotropy);
        Preferences.SetInt(BattleKeys.ShadowProjection, (int)Quality.ShadowFit);
        foreach (var (key, slider, _) in FloatSettings())
            Preferences.SetFloat(key, slider.Value);
    }

    private void ApplyStored()
    {
        // The quality level goes first, since it sets the others.
        Restore(BattleKeys.QualityLevel, qualityDropdown, SetQuality);
        Restore(BattleKeys.Anisotropy, anisotropicFilteringDropdown, SetAnisotropicFiltering);
        Restore(BattleKeys.BlendWeights, blendWeightsDropdown, SetBlendWeights);
        Restore(BattleKeys.VerticalSync, VsyncDropdown, VSync);
        Restore(BattleKeys.TextureQuality, textureQualityDropdown, TextureQuality);
        Restore(BattleKeys.ShadowCascades, shadowCascadesDropdown, SetShadowCascades);
        Restore(BattleKeys.ShadowProjection, shadowProjectionDropdown, SetShadowProjection);

        // Stored as a sample count and not as an option, so it cannot go through Restore. A count
        // of 4 is looked up as option 2; a count outside the table leaves the dropdown alone.
        Quality.AntiAliasing = Preferences.GetInt(BattleKeys.AntiAliasing);
        if (Array.IndexOf(SampleCounts, Quality.AntiAliasing) is >= 0 and var option)
            antiAliasingDropdown.SetQuietly(option);
        // Kept as a whole number, which is why it is handled here and not in FloatSettings.
        shadowDistanceSlider.SetQuietly(Quality.ShadowDistance = Preferences.GetInt(BattleKeys.ShadowDistance));
        foreach (var (key, slider, apply) in FloatSettings())
        {
            // The slider is set first because the handler takes its value from the slider and
            // stores it again; the other way round, the slider's old value would overwrite the
            // stored one.
            slider.SetQuietly(Preferences.GetFloat(key));
            apply();
        }
    }

    private static void Restore(string key, Dropdown dropdown, Action<int> apply)
    {
        // Unlike the slider handlers, these take the value as an argument, so they do not depend
        // on the dropdown being set.
        apply(Preferences.GetInt(key));
        dropdown.SetQuietly(Preferences.GetInt(key));
    }

    private (string Key, Slider Slider, Action Apply)[] FloatSettings() =>
        [
            (BattleKeys.CameraMoveSpeed, camMoveSpeedSlider, SetCamMoveSpeed),
            (BattleKeys.CameraZoomSpeed, camZoomSpeedSlider, SetCamZoomSpeed),
            (BattleKeys.CameraSensitivity, camMouseSensitivitySlider, SetCamMouseSensitivity),
            (BattleKeys.CameraClampAngle, camClampAngleSlider, SetCamClampAngle),
            (BattleKeys.AmbientLight, brightnessSlider, SetAmbientLight),
            (BattleKeys.Volume, volumeSlider, SetVolume),
        ];
}
