namespace Orvantide.Engine;

/// <summary>Pictures of the window that have been asked for and not yet taken.</summary>
public sealed class Screenshots : Service
{
    public static List<string> Wanted => Runtime.Current.Service<Screenshots>().Paths;

    private List<string> Paths { get; } = [];

    /// <summary>Saves the next drawn frame as a PNG file. A run with no window skips it.</summary>
    public static void Take(string path)
    {
        if (Runtime.Current.Options.Presents)
            Wanted.Add(path);
    }
}
