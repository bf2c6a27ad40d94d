namespace Orvantide.Game;

/// <summary>Marks the second network's object in the menu. That network has no rewarded video to play.</summary>
public sealed class AdsB_example : Component
{
    public const string Tag = "adsb";
}
