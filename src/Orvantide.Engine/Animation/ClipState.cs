namespace Orvantide.Engine;

/// <summary>How one clip of a <see cref="ClipPlayer"/> plays.</summary>
public sealed class ClipState(AnimationClip clip)
{
    public AnimationClip Clip => clip;
    public float Length => clip.Length;
    public Wrap Wrap { get; set; } = clip.Loops ? Wrap.Loop : Wrap.Once;

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip; it keeps counting through loops.</summary>
    public float Time { get; set; }

    public float NormalisedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    internal float Phase =>
        Wrap switch
        {
            Wrap.Loop => Scalar.Repeat(NormalisedTime, 1),
            Wrap.PingPong => Scalar.PingPong(NormalisedTime, 1),
            _ => Scalar.Clamp01(NormalisedTime),
        };
}
