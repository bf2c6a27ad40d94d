namespace Orvantide.Game;

/// <summary>What an animator plays: the numbers of its current and next state, and the current one's normalised time.</summary>
internal readonly record struct Playing(int Current, int Next, float Time)
{
    public const int None = -1;
}
