namespace Orvantide.Engine;

/// <summary>
/// A shape that blocks, can be hit by casts, or (as a trigger) only senses. It follows its object's transform and scale.
/// Under a <see cref="Engine.Body"/> it is part of that body; with none above it, it is scenery. Colliders under one
/// topmost body or character motor never touch each other.
/// </summary>
public abstract class Collider : Component, IFollowsPose
{
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A mask of the layers that this collider passes through and tells nobody about.</summary>
    public int IgnoredLayers { get; set; }

    /// <summary>The nearest body on its object or above.</summary>
    public Body? Body
    {
        get
        {
            for (var item = Object; item != null; item = item.Parent)
            {
                if (item.Get<Body>() is { On: true } body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>The box along the world's axes that holds it.</summary>
    public Bounds Bounds => Measure().Box is var box ? Bounds.Between(box.Min, box.Max) : default;

    [field: NotCopied]
    internal ColliderProxy? Proxy { get; private set; }

    /// <summary>The shape in world space; for one made of triangles, the box around them.</summary>
    internal abstract Solid Measure();

    protected internal override void OnSwitchedOn() => (Proxy ??= new(this, PhysicsWorld.Current)).Enter();

    protected internal override void OnSwitchedOff() => Proxy?.Leave();

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Proxy?.MarkStale();
    }

    private protected Vector3 Scale => Vector3.Abs(Object.Scale);
}
