namespace Orvantide.Engine;

/// <summary>Brings its widget in whenever the object is switched on, and in or out with <see cref="Shown"/>. Runs on real time.</summary>
public sealed class Reveal : Element
{
    private const float Overshoot = 1.5f;

    private float progress;
    private float waited;

    public bool Shown { get; set; } = true;

    public float Seconds { get; set; } = 0.25f;

    /// <summary>How long it waits after being switched on, to bring a row of things in one by one.</summary>
    public float Delay { get; set; }

    /// <summary>Where it is while away, from its place.</summary>
    public Vector2 AwayShift { get; set; }

    public float AwayScale { get; set; } = 1;

    /// <summary>Its opacity while away. Above 0 it stays in sight and usable there, as a drawer with a handle does.</summary>
    public float AwayOpacity { get; set; }

    protected internal override void OnSwitchedOn() => (progress, waited) = (0, 0);

    protected internal override void OnLayout()
    {
        // One long frame, as after loading, must not swallow the whole entrance.
        float elapsed = Math.Min(Clock.RealDelta, 0.05f);
        waited += elapsed;
        if (waited >= Delay)
            progress = Math.Clamp(progress + (Shown ? elapsed : -elapsed) / Seconds, 0, 1);
        float left = 1 - progress;
        float away = left * left * ((Overshoot + 1) * left - Overshoot);
        ref Motion motion = ref Widget.Motion;
        motion.Shift += AwayShift * away;
        motion.Scale *= 1 + (AwayScale - 1) * away;
        motion.Opacity *= float.Lerp(AwayOpacity, 1, Math.Min(1, 2 * progress));
        motion.Moving |= progress != (Shown ? 1 : 0);
    }
}
