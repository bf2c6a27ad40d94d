namespace Orvantide.Engine;

/// <summary>Loads and unloads scenes. A change asked for in one frame happens at the start of a later one.</summary>
public static class Scenes
{
    /// <summary>Raised after a scene's components have been created, before their first frame.</summary>
    public static event Action<Scene>? Opened
    {
        add => Director.Opened += value;
        remove => Director.Opened -= value;
    }

    /// <summary>The oldest loaded scene, which takes new objects.</summary>
    public static Scene Active => Director.Active;

    public static IEnumerable<string> Names => Director.Definitions.Select(definition => definition.Name);

    /// <summary>Whether a load or an unload is still to happen.</summary>
    public static bool IsChanging => Director.IsChanging;

    private static SceneDirector Director => Runtime.Current.Scenes;

    public static bool Exists(string name) => Director.IndexOf(name) >= 0;

    /// <summary>Replaces the loaded scenes at the start of the next frame.</summary>
    public static void Load(string name) => Load(IndexOf(name));

    public static void Load(int index) => Director.Load(index, additive: false, inBackground: false);

    public static void Reload() => Load(Active.Index);

    /// <summary>Builds the scene on another thread while frames go on.</summary>
    public static SceneLoad LoadInBackground(string name, bool additive = false) =>
        LoadInBackground(IndexOf(name), additive);

    public static SceneLoad LoadInBackground(int index, bool additive = false) =>
        Director.Load(index, additive, inBackground: true);

    /// <summary>Gives up a load that has not opened yet.</summary>
    public static void Cancel(SceneLoad load) => Director.Cancel(load);

    public static void Unload(int index) => Director.Unload(index);

    private static int IndexOf(string name) =>
        Exists(name) ? Director.IndexOf(name) : throw new ArgumentException($"There is no scene \"{name}\".");
}
