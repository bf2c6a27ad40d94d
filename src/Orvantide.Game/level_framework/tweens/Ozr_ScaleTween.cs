/*
 * Lets VectorTween drive the local scale, whatever isLocal says.
 */
namespace Orvantide.Game;

/// <summary>Grows or shrinks its object.</summary>
public sealed class Ozr_ScaleTween : VectorTween
{
    /// <summary>
    /// Left at the default zero vector, both ends would shrink the object to nothing.
    /// </summary>
    public Ozr_ScaleTween() => fromVector = toVector = Vector3.One;

    public override Vector3 value
    {
        get => Object.LocalScale;
        set => Object.LocalScale = value;
    }
}
