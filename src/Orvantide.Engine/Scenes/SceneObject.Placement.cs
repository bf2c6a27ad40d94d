namespace Orvantide.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private Quaternion worldRotation;
    private bool moved = true;
    private int revision;

    /// <summary>Raised at the first change of the world placement since it was last read. Handlers must not read it.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(localPosition, Quaternion.Normalize(value), localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(localPosition, localRotation, value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>World Euler angles, read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale; exact unless an ancestor is both turned and scaled unevenly.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref world;
        }
    }

    /// <summary>Differs from its last reading whenever the world placement may have changed since.</summary>
    public int Revision
    {
        get
        {
            Refresh();
            return revision;
        }
    }

    /// <summary>Sets the whole local placement. The rotation must be of unit length.</summary>
    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == localPosition && rotation == localRotation && scale == localScale)
            return;
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkMoved();
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void Advance(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    /// <summary>Swings round a world axis through a pivot.</summary>
    public void Orbit(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        (Position, Rotation) = (pivot + turn * (Position - pivot), turn * Rotation);
    }

    /// <summary>Turns upright along a direction. A zero vector changes nothing.</summary>
    public void Face(Vector3 direction)
    {
        if (direction.Normalized != Vector3.Zero)
            Rotation = Quaternion.Look(direction);
    }

    public SceneObject LookAt(Vector3 point)
    {
        Face(point - Position);
        return this;
    }

    /// <summary>Sets the local position; for building.</summary>
    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z), localRotation);

    public SceneObject At(Vector3 position) => At(position, localRotation);

    public SceneObject At(Vector3 position, float yaw) => At(position, Quaternion.Euler(0, yaw, 0));

    public SceneObject At(Vector3 position, Quaternion rotation)
    {
        SetLocal(position, Quaternion.Normalize(rotation), localScale);
        return this;
    }

    /// <summary>Sets an even local scale; for building.</summary>
    public SceneObject Scaled(float scale)
    {
        LocalScale = new(scale);
        return this;
    }

    private void MarkMoved()
    {
        // The descendants of a marked object are marked already: none can refresh without refreshing it.
        if (moved)
            return;
        moved = true;
        Moved?.Invoke();
        foreach (var child in ChildSpan)
            child.MarkMoved();
    }

    private void Refresh()
    {
        if (!moved)
            return;
        world = Matrix4x4.CreateFromQuaternion(localRotation);
        world.X *= localScale.X;
        world.Y *= localScale.Y;
        world.Z *= localScale.Z;
        world.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            world *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }
        moved = false;
        revision++;
    }
}
