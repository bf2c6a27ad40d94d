namespace Orvantide.Engine;

/// <summary>A sphere. It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Solid Measure()
    {
        var scale = Scale;
        return new(
            Object.ToWorld(Centre),
            Object.Rotation,
            default,
            Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z))
        );
    }
}
