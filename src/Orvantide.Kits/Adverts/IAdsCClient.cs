namespace Orvantide.Kits;

/// <summary>The third advertising network: interstitials and rewarded videos, cached by location. Each event names the location.</summary>
public interface IAdsCClient
{
    const string DefaultLocation = "Default";

    event Action<string>? VideoCached;

    /// <summary>Carries the location and the error.</summary>
    event Action<string, string>? VideoFailedToLoad;

    /// <summary>Asked before a video shows; an answer of false holds it back.</summary>
    event Func<string, bool>? ShouldDisplayVideo;

    event Action<string>? VideoDisplayed;
    event Action<string>? VideoClicked;

    /// <summary>The video was watched to its end. Carries the location and the network's reward amount.</summary>
    event Action<string, int>? VideoCompleted;

    event Action<string>? VideoClosed;
    event Action<string>? VideoDismissed;

    void CacheInterstitial(string location = DefaultLocation);

    bool HasInterstitial(string location = DefaultLocation);

    void ShowInterstitial(string location = DefaultLocation);

    /// <summary>Every request is answered by an event in a later frame, also when a video is cached already.</summary>
    void CacheRewardedVideo(string location = DefaultLocation);

    bool HasRewardedVideo(string location = DefaultLocation);

    /// <summary>Shows the cached video, if there is one. The next is cached once it has closed.</summary>
    void ShowRewardedVideo(string location = DefaultLocation);
}
