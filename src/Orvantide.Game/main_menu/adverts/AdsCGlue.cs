/*
 * Connects the menu to the third network's video events. Showing a video and paying for it are
 * separate: reward only asks the network to show one, and the experience is added when the
 * completion event reaches Completed. The handlers are attached only while the component is
 * switched on, and apart from Completed they do no more than log or give an answer.
 */
namespace Orvantide.Game;

/// <summary>Plays the menu's rewarded video of the third network, and pays experience for it.</summary>
public sealed class AdsCGlue : Component
{
    public const string Tag = "adsc";

    public void reward() => Adverts.AdsC.ShowRewardedVideo();

    /// <summary>An interstitial, which pays nothing.</summary>
    public void reklamaAdsC() => Adverts.AdsC.ShowInterstitial();

    protected override void OnFirstFrame()
    {
        // Videos are cached only in the menu scenes listed here; a missing scene or any other name
        // leaves the cache alone.
        if (Object.Scene?.Name is SceneNames.Menu or SceneNames.OtherStoreMenu or "Menu" or "menu_amazon")
            Adverts.AdsC.CacheRewardedVideo();
    }

    protected override void OnSwitchedOn()
    {
        // Must mirror OnSwitchedOff line for line. A handler left attached would be added again at
        // the next switching on, and a second Completed would pay twice for one video.
        var network = Adverts.AdsC;
        network.VideoFailedToLoad += Failed;
        network.VideoDismissed += Dismissed;
        network.VideoClosed += Closed;
        network.VideoClicked += Clicked;
        network.VideoCached += Cached;
        network.ShouldDisplayVideo += ShouldDisplay;
        network.VideoCompleted += Completed;
        network.VideoDisplayed += Displayed;
    }

    protected override void OnSwitchedOff()
    {
        var network = Adverts.AdsC;
        network.VideoFailedToLoad -= Failed;
        network.VideoDismissed -= Dismissed;
        network.VideoClosed -= Closed;
        network.VideoClicked -= Clicked;
        network.VideoCached -= Cached;
        network.ShouldDisplayVideo -= ShouldDisplay;
        network.VideoCompleted -= Completed;
        network.VideoDisplayed -= Displayed;
    }

    private static void Failed(string location, string error) =>
        Log.Debug($"didFailToLoadRewardedVideo: {error} at location {location}");

    private static void Dismissed(string location) => Log.Debug($"didDismissRewardedVideo: {location}");

    private static void Closed(string location) => Log.Debug($"didCloseRewardedVideo: {location}");

    private static void Clicked(string location) => Log.Debug($"didClickRewardedVideo: {location}");

    private static void Cached(string location) => Log.Debug($"didCacheRewardedVideo: {location}");

    private static void Displayed(string location) => Log.Debug($"didDisplayRewardedVideo: {location}");

    /// <summary>
    /// Agrees to each video that the network asks about; the other handlers return nothing.
    /// </summary>
    private static bool ShouldDisplay(string location)
    {
        Log.Debug($"shouldDisplayRewardedVideo: {location}");
        return true;
    }

    /// <summary>
    /// The network's amount is only logged; the pay is the same random 0.3 to 1.3 levels as for the
    /// first network. The event does not tell who asked for the video, so one started elsewhere
    /// pays here too while this is switched on.
    /// </summary>
    private static void Completed(string location, int amount)
    {
        Log.Debug($"didCompleteRewardedVideo: reward {amount} at location {location}");
        Experience.AddForVideo();
    }
}
