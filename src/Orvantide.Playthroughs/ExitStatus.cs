namespace Orvantide.Playthroughs;

/// <summary>What the game's process ends with.</summary>
public static class ExitStatus
{
    public const int Passed = 0;
    public const int Failed = 1;
    public const int Malformed = 2;
}
