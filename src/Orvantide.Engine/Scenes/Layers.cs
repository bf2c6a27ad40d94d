namespace Orvantide.Engine;

/// <summary>The layers that have a meaning, and masks made of them.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Rays and sphere casts pass through it, whatever their mask.</summary>
    public const int IgnoreRay = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Ground = 8;
    public const int Props = 12;
    public const int People = 13;
    public const int Player = 14;

    /// <summary>The bodies that a head must keep clear of.</summary>
    public const int HeadObstacles = 12;

    public const int All = -1;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Holds(int mask, int layer) => (mask >> layer & 1) != 0;
}
