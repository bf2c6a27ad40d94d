using System.Collections.Immutable;

namespace Orvantide.Engine;

/// <summary>
/// Finds live objects and their components, switched on or not, in the order in which they came alive. The lists are
/// snapshots, safe to walk while things change, and cost nothing to ask for again until something does.
/// </summary>
public static class World
{
    private static ObjectIndex Index => Runtime.Current.Index;

    public static SceneObject? Tagged(string tag) => Index.Tagged(tag).FirstOrDefault();

    public static ImmutableArray<SceneObject> AllTagged(string tag) => Index.Tagged(tag);

    /// <summary>
    /// The first live object of that name. One that is not there is reported as a loose wire; <see cref="NamedIfAny"/>
    /// asks for one that may rightly be missing.
    /// </summary>
    public static SceneObject? Named(string name)
    {
        if (NamedIfAny(name) is { } found)
            return found;
        Runtime.Current.ReportLooseWire(Index, name, $"There is no live object called \"{name}\".");
        return null;
    }

    /// <summary>The first live object of that name, or null with nothing reported.</summary>
    public static SceneObject? NamedIfAny(string name) => Index.Named(name).FirstOrDefault();

    public static T? Find<T>()
        where T : class => Index.OfType<T>().FirstOrDefault();

    public static ImmutableArray<T> All<T>()
        where T : class => Index.OfType<T>();

    /// <summary>Every live object in hierarchy order. This walks the scenes, so it is not for every frame.</summary>
    public static IEnumerable<SceneObject> Objects() => Runtime.Current.Scenes.LiveObjects();

    /// <summary>A new, empty, live object at the root of the active scene.</summary>
    public static SceneObject Add(string name) => Scenes.Active.Add(name);
}
