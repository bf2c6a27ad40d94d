/*
 * Supplies a mesh's triangles, unscaled, to the base class, which scales and keeps them.
 */
namespace Orvantide.Engine;

/// <summary>The triangles of a mesh. Keep it coarse: each one costs.</summary>
public sealed class MeshCollider : TriangleCollider
{
    public Mesh? Mesh
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>
    /// Each three indices make one triangle, so a part's count must divide by three. Without mesh
    /// data there are none.
    /// </summary>
    private protected override IEnumerable<Facet> Triangles() =>
        Mesh?.Data is { } data
            ? data
                .Parts.SelectMany(part => part.Chunk(3))
                .Select(three => new Facet(
                    data.Positions[three[0]],
                    data.Positions[three[1]],
                    data.Positions[three[2]]
                ))
            : [];
}
