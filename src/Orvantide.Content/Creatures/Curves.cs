namespace Orvantide.Content.Creatures;

/// <summary>The shaping functions that bodies, skins and motions are drawn with.</summary>
internal static class Curves
{
    /// <summary>
    /// Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.
    /// </summary>
    public static float Ramp(float x, float from, float to)
    {
        var t = Saturate((x - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>Eases up between the first two marks and down again between the last two.</summary>
    public static float Pulse(float x, float rise, float full, float fall, float gone) =>
        Ramp(x, rise, full) * Ramp(x, gone, fall);

    /// <summary>A smooth hill of height 1 that reaches 0 at <paramref name="reach"/> from its centre.</summary>
    public static float Hill(float x, float centre, float reach) => Ramp(MathF.Abs(x - centre), reach, 0);

    /// <summary>A sine with a period of 1.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    public static float Fraction(float x) => x - MathF.Floor(x);

    public static float Saturate(float x) =>
        x > 1 ? 1
        : x > 0 ? x
        : 0;

    public static float Mix(float a, float b, float t) => a + (b - a) * t;

    /// <summary>The same point on the other side of the body.</summary>
    public static Vector3 Across(Vector3 point) => point with { X = -point.X };

    /// <summary>
    /// The rotation that takes +Y to <paramref name="along"/> and +X as near as it can to <paramref name="side"/>.
    /// </summary>
    public static Quaternion Frame(Vector3 along, Vector3 side)
    {
        var y = Vector3.Normalize(along);
        var z = Vector3.Normalize(Vector3.Cross(side, y));
        var x = Vector3.Cross(y, z);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW));
    }
}
