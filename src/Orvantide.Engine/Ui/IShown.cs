namespace Orvantide.Engine;

/// <summary>Something that was given a place on screen in this frame.</summary>
internal interface IShown
{
    /// <summary>What it says, markup removed.</summary>
    string? Words { get; }

    void Paint(QuadList quads, in Placement place);
}
