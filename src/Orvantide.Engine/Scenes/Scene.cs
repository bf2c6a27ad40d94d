namespace Orvantide.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
[Shared]
public sealed class Scene(string name, int index)
{
    private volatile float progress;

    public string Name => name;

    /// <summary>The scene's place in the game's list of scenes.</summary>
    public int Index => index;

    public bool IsLoaded { get; internal set; }

    /// <summary>How far the building has come, 0..1. A long builder sets it as it goes.</summary>
    public float Progress
    {
        get => progress;
        set => progress = value;
    }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Assets to make while the scene loads, beyond those of its active objects.</summary>
    public HashSet<Asset> Preloads { get; } = [];

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(string objectName) => Add(new SceneObject(objectName));

    /// <summary>Makes an object one of the scene's roots and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(null, this, keepWorldPlacement: root.Parent is not null);
        return root;
    }

    internal void Open()
    {
        var numbered = new List<INumbered>();
        RootList.ForEach(root => root.AllInChildren(includeInactive: true, numbered));
        for (var i = 0; i < numbered.Count; i++)
            numbered[i].TakeNumber(this, i);
        IsLoaded = true;
        var components = new List<Component>();
        foreach (var root in RootList)
            root.SetLive(true, components);
        Component.UpdateLives(components);
    }

    internal void Close()
    {
        // From here on, whatever a closing component adds to the scene never comes alive.
        IsLoaded = false;
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
    }
}
