namespace Orvantide.Game;

public sealed partial class Settings
{
    private static readonly int[] SampleCounts = [0, 2, 4, 8];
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
        Quality.Level = Store(QualityKey, level);
        foreach (var culling in World.All<QualityCulling>())
            culling.OnQualityChanged(level);
    }

    public void AntiAliasing(int option)
    {
        if ((uint)option < SampleCounts.Length)
            Store(AntiAliasingKey, SampleCounts[option]);
        Quality.AntiAliasing = Preferences.GetInt(AntiAliasingKey);
    }

    public void VSync(int count) => Quality.VerticalSync = Store(VsyncKey, count);

    public void TextureQuality(int limit) => Quality.TextureLimit = Store(TextureKey, limit);

    public void SetBlendWeights(int option)
    {
        if ((uint)Store(BlendWeightsKey, option) < BoneCounts.Length)
            Quality.BoneWeights = BoneCounts[option];
    }

    public void SetAnisotropicFiltering(int option)
    {
        if (Enum.IsDefined((Anisotropy)Store(AnisotropyKey, option)))
            Quality.Anisotropy = (Anisotropy)option;
    }

    public void SetShadowProjection(int option)
    {
        if (Enum.IsDefined((ShadowFit)Store(ProjectionKey, option)))
            Quality.ShadowFit = (ShadowFit)option;
    }

    public void SetShadowCascades(int option) => Quality.ShadowCascades = 2 * Store(CascadesKey, option);

    public void SetShadowDistance() =>
        Store(ShadowDistanceKey, (int)(Quality.ShadowDistance = shadowDistanceSlider.Value));

    public void SetAmbientLight()
    {
        var brightness = Store(AmbientKey, brightnessSlider);
        foreach (var atmosphere in World.All<Atmosphere>())
            atmosphere.Ambient = new(brightness, brightness, brightness);
    }

    public void SetVolume() => Sound.MasterVolume = Store(VolumeKey, volumeSlider);

    public void Mute()
    {
        volumeSlider.SetQuietly(0);
        SetVolume();
    }

    public void SetCamMoveSpeed() => CamController.movespeed = Store(MoveSpeedKey, camMoveSpeedSlider);

    public void SetCamZoomSpeed() => CamController.zoomSpeed = Store(ZoomSpeedKey, camZoomSpeedSlider);

    public void SetCamMouseSensitivity() =>
        CamController.mouseSensitivity = Store(SensitivityKey, camMouseSensitivitySlider);

    public void SetCamClampAngle() => CamController.clampAngle = Store(ClampAngleKey, camClampAngleSlider);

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
