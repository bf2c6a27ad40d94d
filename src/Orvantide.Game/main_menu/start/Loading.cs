namespace Orvantide.Game;

/// <summary>Goes straight to the menu behind a fill bar. It is how the other-store build starts.</summary>
public sealed class Loading : Component
{
    public Slider loadingUI = null!;
    public string MenuScene = SceneNames.Menu;

    private SceneLoad? load;

    public static void ShowProgress(SceneLoad load, Slider bar)
    {
        if (load.Progress == bar.Value)
            return;
        bar.Value = load.Progress;
        Log.Debug($"loading progress: {bar.Value}");
    }

    protected override void OnFirstFrame() => load = Scenes.LoadInBackground(MenuScene);

    protected override void OnFrame() => ShowProgress(load!, loadingUI);

    // The menu replaces this scene, so the end of the load is the end of this component.
    protected override void OnDestroy()
    {
        if (load is not null)
            Log.Debug("load done");
    }
}
