namespace Orvantide.Game;

/// <summary>"Banner start": the start scene's loader. It fills the cross-promotion cache and hands over to the menu.</summary>
public sealed partial class PoutacStart : Component
{
    private const int StartScene = SceneNames.StartIndex;
    private const int MenuScene = SceneNames.MenuIndex;
    private const float PatienceSeconds = 4;

    // The menu can be ready sooner than the quickest server, and its opening ends the downloads.
    private const float PictureGraceSeconds = 1;

    /// <summary>Marks the other-store build, in which this loader does nothing.</summary>
    public bool amazon;

    /// <summary>For debugging: clears the banners' keys in place of downloading.</summary>
    public bool reset;

    public Slider loadingUI = null!;
    public SceneObject NextButton = null!;

    /// <summary>The list's address; empty for none.</summary>
    public string url2 = "";

    /// <summary>"Banner counter": how many pictures are cached.</summary>
    private int CounterPoutacu;

    /// <summary>"Number of banners": the counter at creation.</summary>
    private int PocetPoutacu;

    /// <summary>"Number": how many of them have been tapped.</summary>
    private int cislo;

    private SceneLoad? menuLoad;
    private Routine? download;

    /// <summary>Lets the menu open without waiting for further pictures.</summary>
    public void SkipPictures() => download?.Stop();

    protected override void OnCreate()
    {
        Log.Debug("awakeStart");
        if (!Preferences.Has(MenuKeys.LastBanner))
            Preferences.SetInt(MenuKeys.LastBanner, -1);
        Device.KeepAwake(true);
        Clock.Scale = 1;
        if (amazon)
            return;
        CounterPoutacu = PocetPoutacu = doubleCounter = Math.Max(0, Preferences.GetInt(MenuKeys.CachedBanners));
        if (!reset)
            cislo = Enumerable.Range(0, PocetPoutacu).TakeWhile(Poutac.IsTapped).Count();
        var allTapped = cislo > 0 && cislo == PocetPoutacu;
        if (allTapped)
            Log.Debug($"vypnuto{cislo - 1}");
        if (Scenes.Active.Index != StartScene)
            return;
        if (allTapped || url2 == "")
        {
            StartRoutine(NacteniLevelu());
            return;
        }
        download = StartRoutine(start());
        CallLater(nameof(nonNet), PatienceSeconds);
    }

    private void nonNet()
    {
        Log.Debug("nonNet");
        StartRoutine(NacteniLevelu());
    }

    /// <summary>"Loading of the level": brings the menu in, once, and then unloads the start scene.</summary>
    private IEnumerator<Wait> NacteniLevelu()
    {
        if (menuLoad is not null)
            yield break;
        menuLoad = Scenes.LoadInBackground(MenuScene, additive: true);
        var deadline = Clock.RealTime + PictureGraceSeconds;
        while (!menuLoad.IsDone)
        {
            menuLoad.HoldBack = N is not null && download is { IsDone: false } && Clock.RealTime < deadline;
            Loading.ShowProgress(menuLoad, loadingUI);
            yield return Wait.NextFrame;
        }
        Log.Debug("load done");
        Scenes.Unload(StartScene);
    }
}
