/*
 * Turns a radius, a tip-to-tip height and an axis into the scaled world-space solid that stands
 * for the capsule.
 */
namespace Orvantide.Engine;

/// <summary>A capsule, upright unless told otherwise.</summary>
public class CapsuleCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    public CapsuleAxis Along
    {
        get;
        set => Reshape(ref field, value);
    } = CapsuleAxis.Y;

    internal override Solid Measure()
    {
        var (scale, axis) = (Scale, (int)Along);
        var radius = Radius * Math.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        // The half length excludes the round ends: height 2 and radius 0.5 give 0.5. A height
        // below twice the radius gives 0, a sphere.
        var half = Vector3.Zero.WithElement(axis, Math.Max(Height * scale[axis] / 2 - radius, 0));
        return new(Object.ToWorld(Centre), Object.Rotation, half, radius);
    }
}
