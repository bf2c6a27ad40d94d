namespace Orvantide.Kits;

/// <summary>Something that a daily or timed reward pays.</summary>
public sealed class Reward(string unit, int amount, Picture? sprite = null)
{
    /// <summary>The name of what is paid.</summary>
    public string unit = unit;

    /// <summary>The amount.</summary>
    public int reward = amount;

    public Picture? sprite = sprite;
}
