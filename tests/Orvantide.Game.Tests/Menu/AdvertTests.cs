/*
 * Runs the advert scheduler, the rewarded video button and the advert networks inside a headless
 * game runtime. Shows is the probe for interstitials: it asks, lets a second pass, closes the
 * screen it finds and reports whether there was one. The other checks read the outcome from the
 * preferences "xp" and "ad".
 */
using Orvantide.Content;

namespace Orvantide.Game.Tests;

public sealed class AdvertTests
{
    [Fact]
    public void The_scheduler_pauses_for_ten_seconds_of_game_time_after_an_interstitial()
    {
        using var runtime = new Runtime(GameContent.Define());
        var scheduler = World.Add(Reklamy.ReceiverName).Add<Reklamy>();
        Assert.True(Shows(runtime, scheduler));
        // The first advert is closed just before this wait, so the next request comes 9.5 seconds
        // after the close and is refused. That refused call itself lasts a second, which puts the
        // third request at 10.5 seconds, past the pause.
        runtime.RunFor(9.5f);
        Assert.False(Shows(runtime, scheduler));
        Assert.True(Shows(runtime, scheduler));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Switched_off_no_network_ever_has_an_advert()
    {
        var settings = new Dictionary<string, string> { ["Adverts:Enabled"] = "false" };
        using var runtime = new Runtime(GameContent.Define(), new() { SettingOverrides = settings });
        var scheduler = World.Add(Reklamy.ReceiverName).Add<Reklamy>();
        runtime.RunFor(1);
        Assert.False(Shows(runtime, scheduler));
        Assert.False(scheduler.reklama);
        Assert.False(Adverts.AdsC.HasRewardedVideo() || Adverts.AdsA.IsReady(AdsAPlay.RewardedPlacement));
    }

    /// <summary>
    /// Closing the video after 4 seconds pays nothing and after 6 seconds it pays, but "ad" moves
    /// on either way: 0 and 2 lead to 1, and 1 leads to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false, 1), InlineData(0, 6, true, 1), InlineData(1, 4, false, 0), InlineData(2, 6, true, 1)]
    public void Double_experience_needs_a_video_watched_to_its_end(int turn, float seconds, bool pays, int nextTurn)
    {
        using var runtime = new Runtime(GameContent.Define());
        World.Add(Reklamy.ReceiverName).Add<Reklamy>();
        Preferences.SetInt("ad", turn);
        var panel = Content.Theme.Groups.Canvas(new SceneObject("Game over"));
        var button = Content.Scenes.AdvertPieces.DoubleRewardButton(panel);
        Scenes.Active.Add(panel.Object);
        runtime.RunFor(0.1f);
        button.Click();
        runtime.RunFor(seconds);
        World.Find<AdvertScreen>()!.Close();
        Assert.Equal(pays, Preferences.Has("xp"));
        Assert.Equal(nextTurn, Preferences.GetInt("ad"));
    }

    /// <summary>Asks for an interstitial, leaves whatever shows up for a second, and closes it.</summary>
    private static bool Shows(Runtime runtime, Reklamy scheduler)
    {
        scheduler.reklam();
        runtime.RunFor(1);
        var screen = World.Find<AdvertScreen>();
        screen?.Close();
        return screen is not null;
    }
}
