namespace Orvantide.Kits;

/// <summary>The first network, served by the built-in provider. Every named placement is a rewarded one.</summary>
internal sealed class BuiltInAdsA(AdvertProvider provider) : IAdsAClient
{
    public bool IsSupported => provider.IsEnabled;
    public bool IsInitialised { get; private set; }

    public void Initialise(string gameId) => IsInitialised = IsSupported;

    public bool IsReady(string? placement) => IsInitialised && provider.CanShow;

    public void Show(string? placement, Action<AdvertResult>? ended)
    {
        if (IsReady(placement))
            provider.Show(new(IsRewarded: placement is not null) { Ended = ended });
        else
            ended?.Invoke(AdvertResult.Failed);
    }
}
