namespace Orvantide.Game;

/// <summary>The stored preferences of start-up and the menu. Those that a run shares are in <see cref="RunKeys"/>.</summary>
public static class MenuKeys
{
    /// <summary>Whose turn it is to show a rewarded video. Its absence marks a first run.</summary>
    public const string AdvertTurn = "ad";

    public const string NeverAskForRating = "showToast";
    public const string RatingPutOff = "remindValue";
    public const string Quality = "SetQualityLevel";
    public const string Memory = "ram";
    public const string SelectedPair = "selectedPair";
    public const string BattleModeSeen = "New";

    public const string CachedBanners = "CounterPoutacu";
    public const string LastBanner = "index";
    public const string BannersRotate = "poutac";
    public const string BannerCycle = "indexNahoda";
    public const string BannersInitialised = "Updat";
    public const string OldBannersInitialised = "Updated";

    /// <summary>The skin of the chosen dinosaur, as a resource path.</summary>
    public const string Skin = "dinoSkin";

    /// <summary>The beginning of the keys that mark a banner as tapped.</summary>
    public const string BannerTappedPrefix = "vypnout";

    public static string BannerTapped(int number) => BannerTappedPrefix + number;
}
