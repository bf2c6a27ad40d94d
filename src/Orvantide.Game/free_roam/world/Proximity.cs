namespace Orvantide.Game;

/// <summary>The rule that the distance switches share.</summary>
internal static class Proximity
{
    /// <summary>Flips <paramref name="isNear"/> when the distance has crossed the limit, and returns whether it did.</summary>
    public static bool Crossed(ref bool isNear, float distance, float limit)
    {
        var crossed = isNear ? distance > limit : distance < limit;
        isNear ^= crossed;
        return crossed;
    }
}
