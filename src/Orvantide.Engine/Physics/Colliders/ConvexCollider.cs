namespace Orvantide.Engine;

/// <summary>A box, sphere or capsule.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>The shape's middle in its object's own space.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }
}
