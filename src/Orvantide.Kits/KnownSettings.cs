namespace Orvantide.Kits;

/// <summary>Every entry that settings.json may hold.</summary>
public static class KnownSettings
{
    public static readonly Setting AdvertsEnabled = Setting.Switch("Adverts:Enabled", true);

    public static readonly Setting CrossPromotionHost = Setting.Host("CrossPromotion:Host");

    public static readonly Setting WorldClockUrl = Setting.Address("WorldClock:Url");

    public static readonly Setting FirstNetworkGameId = Setting.Text("Adverts:GameId", "1000001");
    public static readonly Setting OtherStore = Setting.Switch("Store:Other", false);
    public static readonly Setting OtherStoreSearch = Setting.Address("Links:OtherStoreSearch");
    public static readonly Setting CommunityPage = Setting.Address("Links:Community");
    public static readonly Setting SocialPage = Setting.Address("Links:Social");
    public static readonly Setting VideoChannel = Setting.Address("Links:Videos");
    public static readonly Setting RoomServer = Setting.Host("Rooms:Server");

    /// <summary>With no server named, hosts one on a free port instead of sharing the usual one with other copies.</summary>
    public static readonly Setting PrivateRooms = Setting.Switch("Rooms:Private", false);

    public static IEnumerable<Setting> All =>
        typeof(KnownSettings).GetFields().Select(entry => (Setting)entry.GetValue(null)!);
}
