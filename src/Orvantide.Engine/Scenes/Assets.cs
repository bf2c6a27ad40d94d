namespace Orvantide.Engine;

/// <summary>The game's resources by path.</summary>
public static class Assets
{
    /// <summary>The resource at a path; null when there is none of that type, which is reported as a loose wire.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var runtime = Runtime.Steady;
        var found = runtime.Game.Assets.Load<T>(path);
        if (found is null)
            runtime.ReportLooseWire(
                runtime.Game.Assets,
                path,
                path == ""
                    ? $"A {typeof(T).Name} is asked for by an empty resource path."
                    : $"There is no {typeof(T).Name} at the resource path \"{path}\"."
            );
        return found;
    }

    /// <summary>
    /// The resource at a path that may well be missing, such as one that another player names: null when there is
    /// none, with no report, so that nobody else can fill the loose wires.
    /// </summary>
    public static T? Find<T>(string path)
        where T : class => Runtime.Steady.Game.Assets.Load<T>(path);

    /// <summary>The resources of that type under a folder, in the order in which they were registered.</summary>
    public static T[] LoadFolder<T>(string folder)
        where T : class => Runtime.Steady.Game.Assets.LoadFolder<T>(folder);
}
