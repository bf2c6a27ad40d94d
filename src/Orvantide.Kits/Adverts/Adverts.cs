namespace Orvantide.Kits;

/// <summary>The clients of the three advertising networks. The built-in provider stands behind them all.</summary>
public static class Adverts
{
    public static IAdsAClient AdsA => Provider.First;
    public static IAdsBClient AdsB => Provider.Second;
    public static IAdsCClient AdsC => Provider.Third;

    /// <summary>Whether an advert covers the game.</summary>
    public static bool IsShowing => Provider.IsShowing;

    private static AdvertProvider Provider => Runtime.Current.Service<AdvertProvider>();
}
