/*
 * Checks two things that happen between battles: when the player is asked for a rating, and how
 * reward videos alternate and pay. The runtime is created anew for each test and disposed after
 * it.
 */
using Orvantide.Content;

namespace Orvantide.Game.Tests.Battle;

public sealed class RewardTests : IDisposable
{
    private readonly Runtime game = new(GameContent.Define());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 5, 10), InlineData(true, 5)]
    public void The_rate_prompt_comes_after_five_battles_and_once_more_if_put_off(bool rates, params int[] expected)
    {
        var shownAt = new List<int>();
        // Going on to 30 battles shows that no third prompt follows the ones at 5 and 10, and none
        // at all after rating.
        for (; CharacterPlacement.PlayCount < 30; CharacterPlacement.PlayCount++)
        {
            var prompt = World.Add("Prompt").Add(new RateUs { RateUsPanel = World.Add("Panel") });
            if (!prompt.RateUsPanel.Active)
                continue;
            shownAt.Add(CharacterPlacement.PlayCount);
            (rates ? prompt.OnRateUsClicked : (Action)prompt.OnLaterClicked)();
            Assert.False(prompt.RateUsPanel.Active);
        }
        Assert.Equal(expected, shownAt);
    }

    [Fact]
    public void Videos_take_turns_between_the_networks_and_only_a_watched_one_pays()
    {
        var player = World.Add("Videos").Add<RewardedAdPlayer>();
        player.Object.Add<CoinReward>();
        var (ofThirdNetwork, turns) = (0, "");
        Adverts.AdsC.VideoDisplayed += _ => ofThirdNetwork++;
        foreach (var seconds in new[] { 6, 6, 1, 1 })
        {
            game.RunFor(0.2f);
            player.PlayRewardedVideo();
            game.RunFor(seconds);
            World.Find<AdvertScreen>()!.Close();
            // Appends the running count of videos shown by AdsC, so "0112" means it had the second
            // and fourth. The last two are closed after 1 second and must add nothing to the 1500
            // coins.
            turns += ofThirdNetwork;
        }
        Assert.Equal(("0112", 1500), (turns, PurchaseManager.Coins));
    }
}
