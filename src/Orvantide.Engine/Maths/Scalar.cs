namespace Orvantide.Engine;

/// <summary>Arithmetic on single numbers. Angles are degrees; interpolation factors clamp to 0..1.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Where <paramref name="value"/> lies between the two ends, as 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises from 0 to 1 between the two edges, easing in and out.</summary>
    public static float SmoothStep(float lowEdge, float highEdge, float value)
    {
        var t = InverseLerp(lowEdge, highEdge, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, -180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float factor) => from + DeltaAngle(from, to) * Clamp01(factor);

    /// <summary>The interpolation factor that closes a gap at the same pace whatever the frame time.</summary>
    public static float Damping(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);
}
