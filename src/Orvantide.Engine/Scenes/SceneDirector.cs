/*
 * Load and Unload only queue requests; Advance carries them out, unloads first and then one step
 * of the oldest load. When that load is ready, Open closes the previous scenes unless it is
 * additive, brings the new one to life and tells the listeners.
 */
namespace Orvantide.Engine;

/// <summary>Keeps the loaded scenes and carries out, at the start of a frame, the changes asked for before it.</summary>
internal sealed class SceneDirector(IReadOnlyList<SceneDefinition> definitions)
{
    private readonly List<Scene> loaded = [];
    private readonly List<SceneLoad> loads = [];
    private readonly List<int> unloads = [];

    public event Action<Scene>? Opened;

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public Scene Lasting { get; } = new("", -1) { IsLoaded = true };

    /// <summary>
    /// An additive scene is appended, so it becomes active only when no scene stands before it.
    /// </summary>
    public Scene Active => loaded.Count > 0 ? loaded[0] : Lasting;

    public IReadOnlyList<SceneDefinition> Definitions => definitions;

    public bool IsChanging => loads.Count + unloads.Count > 0;

    /// <summary>
    /// Gives -1 for an unknown name, which Load refuses with an exception.
    /// </summary>
    public int IndexOf(string name) => definitions.ToList().FindIndex(definition => definition.Name == name);

    public SceneLoad Load(int index, bool additive, bool inBackground)
    {
        if (index < 0 || index >= definitions.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene {index}.");
        // The newest request to replace everything wins over those still on their way.
        if (!additive)
            loads.Clear();
        loads.Add(new(definitions[index], index, additive, inBackground));
        return loads[^1];
    }

    public void Cancel(SceneLoad load) => loads.Remove(load);

    public void Unload(int index) => unloads.Add(index);

    public void Advance()
    {
        if (unloads.Count > 0)
        {
            // Lasting is not in this list, so no index can unload it. An index that matches no
            // loaded scene is dropped.
            Close(loaded.FindAll(scene => unloads.Contains(scene.Index)));
            unloads.Clear();
        }
        if (loads.Count == 0)
            return;
        // Loads open in the order of their requests: one that is held back also holds up those
        // behind it.
        var load = loads[0];
        try
        {
            if (!load.Advance())
                return;
        }
        catch (Exception exception)
        {
            // Left in the list, a failed load would throw again on the next frame.
            loads.Remove(load);
            Runtime.Current.ReportFault($"Building the scene \"{load.Scene.Name}\"", exception);
            return;
        }
        loads.Remove(load);
        Open(load);
    }

    public IEnumerable<SceneObject> LiveObjects() =>
        loaded
            .Append(Lasting)
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.SelfAndDescendants())
            .Where(sceneObject => sceneObject.IsLive);

    public void CloseAll() => Close([.. loaded, Lasting]);

    private void Open(SceneLoad load)
    {
        // Closing comes before adding, so that the new scene takes the first place and is the
        // active one when its components wake.
        if (!load.IsAdditive)
            Close([.. loaded]);
        loaded.Add(load.Scene);
        load.IsDone = true;
        Runtime.Current.Time.SceneStart = Clock.Time;
        load.Scene.Open();
        foreach (var listener in Delegate.EnumerateInvocationList(Opened))
            Runtime.Current.Guarded("A scene listener", () => listener(load.Scene));
    }

    private void Close(List<Scene> scenes)
    {
        // Callers pass a list of their own, since removing from the one being walked would throw.
        foreach (var scene in scenes)
        {
            scene.Close();
            loaded.Remove(scene);
        }
    }
}
