namespace Orvantide.Engine;

/// <summary>The one of its object's own axes that a capsule lies along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
