/*
 * Chooses between two advert networks, shows a video and raises RewardGranted when one reports
 * that it was watched. The first network is asked for its readiness each time, while the other
 * reports a cached video by an event that sets a flag. Rewards on the same object subscribe to
 * RewardGranted, so this class knows nothing of what is paid.
 */
namespace Orvantide.Game;

/// <summary>Plays a rewarded video of the first or the third network, taking turns when both have one.</summary>
public sealed class RewardedAdPlayer : Component
{
    private const string Placement = "rewardedVideo";

    /// <summary>The first network's game id; unset, it comes from the settings.</summary>
    public string? AdsAID;

    private int m_Counter;
    private bool m_AdsCReady;

    /// <summary>Raised when a video has been watched to its end.</summary>
    public event Action? RewardGranted;

    public static bool IsAdsAAdReady => Adverts.AdsA.IsReady(Placement);

    public bool IsAdReady() => IsAdsAAdReady || m_AdsCReady;

    public void PlayRewardedVideo()
    {
        Log.Debug("playing rewarded video");
        // With both ready the counter alternates: 0 picks AdsA, 1 picks AdsC. With one ready, that
        // one plays and the counter stands still.
        if (IsAdsAAdReady == m_AdsCReady ? m_Counter++ % 2 == 1 : m_AdsCReady)
            PlayAdsCAd();
        else
            PlayAdsAAd();
    }

    public void DebugGrantReward() => RewardGranted?.Invoke();

    public void DebugReady() => m_AdsCReady = true;

    protected override void OnCreate()
    {
        InitializeAdsA();
        Adverts.AdsC.CacheRewardedVideo();
        Adverts.AdsC.VideoCached += OnAdsCRewardedVideoCached;
        Adverts.AdsC.VideoCompleted += HandleAdsCAdComplete;
    }

    protected override void OnDestroy()
    {
        // The network outlives this component, so a handler left behind would still be called
        // after the scene is gone.
        Adverts.AdsC.VideoCached -= OnAdsCRewardedVideoCached;
        Adverts.AdsC.VideoCompleted -= HandleAdsCAdComplete;
    }

    private void InitializeAdsA()
    {
        if (Adverts.AdsA is { IsSupported: true, IsInitialised: false } network)
            network.Initialise(AdsAID ?? KnownSettings.FirstNetworkGameId.Value);
    }

    private void PlayAdsAAd() => Adverts.AdsA.Show(Placement, HandleAdsAShowResult);

    private void PlayAdsCAd()
    {
        Adverts.AdsC.ShowRewardedVideo();
        // A cached video serves one showing; the next VideoCached event sets the flag again.
        m_AdsCReady = false;
    }

    private void HandleAdsAShowResult(AdvertResult result)
    {
        // Any other result pays nothing.
        if (result == AdvertResult.Finished)
            RewardGranted?.Invoke();
    }

    private void OnAdsCRewardedVideoCached(string location) => m_AdsCReady = true;

    private void HandleAdsCAdComplete(string location, int amount) => RewardGranted?.Invoke();
}
