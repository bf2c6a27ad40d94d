using Jitter2.LinearMath;

namespace Orvantide.Engine;

/// <summary>A line grown by a radius: the shape that is cast and moved through the world. Equal ends make a sphere.</summary>
internal readonly record struct Capsule(Vector3 A, Vector3 B, float Radius)
{
    private const float Touching = 0.0005f;
    private const int Halvings = 14;
    private const int MostAdvances = 24;

    public Vector3 Centre => (A + B) / 2;

    public JBoundingBox Box => BoxAlong(Vector3.Zero);

    public Capsule Moved(Vector3 offset) => new(A + offset, B + offset, Radius);

    public JBoundingBox BoxAlong(Vector3 motion) =>
        new(
            Vector3.Min(A, B) + Vector3.Min(motion, Vector3.Zero) - new Vector3(Radius),
            Vector3.Max(A, B) + Vector3.Max(motion, Vector3.Zero) + new Vector3(Radius)
        );

    /// <summary>The nearest spot of a piece, and the gap to it: negative when they overlap.</summary>
    public Strike Nearest<T>(in T piece)
        where T : struct, IConvex
    {
        // Along a line the distance to a convex piece falls, then rises: halve towards where it turns.
        var (low, high, axis) = (A, B, B - A);
        var (at, distance) = (A, piece.Distance(A, out var normal));
        if (Vector3.Dot(normal, axis) < 0)
        {
            (at, distance) = (B, piece.Distance(B, out normal));
            var turnsBetween = Vector3.Dot(normal, axis) > 0;
            for (var halving = 0; turnsBetween && halving < Halvings; halving++)
            {
                at = (low + high) / 2;
                distance = piece.Distance(at, out normal);
                (low, high) = Vector3.Dot(normal, axis) < 0 ? (at, high) : (low, at);
            }
        }
        return new(at - normal * distance, normal, distance - Radius);
    }

    /// <summary>Where the capsule first meets a piece. One that it already touches stops it only from going deeper.</summary>
    public bool Sweep<T>(in T piece, Vector3 direction, float length, out Strike strike)
        where T : struct, IConvex
    {
        // Each advance ends on a plane that the whole piece lies behind, so no length of move can pass through.
        var travelled = 0f;
        for (var advance = 0; ; advance++)
        {
            var nearest = Moved(direction * travelled).Nearest(piece);
            strike = nearest with { Distance = travelled };
            var closing = -Vector3.Dot(direction, nearest.Normal);
            if (nearest.Distance < Touching || advance == MostAdvances)
                return closing > 1e-4f;
            if (closing <= 0 || (travelled += nearest.Distance / closing) > length)
                return false;
        }
    }
}
