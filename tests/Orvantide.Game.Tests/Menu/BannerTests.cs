/*
 * Drives the Poutac panel through its openings, timed changes, taps and empty slots. Open builds a
 * panel with three hidden banners named 0 to 2, Shown reads back which of them are active, and the
 * tests move time on with the shared runtime. Taps and the current position are kept in
 * preferences, so they outlast a single panel. The log is collected for the whole test because
 * some outcomes can be seen only there.
 */
namespace Orvantide.Game.Tests;

public sealed class BannerTests : IDisposable
{
    // The panel's traces are debug lines.
    private readonly Runtime runtime = new(
        options: new() { SettingOverrides = new Dictionary<string, string> { ["Log:Level"] = "debug" } }
    );
    private readonly List<string> log = [];
    private SceneObject[] banners = [];

    public BannerTests() => Log.Written += log.Add;

    public void Dispose()
    {
        // Log.Written is static while xUnit builds a new instance for each test, so a handler left
        // behind would go on collecting other tests' lines.
        Log.Written -= log.Add;
        runtime.Dispose();
    }

    /// <summary>
    /// Joins the names of the active banners, so none gives an empty string and two at once would
    /// give "01" and fail the comparison.
    /// </summary>
    private string Shown => string.Join("", banners.Where(banner => banner.Active).Select(banner => banner.Name));

    [Theory]
    [
        InlineData("", "0,1,2,0"),
        InlineData("2", "0,1,0,1"),
        InlineData("0 1", "2,2,2,2"),
        InlineData("0 1 2", "-,-,-,-")
    ]
    public void Each_opening_shows_the_next_banner_that_was_never_tapped(string tapped, string shown)
    {
        if (tapped != "")
        {
            Preferences.SetInt("Updat", 1);
            foreach (var number in tapped.Split(' '))
                Preferences.SetInt("vypnout" + number, 1);
        }
        // Each round builds a new panel in the same runtime, so the turn must carry over between
        // panels. With banner 2 tapped the openings show 0, 1, 0, 1; with all three tapped the
        // panel has closed itself by 1.1 seconds, which is recorded as "-".
        var openings = new List<string>();
        for (var opening = 0; opening < 4; opening++)
        {
            var panel = Open();
            runtime.RunFor(1.1f);
            openings.Add(panel.Active ? Shown : "-");
            panel.Destroy();
            runtime.Step();
        }
        Assert.Equal(shown, string.Join(",", openings));
        Assert.Equal(tapped == "0 1 2" ? 4 : 0, log.Count(line => line == "debug: vypnuto"));
    }

    [Fact]
    public void Banners_change_every_seven_seconds_or_at_once_with_the_back_key()
    {
        var panel = Open();
        runtime.RunFor(0.3f);
        var shown = new List<string> { Shown };
        runtime.RunFor(7);
        shown.Add(Shown);
        runtime.RunFor(3);
        runtime.Input.Post(InputEvent.KeyChange(Key.Escape, true));
        runtime.Step();
        runtime.Input.Post(InputEvent.KeyChange(Key.Escape, false));
        shown.Add(Shown);
        // The back key restarts the wait. The key comes at about 10.3 seconds, so an old timer
        // would have changed the banner near 14; instead banner 2 is still there 6.5 seconds after
        // the key and gone after 7.1.
        runtime.RunFor(6.5f);
        shown.Add(Shown);
        runtime.RunFor(0.6f);
        shown.Add(Shown);
        Assert.Equal(["0", "1", "2", "2", "0"], shown);
        Assert.True(panel.Active);
    }

    [Fact]
    public void A_tapped_banner_opens_its_store_page_and_the_panel_closes_a_second_later()
    {
        var reward = World.Add("Reward");
        var panel = Open(reward);
        // After 7.3 seconds the first change is over, so the tap falls on banner 1, which explains
        // "vypnout1" and the address ending in game1.
        runtime.RunFor(7.3f);
        panel.Require<Poutac>().Odkliknuto();
        runtime.RunFor(0.9f);
        Assert.True(panel.Active);
        runtime.RunFor(0.2f);
        Assert.Equal((false, true, 1), (panel.Active, reward.Active, Preferences.GetInt("vypnout1")));
        Assert.Contains(log, line => line.Contains("market://details?id=com.example.game1"));
    }

    [Fact]
    public void A_panel_without_a_banner_to_show_still_hides_the_reward_button_and_tries_again_after_seven_seconds()
    {
        var reward = World.Add("Reward");
        var panel = Open(reward);
        var poutac = panel.Require<Poutac>();
        poutac.poutac = [null, null, null];
        runtime.RunFor(0.3f);
        Assert.Equal(("", false, 0), (Shown, reward.Active, Preferences.GetInt("index")));
        // The switch goes on from banner 1 and passes the empty slots to the end, which leads back to banner 0.
        runtime.RunFor(7);
        Assert.Equal(("", false, 0), (Shown, reward.Active, Preferences.GetInt("index")));
        poutac.invisible();
        Assert.True(reward.Active);
    }

    private SceneObject Open(SceneObject? reward = null)
    {
        var panel = World.Add("Banners");
        banners = [.. Enumerable.Range(0, 3).Select(number => panel.AddChild(number.ToString()))];
        foreach (var banner in banners)
            banner.Active = false;
        panel.Add(
            new Poutac
            {
                poutac = [.. banners],
                ID_hry = [.. banners.Select(banner => "com.example.game" + banner.Name)],
                rewardUI = reward,
            }
        );
        return panel;
    }
}
