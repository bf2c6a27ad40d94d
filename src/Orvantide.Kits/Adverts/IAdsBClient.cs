namespace Orvantide.Kits;

/// <summary>The second advertising network: preloaded interstitials, with events that arrive as named messages.</summary>
public interface IAdsBClient
{
    /// <summary>The message that carries an event's text to the receiver.</summary>
    const string EventMessage = "onAdsBEventReceived";

    const string Loaded = "LOADEDINTER";
    const string LoadFailed = "LOADINTERFAILED";
    const string Displayed = "DISPLAYEDINTER";
    const string Hidden = "HIDDENINTER";

    bool HasInterstitial { get; }
    bool IsRewardedInterstitialReady { get; }

    void Start();

    void SetEventReceiver(string objectName);

    void PreloadInterstitial();

    void ShowInterstitial();

    void LoadRewardedInterstitial();
}
