namespace Orvantide.Game;

// The fourth and the fifth network have no client: their accounts are blank and their hooks do nothing.
// csharpier-ignore
public sealed partial class Reklamy
{
    private const string BlankUnit = "display-unit--0000000000000000/0000000000";
    private const string BlankKey = "00000000-0000-0000-0000-000000000000";

    /// <summary>A unit id of the fourth network.</summary>
    public string a4gID1 = BlankUnit,
        a4gID2 = BlankUnit,
        a4gID3 = BlankUnit,
        a4gID4 = BlankUnit,
        a4gID5 = BlankUnit,
        a4gID6 = BlankUnit,
        a4gID7 = BlankUnit,
        a4gID13 = BlankUnit,
        adID0 = "basic-unit-0000000000000000/0000000000";

    /// <summary>An asset key of the fifth network.</summary>
    public string adsEID = BlankKey,
        adsEIDRewards = BlankKey;

    public void InitAdsD() { }

    public void LoadAdsD() { }

    public void RequestInterstitial1() { }

    public void RequestInterstitial2() { }

    public void RequestInterstitial3() { }

    public void RequestInterstitial4() { }

    public void RequestInterstitial5() { }

    public void RequestInterstitial6() { }

    public void RequestInterstitial7() { }

    public void RequestInterstitial13() { }

    public void firstAdsE() { }

    public void InitAdsE() { }

    public void AdsELoad() { }

    public void CallEula() { }
}
