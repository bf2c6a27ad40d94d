/*
 * Fills the banner cache while the start scene waits. The start routine fetches the list, starts
 * the menu load, stores the list and then adds up to two pictures through Keep. The menu load
 * holds back for a moment while that routine still runs. The pending nonNet call is cancelled only
 * once a list is in hand, so a slow or failed request still ends in the menu.
 */
namespace Orvantide.Game;

public sealed partial class PoutacStart
{
    private const int PicturesPerLaunch = 2;
    private const int LongestPicture = 2 << 20;
    private const int JpegQuality = 75;

    /// <summary>The first picture of this launch.</summary>
    private int doubleCounter;

    /// <summary>The list, once it has been read.</summary>
    private PromotionList? N;

    private string fileName = "";

    /// <summary>"Total number" of promoted games.</summary>
    private int CelkovyPocet => N?.Count ?? 0;

    /// <summary>"Loading of the JSON": takes the list from the cache.</summary>
    public void NacteniJson()
    {
        Log.Debug("nacitamJSon");
        if (CachePath(PromotionList.FileName) is not { } path || !File.Exists(path))
            return;
        // Empty or unreadable text leaves N null, even if it held a list before, and the nonNet
        // fallback then stays due.
        PromotionList.TryParse(File.ReadAllText(path), out N);
        if (N is not null)
            CancelCall(nameof(nonNet));
    }

    private static string? CachePath(string name) =>
        Device.DataFolder is { } folder ? Path.Combine(folder, name) : null;

    /// <summary>
    /// False when the device has no data folder or the write fails.
    /// </summary>
    private static bool Cache(string name, byte[] bytes) =>
        CachePath(name) is { } path && AtomicFile.TryWrite(path, bytes);

    private IEnumerator<Wait> start()
    {
        var reply = Web.Get(url2, PromotionList.LongestFile);
        yield return Wait.For(reply);
        // An error page is no JSON at all, so the menu waits for the fallback.
        if (reply.Status >= 400 || !PromotionList.TryParse(reply.Text, out N))
            yield break;
        Log.Debug("ukladam json");
        // This comes before the null check because an empty reply parses to a null list, and the
        // menu should open then too. NacteniLevelu loads only once, so a later nonNet call adds
        // nothing.
        StartRoutine(NacteniLevelu());
        if (N is null)
            yield break;
        Cache(PromotionList.FileName, reply.Bytes);
        if (reset)
        {
            ResetBanners();
            yield break;
        }
        CancelCall(nameof(nonNet));

        // doubleCounter stays fixed: with 3 pictures cached, the loop tries 3 and 4 and stops at
        // 5. Each success sets CounterPoutacu to number + 1, so the two agree at the top of each
        // pass.
        for (var number = doubleCounter; number - doubleCounter < PicturesPerLaunch; number++)
        {
            if (CounterPoutacu >= CelkovyPocet)
            {
                ReportCacheFull();
                yield break;
            }
            Log.Debug($"doubleCounter {doubleCounter}");
            Log.Debug($"CelkovyPocet {CelkovyPocet}");
            if (N.Picture(number) is not { Length: > 0 } address)
            {
                Log.Warning($"The list gives banner {number} no address.");
                yield break;
            }
            var picture = Web.Get(address, LongestPicture);
            Log.Debug($"stahuji {N.StoreId(number)}");
            yield return Wait.For(picture);
            // The cache has no gaps, so after a failure the next launch asks for the same picture again.
            if (!Keep(number, picture))
                yield break;
        }
    }

    private bool Keep(int number, WebRequest reply)
    {
        fileName = $"{number}";
        if (reply.Error is not null || Pictures.Decode(fileName, reply.Bytes) is not { } picture)
        {
            Log.Warning($"Banner {fileName} was not cached: {reply.Error ?? "the reply is no picture."}");
            return false;
        }
        NextButton.Active = true;
        Log.Debug($"ukladam {fileName}");
        if (!Cache(fileName + ".jpg", Pictures.ToJpeg(picture, JpegQuality)))
            return false;
        // The counter moves only after the file is written: once picture 3 is stored it becomes 4,
        // the next number to fetch.
        CounterPoutacu = number + 1;
        Preferences.SetInt(MenuKeys.CachedBanners, CounterPoutacu);
        Log.Debug($"stazeno {CounterPoutacu}  PocetPoutacu {PocetPoutacu}");
        return true;
    }

    private void ReportCacheFull()
    {
        if (Scenes.Active.Index != MenuScene)
            return;
        PocetPoutacu = CounterPoutacu;
        Log.Debug($"stazenoVše {CounterPoutacu}");
        NextButton.Active = true;
    }

    private void ResetBanners()
    {
        // PocetPoutacu still has its value from creation here: with 3, the tapped keys of 0, 1 and
        // 2 go. The picture files stay.
        string[] keys =
        [
            .. Enumerable.Range(0, PocetPoutacu).Select(MenuKeys.BannerTapped),
            MenuKeys.BannersRotate,
            MenuKeys.LastBanner,
            MenuKeys.BannerCycle,
            MenuKeys.CachedBanners,
        ];
        Array.ForEach(keys, Preferences.Delete);
        Log.Error("Vypni reset poutacu");
    }
}
