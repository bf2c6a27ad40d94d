namespace Orvantide.Kits;

/// <summary>How a video ended. Only <see cref="Finished"/> earns a reward.</summary>
public enum AdvertResult
{
    Failed,
    Skipped,
    Finished,
}
