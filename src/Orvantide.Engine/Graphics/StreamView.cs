namespace Orvantide.Engine;

/// <summary>A view whose triangles are made for each picture. Neighbours with one material share a draw call.</summary>
public abstract class StreamView : View
{
    protected StreamView() => (Material, CastsShadows) = (Material.Flat, false);

    /// <summary>Adds the triangles, with <see cref="View.Tint"/> already in their colours.</summary>
    public abstract void Write(TriangleStream stream, in Viewpoint eye);
}
