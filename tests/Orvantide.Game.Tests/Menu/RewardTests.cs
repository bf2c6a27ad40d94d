/*
 * Covers two kinds of reward: the levels that experience is worth, and the daily prize with its
 * dependence on the clock. StartCore hands out a DailyRewards only once it has initialised, and
 * the tests then claim and look at the event or the stored preferences.
 */
namespace Orvantide.Game.Tests;

public sealed class RewardTests
{
    [Theory]
    [
        InlineData(0.999f, 0),
        InlineData(1, 1),
        InlineData(1.9f, 2),
        InlineData(2.9f, 3),
        InlineData(2.95f, 3),
        InlineData(7, 3)
    ]
    public void Experience_turns_into_at_most_three_levels_and_never_vanishes(float experience, int levels) =>
        Assert.Equal(levels, Experience.LevelsFor(experience));

    /// <summary>
    /// A claim opens after 24 hours and the streak breaks after 48: day 1 leads to day 2 after 24.1
    /// hours but back to day 1 after 48.1. Day 3 is the last, so day 1 follows it. A last claim in
    /// the future, at -100 hours, pays nothing.
    /// </summary>
    [Theory]
    [
        InlineData(1, 23.9, 0),
        InlineData(1, 24.1, 2),
        InlineData(1, 48.1, 1),
        InlineData(3, 25, 1),
        InlineData(1, -100, 0)
    ]
    public void The_next_day_pays_once_and_only_after_a_day(int lastDay, double hoursLater, int paidDay)
    {
        using var runtime = new Runtime();
        Preferences.SetInt("LastReward", lastDay);
        Preferences.SetString("LastRewardTime", DateTime.UtcNow.AddHours(-hoursLater).ToString("O"));
        var paid = new List<int>();
        DailyRewards.PrizeClaimed += paid.Add;
        // Four claims on two separate cores may pay once in all, so the second core has to respect
        // what the first one stored.
        for (var visit = 0; visit < 2; visit++)
        {
            var core = StartCore(runtime);
            core.ClaimPrize();
            core.ClaimPrize();
        }
        Assert.Equal(paidDay == 0 ? [] : [paidDay], paid);
    }

    /// <summary>
    /// The reply's 09:30 at +02:00 must be stored as 07:30 UTC. A reply that holds no time pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"zone": "x", "now": "2031-05-06T09:30:00.5+02:00"}""", true), InlineData("<html>", false)]
    public void With_a_world_clock_the_devices_time_is_never_used(string reply, bool pays)
    {
        using var server = new LocalWebServer();
        server.Put("/now", reply);
        var settings = new Dictionary<string, string> { ["WorldClock:Url"] = $"http://{server.Host}/now" };
        using var runtime = new Runtime(Content.GameContent.Define(), new() { SettingOverrides = settings });
        StartCore(runtime).ClaimPrize();
        Assert.Equal(pays, Preferences.Has("LastReward"));
        Assert.Equal(
            pays,
            Preferences.GetString("LastRewardTime").StartsWith("2031-05-06T07:30", StringComparison.Ordinal)
        );
    }

    private static DailyRewards StartCore(Runtime runtime)
    {
        var core = World.Add("Rewards").Add(new DailyRewards { Rewards = [new("XP", 1), new("XP", 2), new("XP", 3)] });
        var initialised = false;
        core.Initialised += (_, _) => initialised = true;
        // The steps are tiny so that game time hardly moves while a clock reply is awaited in real
        // time.
        while (!initialised)
            runtime.Step(1e-6f);
        return core;
    }
}
