namespace Orvantide.Engine;

/// <summary>A box. Flat ground is best made of a thick one.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Solid Measure() => new(Object.ToWorld(Centre), Object.Rotation, Vector3.Abs(Size) * Scale / 2, 0);
}
