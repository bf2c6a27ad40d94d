namespace Orvantide.Game;

/// <summary>Finds the ground of the battlefield, whoever stands on it.</summary>
public static class BattleGround
{
    /// <summary>The height from which the ground under a cell is looked for.</summary>
    public const float SkyHeight = 100;

    public static Vector3? Under(Vector3 point, float depth = float.PositiveInfinity) =>
        Physics.CastRay(point, Vector3.Down, out var hit, depth, ~Layers.Mask(Layers.HeadObstacles), triggers: false)
            ? hit.Point
            : null;
}
