namespace Orvantide.Engine;

/// <summary>The vertices and triangles of a mesh. A triangle (a, b, c) faces along (b - a) × (c - a).</summary>
[Shared]
public sealed class MeshData
{
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }

    /// <summary>The triangles' vertex indices, one list for each material.</summary>
    public required int[][] Parts { get; init; }

    public Vector2[]? Uvs { get; init; }

    /// <summary>Multiplied into the material. Under an opaque material, alpha below 1 makes a vertex glow by itself.</summary>
    public Colour[]? Colours { get; init; }

    public BoneWeight[]? BoneWeights { get; init; }

    /// <summary>For each bone, the transform from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[]? BindPoses { get; init; }
}
