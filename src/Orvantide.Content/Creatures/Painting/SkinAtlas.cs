namespace Orvantide.Content.Creatures;

/// <summary>Where each finish lies on a skin. The layout is the same for every animal.</summary>
internal static class SkinAtlas
{
    public const int Width = 1024;
    public const int Height = 512;

    /// <summary>Texels round each patch that repeat its edge, so that filtering does not reach a neighbour.</summary>
    public const int Margin = 4;

    /// <summary>The angle in radians from the middle of the pupil to the rim of the eye's dome.</summary>
    public const float EyeSweep = 1.65f;

    public static (int X, int Y, int Width, int Height) Patch(Finish finish) =>
        finish switch
        {
            Finish.Trunk => (0, 0, 1024, 208),
            Finish.Skull => (0, 208, 352, 192),
            Finish.Jaw => (0, 400, 352, 112),
            Finish.Leg => (352, 208, 224, 240),
            Finish.Arm => (576, 208, 160, 240),
            Finish.Sheet => (736, 208, 288, 240),
            _ => (352 + (finish - Finish.Brow) * 56, 448, 56, 64),
        };

    /// <summary>A limb is painted all the way round; everything else on one side, which the other shares.</summary>
    public static bool WrapsAround(Finish finish) => finish is Finish.Leg or Finish.Arm;

    public static Vector2 Uv(Finish finish, SkinPoint point)
    {
        if (finish == Finish.Eye)
        {
            var (across, up) = MathF.SinCos(point.V * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(across, up) * ((1 - point.U) * 0.48f);
        }
        var patch = Patch(finish);
        var v = WrapsAround(finish) ? point.V : point.Around;
        return new(
            (patch.X + Margin + point.U * (patch.Width - 2 * Margin)) / Width,
            (patch.Y + Margin + v * (patch.Height - 2 * Margin)) / Height
        );
    }
}
