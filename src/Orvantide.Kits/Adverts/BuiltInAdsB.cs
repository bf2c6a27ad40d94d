/*
 * Serves interstitials from a flag that a preload sets and a showing uses up. Start has to come
 * first, because both load calls copy its result. Each event is queued with the provider and
 * reaches the receiver as a message when the queue is run.
 */
namespace Orvantide.Kits;

/// <summary>The second network, served by the built-in provider.</summary>
internal sealed class BuiltInAdsB(AdvertProvider provider) : IAdsBClient
{
    private bool started;
    private bool preloaded;
    private string receiver = "";

    public bool HasInterstitial => preloaded && provider.CanShow;
    public bool IsRewardedInterstitialReady { get; private set; }

    public void Start() => started = provider.IsEnabled;

    /// <summary>
    /// The name is read when a queued report is delivered, so one set between request and delivery
    /// still counts.
    /// </summary>
    public void SetEventReceiver(string objectName) => receiver = objectName;

    public void PreloadInterstitial()
    {
        preloaded = started;
        Report(preloaded ? IAdsBClient.Loaded : IAdsBClient.LoadFailed);
    }

    public void ShowInterstitial()
    {
        if (!HasInterstitial)
            return;
        preloaded = false;
        provider.Show(new(IsRewarded: false) { Closed = () => Report(IAdsBClient.Hidden) });
        Report(IAdsBClient.Displayed);
    }

    public void LoadRewardedInterstitial() => IsRewardedInterstitialReady = started;

    // Reports made before the receiver is named go to no one.
    private void Report(string text) =>
        provider.Announce(() =>
            (receiver.Length > 0 ? World.Named(receiver) : null)?.Send(IAdsBClient.EventMessage, text)
        );
}
