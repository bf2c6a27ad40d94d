namespace Orvantide.Game;

/// <summary>The cover that opens when a scene starts and closes before the next one loads.</summary>
public sealed class GUI_LoadingUI : Ozr_ComponentSingletonObject<GUI_LoadingUI>
{
    /// <summary>The clip that covers the screen when played forwards.</summary>
    public const string CoverClip = "LoadGUIAnimation";

    public static string loadLevelName = SceneNames.BattleLevels;

    private ClipPlayer? anima;
    private bool isLoad;

    /// <summary>Whether the cover has gone completely.</summary>
    public bool isHide => anima is { IsPlaying: false } && anima[CoverClip]!.Speed == -1;

    public void LoadLevel(string levelName)
    {
        loadLevelName = levelName;
        Close();
        isLoad = true;
    }

    public void Open() => Run(speed: -1, from: 1);

    public void Close() => Run(speed: 1, from: 0);

    protected override void OnFirstFrame() => Open();

    protected override void OnFrame()
    {
        if (isLoad && !anima!.IsPlaying)
            Scenes.Load(loadLevelName);
    }

    [ResetsStatics]
    private static void ResetStatics() => loadLevelName = SceneNames.BattleLevels;

    private void Run(float speed, float from)
    {
        anima ??= Require<ClipPlayer>();
        var state = anima[CoverClip]!;
        (state.Speed, state.NormalisedTime) = (speed, from);
        anima.Play(CoverClip);
    }
}
