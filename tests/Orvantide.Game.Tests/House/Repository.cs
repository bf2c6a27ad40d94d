namespace Orvantide.Game.Tests;

/// <summary>The repository that holds this test, for the tests that read its own files.</summary>
internal static class Repository
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Orvantide.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository holds this test.");
        return folder.FullName;
    }
}
