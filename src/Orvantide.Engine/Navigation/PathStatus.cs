namespace Orvantide.Engine;

/// <summary>How far a <see cref="NavPath"/> gets.</summary>
public enum PathStatus
{
    /// <summary>There is no path: none was asked for, or there is no ground to walk on.</summary>
    None,

    /// <summary>It ends at the walkable point nearest to the goal.</summary>
    Complete,

    /// <summary>The goal lies on ground that cannot be reached; the path ends as near to it as it can.</summary>
    Partial,
}
