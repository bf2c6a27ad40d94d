namespace Orvantide.Engine;

/// <summary>A value that runs through keys given in order of time, and holds its ends.</summary>
[Shared]
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Whether each stretch eases in and out instead of running straight.</summary>
    public bool Eased { get; init; }

    public float Length => keys[^1].Time;

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            var factor = Eased
                ? Scalar.SmoothStep(from.Time, to.Time, time)
                : Scalar.InverseLerp(from.Time, to.Time, time);
            return Scalar.Lerp(from.Value, to.Value, factor);
        }
        return keys[^1].Value;
    }
}
