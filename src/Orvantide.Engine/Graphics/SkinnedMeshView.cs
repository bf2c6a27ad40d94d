namespace Orvantide.Engine;

/// <summary>Draws a mesh bent by bones.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public const int MostBones = 96;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>A box in the object's space that holds every pose. Given by hand, so that culling needs no mesh.</summary>
    public Bounds LocalBounds { get; set; }

    protected override Bounds OwnBounds => LocalBounds;
}
