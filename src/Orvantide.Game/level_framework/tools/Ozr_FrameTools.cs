namespace Orvantide.Game;

/// <summary>A frame-rate meter that is made on first use, outlives scenes and logs every reading.</summary>
public sealed class Ozr_FrameTools : Component
{
    private static Ozr_FrameTools? _inter;

    private float frameTime;
    private float frameRate;

    /// <summary>The meter.</summary>
    public static Ozr_FrameTools inter
    {
        get
        {
            if (_inter.Exists())
                return _inter;
            _inter = World.Add("Ozr_FrameTools").Add<Ozr_FrameTools>();
            _inter.Object.KeepAcrossScenes();
            return _inter;
        }
    }

    public float getFloatFrameRate => frameRate;

    public float getIntFrameRate => MathF.Truncate(frameRate);

    /// <summary>One frame's step at that speed; 0 with no way left to go or no reading yet.</summary>
    public float GetValueFromFrameRate(float currentValeu, float targetValue, float speed)
    {
        var distance = targetValue - currentValeu;
        var step = distance / (distance / speed * frameRate);
        return float.IsFinite(step) ? step : 0;
    }

    protected override void OnFrame()
    {
        // A stopped clock gives no reading, so the last one stands.
        if (Clock.Time > frameTime)
            frameRate = 1 / (Clock.Time - frameTime);
        frameTime = Clock.Time;
        Log.Debug($"{getIntFrameRate}");
    }

    [ResetsStatics]
    private static void ResetStatics() => _inter = null;
}
