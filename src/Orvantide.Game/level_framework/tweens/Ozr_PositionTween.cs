/*
 * Gives VectorTween the position to blend, local or world by isLocal, and copies it to or from
 * either end point.
 */
namespace Orvantide.Game;

/// <summary>Moves its object.</summary>
public sealed class Ozr_PositionTween : VectorTween
{
    public override Vector3 value
    {
        get => isLocal ? Object.LocalPosition : Object.Position;
        set => _ = isLocal ? Object.LocalPosition = value : Object.Position = value;
    }

    public void SetStartToCurrentValue() => fromVector = value;

    public void SetEndToCurrentValue() => toVector = value;

    /// <summary>
    /// Jumps at once; no run is started or stopped.
    /// </summary>
    public void SetCurrentValueToStart() => value = fromVector;

    public void SetCurrentValueToEnd() => value = toVector;
}
