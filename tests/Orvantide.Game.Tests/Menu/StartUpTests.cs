/*
 * Plays the start scene against a local web server until the menu opens, and checks what was
 * downloaded, cached and waited for. Offer publishes a list of banners, and Launch runs one
 * complete start and returns the stored picture count and the game time it took. Every Launch has
 * a new runtime but the same data folder, so several launches in one test behave like restarts of
 * an installed game. Each test has its own server and folder, which Dispose removes.
 */
using Orvantide.Content;

namespace Orvantide.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    private const string ListPath = "/Json/json.json";

    private readonly LocalWebServer server = new();
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public StartUpTests() => server.Files["/good.png"] = Pictures.ToPng(Texture.Painted("Banner", 16, _ => Colour.Red));

    /// <summary>
    /// Sorted, because the file system promises no order.
    /// </summary>
    private string[] CachedPictures =>
        [.. Directory.GetFiles(folder, "*.jpg").Select(path => Path.GetFileName(path)).Order()];
    private string CachedList => Path.Combine(folder, "json.json");

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // The pictures are fetched up to the count or the last address, whichever comes first, and a game without a store id
    // still has its picture.
    [Theory]
    [InlineData(2_000_000_000, 4, 3), InlineData(3, 1, 3), InlineData(3, 0, 3), InlineData(2, 4, 2)]
    public void Each_launch_caches_two_more_pictures_until_the_real_end_of_the_list(int claimed, int ids, int cached)
    {
        Offer(claimed, ids, "good.png", "good.png", "good.png");
        // The launches run from left to right and build on each other. With three pictures and a
        // claimed count of two billion they give 2, 3 and 3: two fetched, then the last one, then
        // nothing more. The third launch proves that the count has settled.
        Assert.Equal([2, cached, cached], [Launch().Counted, Launch().Counted, Launch().Counted]);
        Assert.Equal([.. Enumerable.Range(0, cached).Select(number => $"{number}.jpg")], CachedPictures);
        Assert.Equal(server.Files[ListPath], File.ReadAllBytes(CachedList));
    }

    /// <summary>
    /// The four cases are a 404, a body that is no picture, a real PNG 5000 pixels wide, and an
    /// address that is not on the web. The first picture is good each time, so the count must be
    /// exactly 1.
    /// </summary>
    [Theory]
    [InlineData("missing.png"), InlineData("garbage.png"), InlineData("huge.png"), InlineData("file:///etc/hostname")]
    public void A_failed_picture_is_neither_written_nor_counted(string second)
    {
        server.Put("/garbage.png", "<html>");
        server.Files["/huge.png"] = Pictures.ToPng(new Texture("Huge", 5000, 1, () => new byte[5000 * 4]));
        Offer(claimed: 2, ids: 4, "good.png", second);
        Assert.Equal(1, Launch().Counted);
        Assert.Equal(["0.jpg"], CachedPictures);
    }

    // A reply that is no JSON object starts the menu at once; one that is no JSON at all, like an error page, waits for
    // the fallback. Any object is the list, and is cached.
    [Theory]
    [
        InlineData(null, true, "earlier"),
        InlineData("", false, "earlier"),
        InlineData("[1]", false, "earlier"),
        InlineData("<html>", true, "earlier"),
        InlineData("""{"error": 1}""", false, """{"error": 1}""")
    ]
    public void A_reply_without_a_list_still_leads_to_the_menu(string? reply, bool waitsForFallback, string cached)
    {
        // Placed before the launch to show whether the cache is touched: it must survive each
        // reply except the JSON object, which replaces it.
        File.WriteAllText(CachedList, "earlier");
        if (reply is not null)
            server.Put(ListPath, reply);
        // The fallback opens the menu after four seconds of game time, so a shorter start means
        // that the reply itself led there.
        Assert.Equal(waitsForFallback, Launch().Seconds >= 4);
        Assert.Equal(cached, File.ReadAllText(CachedList));
    }

    [Fact]
    public void The_start_scene_probe_logs_what_the_server_answers()
    {
        var log = new List<string>();
        Log.Written += log.Add;
        try
        {
            // The reply itself is a trace line.
            Launch(before: () => Log.Level = LogLevel.Debug);
            server.Put(ListPath, """{"pocet": 0}""");
            Launch(before: () => Log.Level = LogLevel.Debug);
        }
        finally
        {
            Log.Written -= log.Add;
        }
        Assert.Contains(log, line => line.EndsWith("ERROR: The server answered 404."));
        Assert.Contains(log, line => line.EndsWith("""{"pocet": 0}"""));
    }

    [Fact]
    public void A_silent_server_delays_the_menu_by_four_seconds()
    {
        server.Stalls = true;
        Assert.InRange(Launch().Seconds, 4, 4.5f);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void With_no_host_or_every_banner_tapped_the_menu_waits_for_no_server(bool everyBannerTapped)
    {
        // A server that never answers would hold the menu back for four seconds, so a quicker
        // start shows that nothing was waited for.
        server.Stalls = true;
        var start = everyBannerTapped ? Launch(before: TapBothCachedBanners) : Launch(host: "");
        Assert.True(start.Seconds < 4);

        static void TapBothCachedBanners()
        {
            // The count says that pictures 0 and 1 are cached, and both are marked as tapped,
            // which leaves no banner to offer.
            Preferences.SetInt("CounterPoutacu", 2);
            Preferences.SetInt("vypnout0", 1);
            Preferences.SetInt("vypnout1", 1);
        }
    }

    /// <summary>
    /// Portuguese is language 1 and Indonesian 8; Japanese has no texts and falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("pt", 1), InlineData("id", 8), InlineData("ja", 0)]
    public void The_first_start_speaks_the_devices_language(string device, int language)
    {
        using var runtime = new Runtime(
            GameContent.Define(),
            new() { Platform = new HeadlessPlatform { Language = device } }
        );
        Scenes.Load(SceneNames.Menu);
        runtime.Step();
        Assert.Equal(language, Preferences.Get("lang"));
        Assert.Equal(MenuTexts.Labels[37].Current, World.Find<menuskript>()!.labely[37].Text);
        Assert.Empty(runtime.Faults);
    }

    /// <summary>
    /// The claimed count, the store ids and the pictures are set independently so that they can
    /// disagree. The ids are the first letters of "abcd", so at most four can be asked for.
    /// </summary>
    private void Offer(int claimed, int ids, params string[] pictures)
    {
        var addresses = string.Join(',', pictures.Select(name => $"\"{new Uri(new($"http://{server.Host}"), name)}\""));
        var storeIds = string.Join(',', "abcd"[..ids].Select(id => $"\"{id}\""));
        server.Put(
            ListPath,
            $$$"""{"pocet": {{{claimed}}}, "data": {"adresy": [{{{storeIds}}}], "obrazky": [{{{addresses}}}]}}"""
        );
    }

    private (int Counted, float Seconds) Launch(string? host = null, Action? before = null)
    {
        var settings = new Dictionary<string, string> { ["CrossPromotion:Host"] = host ?? server.Host };
        using var runtime = new Runtime(
            GameContent.Define(),
            new() { DataFolder = folder, SettingOverrides = settings }
        );
        // Runs once the runtime exists and before the start scene loads, so preferences set here
        // are in place when that scene reads them.
        before?.Invoke();
        Scenes.Load(0);
        // The limit of ten seconds of game time turns a menu that never opens into a failed
        // assertion below.
        while (Scenes.Active.Name != SceneNames.Menu && Clock.Time < 10)
        {
            // Game time all but stands still while an answer is on its way, so a busy machine changes nothing.
            var waits = Web.IsBusy && !server.Stalls;
            Thread.Sleep(waits ? 1 : 0);
            runtime.Step(waits ? 1e-5f : Runtime.FrameSeconds);
        }
        Assert.Equal(SceneNames.Menu, Scenes.Active.Name);
        Assert.Single(World.All<menuskript>());
        Assert.Empty(runtime.Faults);
        return (Preferences.GetInt("CounterPoutacu"), Clock.Time);
    }
}
