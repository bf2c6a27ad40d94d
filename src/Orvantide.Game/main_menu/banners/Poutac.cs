namespace Orvantide.Game;

/// <summary>"Banner": a panel that promotes the maker's other games in turn, and never again one that was tapped.</summary>
public sealed class Poutac : Component
{
    private const float BannerSeconds = 7;

    /// <summary>The banners; the slot of a tapped one is emptied.</summary>
    public SceneObject?[] poutac = [];

    /// <summary>"Game ids": each banner's store id.</summary>
    public string?[] ID_hry = [];

    /// <summary>Marks the other-store build, which shows no banners.</summary>
    public bool amazon;

    public bool tizen;

    /// <summary>Automatic mode: the banners are the panel's children, and the first shows when asked for.</summary>
    public bool automatika;

    public SceneObject? GUI2D;
    public SceneObject? rewardUI;

    private int Index;

    /// <summary>"Number": how many banners have been tapped.</summary>
    private int cislo;

    private bool reset;
    private int PoutacIndex;

    /// <summary>"Number of banners".</summary>
    private int PocetPoutacu => poutac.Length;

    private SceneObject? Banner => poutac.ElementAtOrDefault(Index);

    public static bool IsTapped(int number) => Preferences.GetInt(MenuKeys.BannerTapped(number)) == 1;

    /// <summary>"Clicked away": opens the shown game's store page and retires its banner.</summary>
    public void Odkliknuto()
    {
        CallLater(nameof(invisible), 1);
        var id = ID_hry.ElementAtOrDefault(Index) ?? "";
        if (tizen)
            Log.Debug(StoreLinks.TizenDetails(id));
        Device.OpenLink(tizen ? StoreLinks.TizenDetails(id) : StoreLinks.Details(id));
        Preferences.SetInt(MenuKeys.BannerTapped(Index), 1);
    }

    /// <summary>"Next advert".</summary>
    public void NextReklama()
    {
        if (amazon)
            return;
        CancelCall(nameof(NextReklama));
        CancelCall(nameof(ShowAd));
        Banner?.Active = false;
        if (RetireIfAllTapped())
            return;
        Index = AfterStored();
        Kontrola();
        ShowAd();
    }

    /// <summary>Closes the panel.</summary>
    public void invisible()
    {
        GUI2D?.Active = false;
        rewardUI?.Active = true;
        CancelCall(nameof(invisible));
        CancelCall(nameof(NextReklama));
        CancelCall(nameof(ShowAd));
        Object.Active = false;
    }

    protected override void OnCreate()
    {
        if (automatika || amazon)
            return;
        reset = Preferences.GetInt(MenuKeys.BannersInitialised) == 0;
        if (reset)
            InitialiseKeys();
        GUI2D?.Active = true;
        if (RetireIfAllTapped())
            return;
        CallLater(nameof(poutacRandom), 1);
        PoutacIndex = Preferences.GetInt(MenuKeys.BannersRotate);
        if (PoutacIndex == 1)
        {
            var cycle = Preferences.GetInt(MenuKeys.BannerCycle) + 1;
            Preferences.SetInt(MenuKeys.BannerCycle, cycle < 3 ? cycle : 0);
            Index = AfterStored();
        }
        Kontrola();
        CallLater(nameof(ShowAd), 0.2f);
    }

    protected override void OnFirstFrame()
    {
        if (!automatika)
            return;
        poutac =
        [
            .. Object
                .Children.Skip(1)
                .SkipLast(2)
                .Select(child => child.Name is "X" or "Next" or "Image" ? null : child),
        ];
        ID_hry = [.. poutac.Select(banner => banner?.Get<poutacID>()?.ID_hry)];
    }

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.Escape))
            NextReklama();
    }

    // Coming back with its screen, the panel takes up its round again.
    protected override void OnSwitchedOn()
    {
        if (Banner is { Active: true } && !IsCallPending(nameof(NextReklama)))
            CallLater(nameof(NextReklama), BannerSeconds);
    }

    protected override void OnSwitchedOff() => CancelCall(nameof(NextReklama));

    private void InitialiseKeys()
    {
        Preferences.SetInt(MenuKeys.BannersInitialised, 1);
        Preferences.Delete(MenuKeys.OldBannersInitialised);
        for (var number = 0; number < PocetPoutacu; number++)
            Preferences.SetInt(MenuKeys.BannerTapped(number), 0);
        Preferences.SetInt(MenuKeys.BannersRotate, 0);
        Preferences.SetInt(MenuKeys.LastBanner, 0);
        Preferences.SetInt(MenuKeys.BannerCycle, 0);
    }

    /// <summary>From now on, each opening starts one banner further.</summary>
    private void poutacRandom() => Preferences.SetInt(MenuKeys.BannersRotate, 1);

    private int AfterStored() =>
        Preferences.GetInt(MenuKeys.LastBanner) + 1 is > 0 and var next && next < PocetPoutacu ? next : 0;

    private bool RetireIfAllTapped()
    {
        cislo = Enumerable.Range(0, PocetPoutacu).Count(IsTapped);
        if (cislo == 0 || cislo < PocetPoutacu)
            return false;
        Object.Active = false;
        GUI2D?.Active = false;
        Log.Debug("vypnuto");
        return true;
    }

    /// <summary>
    /// "Check": empties the slots of tapped banners, and passes over the run of empty slots that starts at the banner to
    /// show, to the first banner after the last when that run reaches the end.
    /// </summary>
    private void Kontrola()
    {
        foreach (var tapped in Enumerable.Range(0, PocetPoutacu).Where(IsTapped))
            poutac[tapped] = null;
        for (var slot = 0; slot < PocetPoutacu; slot++)
        {
            if (slot == Index && poutac.ElementAtOrDefault(slot) is null)
                Index = slot + 1;
        }
        if (Index == PocetPoutacu)
            Index = 0;
        Preferences.SetInt(MenuKeys.LastBanner, Index);
    }

    // The reward button gives way and the next turn is set even when there is no banner left to show. A run of empty
    // slots at the end leads back to the first slot, and one more check from there finds a banner if any is left.
    private void ShowAd()
    {
        rewardUI?.Active = false;
        CallLater(nameof(NextReklama), BannerSeconds);
        if (Banner is null)
            Kontrola();
        Banner?.Active = true;
    }
}
