namespace Orvantide.Engine;

/// <summary>How a runtime is started. The defaults suit a test: headless, repeatable, and with nothing on disk.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where preferences, settings and caches live; null keeps everything in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Values that take the place of entries of settings.json.</summary>
    public IReadOnlyDictionary<string, string> SettingOverrides { get; init; } = new Dictionary<string, string>();

    public int Seed { get; init; }

    /// <summary>Whether frames follow the wall clock. If not, background work takes a fixed number of frames.</summary>
    public bool Realtime { get; init; }

    /// <summary>Whether anything is drawn or heard, and so whether assets are worth making ahead.</summary>
    public bool Presents { get; init; }

    /// <summary>Whether scenes carry their touch controls and the mouse acts as a finger.</summary>
    public bool Touch { get; init; }

    public IPlatform Platform { get; init; } = new HeadlessPlatform();
}
