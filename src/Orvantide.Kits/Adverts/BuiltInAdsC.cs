/*
 * Keeps the cached locations in two sets, one for interstitials and one for rewarded videos, and a
 * showing takes its location out again. Interstitials are cached at once and without an event,
 * while a video request waits in the provider's queue and is answered there. Closing a rewarded
 * video queues the next request for the same location.
 */
namespace Orvantide.Kits;

/// <summary>The third network, served by the built-in provider.</summary>
internal sealed class BuiltInAdsC(AdvertProvider provider) : IAdsCClient
{
    private const int RewardAmount = 1;

    private readonly HashSet<string> interstitials = [];
    private readonly HashSet<string> videos = [];

    public event Action<string>? VideoCached;
    public event Action<string, string>? VideoFailedToLoad;
    public event Func<string, bool>? ShouldDisplayVideo;
    public event Action<string>? VideoDisplayed;
    public event Action<string>? VideoClicked;
    public event Action<string, int>? VideoCompleted;
    public event Action<string>? VideoClosed;
    public event Action<string>? VideoDismissed;

    public void CacheInterstitial(string location) => interstitials.Add(location);

    public bool HasInterstitial(string location) => provider.CanShow && interstitials.Contains(location);

    public void ShowInterstitial(string location)
    {
        // The order matters: Remove runs only when an advert can show, so a refused call leaves
        // the location cached.
        if (provider.CanShow && interstitials.Remove(location))
            provider.Show(new(IsRewarded: false));
    }

    public void CacheRewardedVideo(string location) =>
        provider.Announce(() =>
        {
            if (!provider.IsEnabled)
            {
                VideoFailedToLoad?.Invoke(location, "adverts are switched off");
                return;
            }
            videos.Add(location);
            VideoCached?.Invoke(location);
        });

    public bool HasRewardedVideo(string location) => provider.CanShow && videos.Contains(location);

    public void ShowRewardedVideo(string location)
    {
        // With no subscriber the answer is null, which does not equal false, so the video shows. A
        // video held back here stays cached, as it is removed only afterwards.
        if (!HasRewardedVideo(location) || ShouldDisplayVideo?.Invoke(location) == false)
            return;
        videos.Remove(location);
        provider.Show(
            new(IsRewarded: true)
            {
                Ended = result =>
                {
                    if (result == AdvertResult.Finished)
                        VideoCompleted?.Invoke(location, RewardAmount);
                },
                Clicked = () => VideoClicked?.Invoke(location),
                Closed = () =>
                {
                    VideoClosed?.Invoke(location);
                    VideoDismissed?.Invoke(location);
                    // This only queues the request, so VideoCached comes after both closing
                    // events.
                    CacheRewardedVideo(location);
                },
            }
        );
        VideoDisplayed?.Invoke(location);
    }
}
