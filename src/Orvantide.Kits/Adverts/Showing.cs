namespace Orvantide.Kits;

/// <summary>An advert that is asked for, and whom to tell how it goes.</summary>
/// <param name="IsRewarded">A clip to watch to its end, instead of a card.</param>
[Shared]
internal sealed record Showing(bool IsRewarded)
{
    /// <summary>Told once: when the clip reaches its end, or when the advert is closed before that.</summary>
    public Action<AdvertResult>? Ended { get; init; }

    public Action? Clicked { get; init; }
    public Action? Closed { get; init; }
}
