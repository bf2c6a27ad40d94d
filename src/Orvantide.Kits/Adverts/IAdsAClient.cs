namespace Orvantide.Kits;

/// <summary>The first advertising network: videos at named placements. With no name, the interstitial one is meant.</summary>
public interface IAdsAClient
{
    bool IsSupported { get; }
    bool IsInitialised { get; }

    void Initialise(string gameId);

    bool IsReady(string? placement = null);

    /// <summary>Shows the placement's video, and tells <paramref name="ended"/> exactly once how it went.</summary>
    void Show(string? placement = null, Action<AdvertResult>? ended = null);
}
