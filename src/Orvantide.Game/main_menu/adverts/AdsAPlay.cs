/*
 * Asks the first network for a video and pays only from the result callback, so a request alone
 * earns nothing.
 */
namespace Orvantide.Game;

/// <summary>Plays the menu's rewarded video of the first network, and pays experience for it.</summary>
public sealed class AdsAPlay : Component
{
    public const string Tag = "adsa";
    public const string RewardedPlacement = "rewardedVideoZone";

    public void ShowRewardedAd()
    {
        Log.Debug("adsaReward");
        // With no video ready the call ends here: nothing is shown and HandleShowResult is not
        // passed on.
        if (Adverts.AdsA.IsReady(RewardedPlacement))
            Adverts.AdsA.Show(RewardedPlacement, HandleShowResult);
    }

    /// <summary>"Little advert": an interstitial, which pays nothing.</summary>
    public void reklamka()
    {
        Log.Debug("adsa");
        // Goes straight to the network, so it neither heeds nor starts the pause that Reklamy
        // keeps.
        if (Adverts.AdsA.IsReady())
            Adverts.AdsA.Show();
    }

    private void HandleShowResult(AdvertResult result)
    {
        switch (result)
        {
            case AdvertResult.Finished:
                Log.Info("The ad was successfully shown.");
                // The only paying branch; it adds a random 0.3 to 1.3 levels.
                Experience.AddForVideo();
                break;
            case AdvertResult.Skipped:
                Log.Info("The ad was skipped before reaching the end.");
                break;
            default:
                Log.Error("The ad failed to be shown.");
                break;
        }
    }
}
