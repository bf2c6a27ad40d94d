namespace Trelvik;

/// <summary>How many of its targets must pass a <see cref="DistanceTrigger"/>'s test.</summary>
public enum DistanceNegotiation
{
    /// <summary>Whichever suits the trigger.</summary>
    Default,
    Any,
    All,
}
