/*
 * Keeps one scheduler alive across scenes to start the advert networks, refill them and space out
 * its interstitials. OnCreate settles which object survives, starts the first network and listens
 * for opened scenes; a routine begun on the first frame starts the third and second. Each opened
 * scene queues the refills, and on the battlefield also a call to reklam, which shows an
 * interstitial and sets the flag that blocks its next calls until ReklamaON clears it.
 */
namespace Orvantide.Game;

/// <summary>"Adverts": the scheduler, which outlives scenes and is the one place that shows interstitials.</summary>
public sealed partial class Reklamy : Component
{
    /// <summary>The name of its object, to which the second network sends its events.</summary>
    public const string ReceiverName = "AdsB";

    private const float PauseSeconds = 10;

    private static Reklamy? _instance;

    /// <summary>"Advert": true during the pause after an interstitial.</summary>
    public bool reklama;

    /// <summary>The first network's game id; unset, it comes from the settings.</summary>
    public string? AdsAID;

    /// <summary>Shows an interstitial of the first network that has one, unless the pause runs.</summary>
    public void reklam()
    {
        if (reklama)
            return;
        if (Adverts.AdsA.IsReady())
            Adverts.AdsA.Show();
        else if (Adverts.AdsB.HasInterstitial)
            Adverts.AdsB.ShowInterstitial();
        else if (Adverts.AdsC.HasInterstitial())
            Adverts.AdsC.ShowInterstitial();
        else
            return;
        // Reached only when a network was asked to show something. With none ready the method has
        // returned, so the next call may try again at once.
        reklama = true;
        CallLater(nameof(ReklamaON), PauseSeconds);
    }

    /// <summary>Ends the pause.</summary>
    public void ReklamaON() => reklama = false;

    public void onAdsBEventReceived(string text)
    {
        Log.Debug(text);
        // Once an interstitial is hidden the next one is fetched; a text that also contains the
        // displayed marker is passed over.
        if (!text.Contains(IAdsBClient.Displayed) && text.Contains(IAdsBClient.Hidden))
            Adverts.AdsB.PreloadInterstitial();
    }

    public void InitAdsA()
    {
        // Skips a network that is unsupported or already initialised. Only a null AdsAID falls
        // back on the settings; an empty one is passed on.
        if (Adverts.AdsA is { IsSupported: true, IsInitialised: false } network)
            network.Initialise(AdsAID ?? KnownSettings.FirstNetworkGameId.Value);
    }

    public void InitAdsB()
    {
        Adverts.AdsB.Start();
        Adverts.AdsB.PreloadInterstitial();
        Adverts.AdsB.SetEventReceiver(ReceiverName);
        Adverts.AdsB.LoadRewardedInterstitial();
    }

    public void InitAdsC()
    {
        Adverts.AdsC.CacheInterstitial();
        Adverts.AdsC.CacheRewardedVideo();
    }

    public void LoadAdsB()
    {
        Adverts.AdsB.PreloadInterstitial();
        // The rewarded one is requested only if none is ready, while the plain one above is
        // preloaded on each call.
        if (!Adverts.AdsB.IsRewardedInterstitialReady)
            Adverts.AdsB.LoadRewardedInterstitial();
    }

    public void LoadAdsC()
    {
        if (!Adverts.AdsC.HasInterstitial())
            Adverts.AdsC.CacheInterstitial();
        if (!Adverts.AdsC.HasRewardedVideo())
            Adverts.AdsC.CacheRewardedVideo();
    }

    protected override void OnCreate()
    {
        // A later copy, such as one in a reopened scene, removes itself before it subscribes or
        // starts anything.
        if (_instance is not null)
        {
            Object.Active = false;
            Object.Destroy();
            return;
        }
        _instance = this;
        Object.KeepAcrossScenes();
        Scenes.Opened += OnSceneOpened;
        InitAdsA();
    }

    protected override void OnFirstFrame() => StartRoutine(StartNetworks());

    protected override void OnDestroy()
    {
        // A rejected copy is destroyed too, and must not clear the survivor's registration or a
        // third object would be accepted beside it.
        if (_instance != this)
            return;
        _instance = null;
        Scenes.Opened -= OnSceneOpened;
    }

    private IEnumerator<Wait> StartNetworks()
    {
        yield return Wait.Seconds(0.3f);
        InitAdsC();
        InitAdsB();
    }

    private void OnSceneOpened(Scene scene)
    {
        // An interstitial shown less than ten seconds earlier still blocks this one.
        if (scene.Name == SceneNames.Battlefield)
            CallLater(nameof(reklam), 0.6f);
        // The calls are spread half a second apart, from 1 to 2.5 seconds. The first two have
        // empty bodies, so only the third and second networks are refilled.
        CallLater(nameof(AdsELoad), 1);
        CallLater(nameof(LoadAdsD), 1.5f);
        CallLater(nameof(LoadAdsC), 2);
        CallLater(nameof(LoadAdsB), 2.5f);
    }

    [ResetsStatics]
    private static void ResetStatics() => _instance = null;
}
