namespace Orvantide.Engine;

/// <summary>
/// A named node with a placement, children and components. One made with <c>new</c> is a template: it lies outside
/// every scene, never runs, and may be built on any thread. It comes alive under a live parent, through
/// <see cref="Scene.Add(SceneObject)"/>, or as a <see cref="Copy()"/>.
/// </summary>
public sealed partial class SceneObject(string name)
{
    public const string Untagged = "Untagged";

    /// <summary>What a copy's name gets behind its source's.</summary>
    public const string CopySuffix = "(Clone)";

    private bool active = true;

    public string Name
    {
        get;
        set
        {
            if (IsLive)
                Runtime.Current.Index.Rename(this, field, value);
            field = value;
        }
    } = name;

    public string Tag
    {
        get;
        set
        {
            if (IsLive)
                Runtime.Current.Index.Retag(this, field, value);
            field = value;
        }
    } = Untagged;

    /// <summary>One of 32 layers; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            UpdateLife();
        }
    }

    /// <summary>Whether the object and all its ancestors are active in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The scene that holds the object; null for a template.</summary>
    public Scene? Scene => Root.home;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>A deep copy at the root of the active scene. If it is active, it is created before this returns.</summary>
    public SceneObject Copy() => Scenes.Active.Add(Clone());

    public SceneObject Copy(Vector3 position, Quaternion rotation) => Scenes.Active.Add(Clone().At(position, rotation));

    /// <summary>A deep copy under a parent, with this object's local placement.</summary>
    public SceneObject Copy(SceneObject parent) => parent.AddChild(Clone());

    /// <summary>A deep copy that is itself a template, to be changed before it comes alive.</summary>
    public SceneObject Clone() => Cloner.Clone(this);

    /// <summary>Removes the object and its descendants at the end of the frame, or that much game time later.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.Reaper.Mark(this, delay);

    /// <summary>Switches the object off at the end of the frame, or that much game time later.</summary>
    public void SwitchOff(float delay = 0) => Runtime.Current.Reaper.MarkOff(this, delay);

    /// <summary>Takes the object out of its scene, so that it outlives scene loads.</summary>
    public void KeepAcrossScenes() => Runtime.Current.Scenes.Lasting.Add(this);

    public override string ToString() => Name;

    /// <summary>Brings <see cref="IsLive"/> into line with the switches, and tells the components.</summary>
    internal void UpdateLife()
    {
        var shouldLive = active && !IsDestroyed && (Parent?.IsLive ?? home is { IsLoaded: true });
        if (shouldLive == IsLive)
            return;
        var affected = new List<Component>();
        SetLive(shouldLive, affected);
        Component.UpdateLives(affected);
    }

    internal void SetLive(bool live, List<Component> affected)
    {
        if (IsLive == live || (live && !active))
            return;
        IsLive = live;
        if (live)
            Runtime.Current.Index.Add(this);
        else
            Runtime.Current.Index.Remove(this);
        affected.AddRange(components);
        foreach (var child in children)
            child.SetLive(live, affected);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var affected = new List<Component>();
        SetLive(false, affected);
        Component.UpdateLives(affected);
        foreach (var component in AllInChildren<Component>(includeInactive: true))
            component.End();
        foreach (var descendant in SelfAndDescendants())
            descendant.IsDestroyed = true;
        Attach(null, null);
    }
}
