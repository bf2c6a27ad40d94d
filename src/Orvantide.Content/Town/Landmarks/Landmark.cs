using Orvantide.Content.Modelling;

namespace Orvantide.Content.Town;

/// <summary>The one big building that tells a place from the rest. It can be knocked down like any house.</summary>
/// <param name="Side">The side of the square that it blocks.</param>
public sealed record Landmark(string Name, float Side, Action<MeshBuilder> Model)
{
    /// <summary>A part that turns: its pivot, its degrees a second and its model about that pivot.</summary>
    public (Vector3 Pivot, Vector3 Rate, Action<MeshBuilder> Model)? Wheel { get; init; }

    /// <summary>Where smoke rises from it.</summary>
    public Vector3[] Vents { get; init; } = [];
}
