using System.Runtime.InteropServices;

namespace Orvantide.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private Scene? home;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The children for loops that must not allocate and that do not change the hierarchy.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The object's place among its siblings, which is also their drawing order in an interface.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? home?.RootList;

    public SceneObject AddChild(string childName) => AddChild(new SceneObject(childName));

    /// <summary>Adopts an object, which keeps its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Moves the object under another, or with null to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        MoveTo(parent, parent is null ? Scene : null, keepWorldPlacement);
    }

    /// <summary>Takes a template out of the tree it was built into, so that it comes to life nowhere.</summary>
    public void Detach()
    {
        if (IsLive)
            throw new InvalidOperationException($"{Path} is alive: destroy it instead.");
        MoveTo(null, null, keepWorldPlacement: false);
    }

    /// <summary>Whether this is that object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// The descendant at a path of child names such as "root/spine0", active or not. A path that leads to nothing is
    /// reported as a loose wire; <see cref="ChildIfAny"/> asks for one that may be missing.
    /// </summary>
    public SceneObject? Child(ReadOnlySpan<char> path) =>
        ChildIfAny(path) ?? Missing(path.ToString(), $"\"{Path}\" has no child at the path \"{path}\".");

    /// <summary>The descendant at a path of child names, or null with nothing reported.</summary>
    public SceneObject? ChildIfAny(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var step = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (
                step.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.ChildIfAny(path[(slash + 1)..])) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>The first descendant of that name at any depth, active or not; one that is not there is a loose wire.</summary>
    public SceneObject? Descendant(string descendantName) =>
        DescendantIfAny(descendantName)
        ?? Missing(descendantName, $"\"{Path}\" has nothing called \"{descendantName}\" under it.");

    /// <summary>The first descendant of that name at any depth, or null with nothing reported.</summary>
    public SceneObject? DescendantIfAny(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.DescendantIfAny(descendantName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The object and everything under it, in hierarchy order.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var all = new List<SceneObject>();
        Gather(this);
        return all;

        void Gather(SceneObject node)
        {
            all.Add(node);
            node.children.ForEach(Gather);
        }
    }

    private SceneObject? Missing(string name, string where)
    {
        Runtime.Running?.ReportLooseWire(this, name, where);
        return null;
    }

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPlacement)
    {
        if (keepWorldPlacement)
        {
            var (position, rotation, scale) = (Position, Rotation, Scale);
            Attach(parent, scene);
            (Position, Rotation) = (position, rotation);
            var keptScale = scale / (parent?.Scale ?? Vector3.One);
            if (float.IsFinite(Vector3.Sum(keptScale)))
                LocalScale = keptScale;
        }
        else
            Attach(parent, scene);
        UpdateLife();
    }

    private void Attach(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        (Parent, home) = (parent, scene);
        Siblings?.Add(this);
        MarkMoved();
    }
}
