namespace Orvantide.Engine;

/// <summary>The game's resources by path.</summary>
public static class Assets
{
    /// <summary>The resource at a path; null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Runtime.Steady.Game.Assets.Load<T>(path);

    /// <summary>The resources of that type under a folder, in the order in which they were registered.</summary>
    public static T[] LoadFolder<T>(string folder)
        where T : class => Runtime.Steady.Game.Assets.LoadFolder<T>(folder);
}
