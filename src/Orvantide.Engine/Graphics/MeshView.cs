/*
 * Holds a mesh for drawing and gives its box in the world, which is OwnBounds moved by the
 * object's world matrix. The box is cached, and made anew when the object's revision or the mesh
 * is no longer the one it was made for.
 */
namespace Orvantide.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshView : View
{
    [NotCopied]
    private (int Revision, Mesh? Mesh, Bounds Bounds) cached;

    public MeshView() { }

    public MeshView(Mesh mesh, params Material[] materials)
    {
        Mesh = mesh;
        if (materials.Length > 0)
            Materials = materials;
    }

    public Mesh? Mesh { get; set; }

    /// <summary>A plainer mesh to cast the shadow in place of <see cref="Mesh"/>.</summary>
    public Mesh? ShadowMesh { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (cached.Revision != Object.Revision || cached.Mesh != Mesh)
                cached = (Object.Revision, Mesh, OwnBounds.Transformed(Object.WorldMatrix));
            return cached.Bounds;
        }
    }

    /// <summary>
    /// A subclass can give its own box here, without reading Mesh.Bounds, which would make the
    /// mesh's data.
    /// </summary>
    protected virtual Bounds OwnBounds => Mesh?.Bounds ?? default;

    public override void CollectAssets(ISet<Asset> assets)
    {
        base.CollectAssets(assets);
        if (Mesh is not null)
            assets.Add(Mesh);
    }
}
