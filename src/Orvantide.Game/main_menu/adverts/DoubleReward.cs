/*
 * Hides the button once pressed, plays a video from one of two networks and calls kozaskript.AddXP
 * when it has been watched. The first network reports through the callback given to Show, the
 * third through an event that is subscribed from creation to destruction.
 */
namespace Orvantide.Game;

/// <summary>The game-over panel's button that grants the run's experience again for a watched video.</summary>
public sealed class DoubleReward : Component
{
    public const string Caption = "2X XP";

    private static readonly Phrase DoubleRewardLocalized = Phrase.Everywhere(Caption);

    public void PlayAd()
    {
        // The object stays active, since it still has to hear of the video's end.
        Require<Button>().On = Require<Image>().On = false;
        foreach (var part in Object.Children)
            part.Active = false;
        // The hidden but active object would otherwise still take up room in the panel's layout.
        Require<Widget>().IgnoresLayout = true;

        var turn = Preferences.GetInt(MenuKeys.AdvertTurn);
        // Turn 0 prefers the first network but falls back on the third when no video is ready;
        // turn 1 goes straight to the third.
        if (turn == 0 && Adverts.AdsA.IsReady(AdsAPlay.RewardedPlacement))
            Adverts.AdsA.Show(AdsAPlay.RewardedPlacement, OnAdWatched);
        else
            Adverts.AdsC.ShowRewardedVideo();
        // The turn flips whichever network was asked, so a fallback uses up the first network's
        // turn as well.
        Preferences.SetInt(MenuKeys.AdvertTurn, (turn + 1) % 2);
    }

    public void DebugAddReward() => AddRewardBonus();

    public void AddRewardBonus() => kozaskript.AddXP();

    protected override void OnCreate()
    {
        DoubleRewardLocalized.Show(Object.InChildren<Label>()!);
        Adverts.AdsC.VideoCompleted += OnAdsCAdWatched;
        Adverts.AdsC.CacheRewardedVideo();
    }

    protected override void OnDestroy() => Adverts.AdsC.VideoCompleted -= OnAdsCAdWatched;

    private void OnAdWatched(AdvertResult result)
    {
        // A skipped or failed video pays nothing, and the button is not brought back.
        if (result == AdvertResult.Finished)
            kozaskript.AddXP();
    }

    private void OnAdsCAdWatched(string location, int amount) => kozaskript.AddXP();
}
