namespace Orvantide.Game;

/// <summary>Watches the frame rate early in a map, and can switch shadows off on a machine that crawls.</summary>
public sealed class FPS : Component
{
    private const float WatchSeconds = 45;
    private const int Crawl = 4;

    public float updateInterval = 2;

    /// <summary>Whether a low frame rate may switch shadows off.</summary>
    public bool optimalizace;

    private float timeleft;
    private int avgFrameRate;

    protected override void OnFirstFrame() => StartRoutine(Watch());

    protected override void OnFrame()
    {
        timeleft -= Clock.Delta;
        if (timeleft > 0)
            return;
        avgFrameRate = (int)(1 / Clock.RealDelta);
        timeleft = updateInterval;
        if (avgFrameRate > Crawl || !optimalizace)
            return;
        Quality.Shadows = ShadowMode.Off;
        On = false;
    }

    private IEnumerator<Wait> Watch()
    {
        timeleft = updateInterval;
        yield return Wait.Seconds(WatchSeconds);
        On = false;
    }
}
