namespace Orvantide.Kits;

/// <summary>Every entry that settings.json may hold.</summary>
public static class KnownSettings
{
    public static readonly Setting AdvertsEnabled = Setting.Switch("Adverts:Enabled", true);

    public static readonly Setting CrossPromotionHost = Setting.Host("CrossPromotion:Host");

    public static readonly Setting WorldClockUrl = Setting.Address("WorldClock:Url");

    public static readonly Setting RoomServer = Setting.Host("Rooms:Server");

    public static IEnumerable<Setting> All =>
        typeof(KnownSettings).GetFields().Select(entry => (Setting)entry.GetValue(null)!);
}
