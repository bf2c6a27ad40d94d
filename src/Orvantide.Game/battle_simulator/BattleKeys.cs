namespace Orvantide.Game;

/// <summary>The stored keys of the battle mode's progress and possessions.</summary>
public static class BattleKeys
{
    public const string Coins = "bs_coins";
    public const string Eggs = "bs_eggs";
    public const string PlayCount = "bsPlayCount";

    /// <summary>The index of the level last reached or chosen.</summary>
    public const string Progress = "__level";

    /// <summary>Holds 1 once a victory has opened that level.</summary>
    public static string Opened(int level) => Progress + level;

    /// <summary>How many of a shop item the player has.</summary>
    public static string Owned(string itemId) => "bs_" + itemId;

    public static string Upgrades(string itemId) => "bs_lev" + itemId;

    /// <summary>The beginning of the battle camp's daily reward keys, which set them apart from the menu's.</summary>
    public const string RewardPrefix = "bs";

    /// <summary>The battles after which the rating is asked for.</summary>
    public const string RatingTarget = "bsTargetPlayCount";
    public const string RatingShown = "bsRateUsDisplayedCount";

    // The settings window's.
    public const string CameraMoveSpeed = "camMoveSpeed";
    public const string CameraZoomSpeed = "camZoomSpeed";
    public const string CameraSensitivity = "camMouseSensitivity";
    public const string CameraClampAngle = "camClampAngle";
    public const string QualityLevel = "QualityLevel";
    public const string Anisotropy = "anisotropicFiltering";
    public const string BlendWeights = "blendWeights";
    public const string AntiAliasing = "AntiAliasing";
    public const string VerticalSync = "Vsync";
    public const string TextureQuality = "textureQuality";
    public const string AmbientLight = "ambientLight";
    public const string Volume = "volume";
    public const string ShadowDistance = "shadowDistance";
    public const string ShadowCascades = "shadowCascades";
    public const string ShadowProjection = "shadowProjection";
}
