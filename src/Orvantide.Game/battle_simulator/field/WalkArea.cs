namespace Orvantide.Game;

/// <summary>The box in which units without a target wander.</summary>
public sealed class WalkArea : Component
{
    public Vector3 center;

    /// <summary>Its full size.</summary>
    public Vector3 area;
}
