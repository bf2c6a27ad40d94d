namespace Orvantide.Game;

/// <summary>Turns its object between two sets of Euler angles.</summary>
public sealed class Ozr_RotateTween : VectorTween
{
    public override Vector3 value
    {
        get => isLocal ? Object.LocalAngles : Object.Angles;
        set => _ = isLocal ? Object.LocalAngles = value : Object.Angles = value;
    }
}
