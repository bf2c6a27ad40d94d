namespace Orvantide.Kits;

/// <summary>Once its object shows, makes on other cores the assets of whatever the player may ask for next.</summary>
public sealed class Prefetch : Component
{
    public Asset[] Assets { get; set; } = [];

    /// <summary>Seconds to wait first, which leaves the cores to what is on its way in now.</summary>
    public float Delay { get; set; }

    protected override void OnFirstFrame() => CallLater(nameof(Start), Delay);

    private void Start()
    {
        foreach (var asset in Assets)
            asset.PrepareAhead();
    }
}
