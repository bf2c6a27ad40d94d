namespace Orvantide.Game;

/// <summary>Keeps the screen awake, caps a very large picture, and goes on to the level map.</summary>
public sealed class InitController : Component
{
    protected override void OnFirstFrame()
    {
        // The host already holds every frame to 60 a second, the rate this mode is made for.
        Device.KeepAwake(true);
        var widest = Display.Width > Display.Height ? 1920 : 1080;
        if (Display.Width > widest)
            Display.SetResolution(widest, widest * Display.Height / Display.Width, fullScreen: true);
        Scenes.Load(SceneNames.BattleLevels);
    }
}
