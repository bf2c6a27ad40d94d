namespace Orvantide.Content.Modelling;

/// <summary>Smooth, repeatable noise for ground and colour.</summary>
public static class Noise
{
    /// <summary>A value in -1..1 that changes over about one unit.</summary>
    public static float At(Vector2 point, int seed = 0)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Scalar.SmoothStep(0, 1, point.X - x), Scalar.SmoothStep(0, 1, point.Y - y));
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), across),
            float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), across),
            up
        );
    }

    /// <summary>Three octaves of <see cref="At"/>, still within -1..1.</summary>
    public static float Rolling(Vector2 point, int seed = 0) =>
        (4 * At(point, seed) + 2 * At(point * 2.03f, seed + 1) + At(point * 4.1f, seed + 2)) / 7;

    private static float Hash(int x, int y, int seed)
    {
        var mixed = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        mixed = (mixed ^ mixed >> 13) * 1274126177;
        return ((mixed ^ mixed >> 16) & 0xFFFF) / 32767.5f - 1;
    }
}
