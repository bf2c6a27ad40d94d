namespace Orvantide.Engine;

/// <summary>Facts about the machine, and the few things the game asks it to do.</summary>
public static class Device
{
    private static readonly string[] LinkSchemes = ["http", "https", "market", "tizenstore"];

    /// <inheritdoc cref="IPlatform.Language"/>
    public static string Language => Platform.Language;

    public static int MemoryMegabytes => Platform.MemoryMegabytes;

    /// <inheritdoc cref="RuntimeOptions.Touch"/>
    public static bool IsTouch => Runtime.Steady.Options.Touch;

    /// <inheritdoc cref="RuntimeOptions.DataFolder"/>
    public static string? DataFolder => Runtime.Steady.Options.DataFolder;

    internal static IPlatform Platform => Runtime.Steady.Options.Platform;

    public static void KeepAwake(bool awake) => Platform.KeepAwake(awake);

    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>Opens a web or store link. Any other link, and one that nothing takes, is logged.</summary>
    public static void OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || !LinkSchemes.Contains(link.Scheme))
            Log.Warning($"\"{address}\" is not a link that can be opened ({string.Join(", ", LinkSchemes)}).");
        else if (!Platform.OpenLink(link))
            Log.Warning($"Nothing on this machine opens {address}");
    }
}
