namespace Orvantide.Engine;

/// <summary>A flat picture in its object's x-y plane, upright when seen along +z. Its colour is its tint.</summary>
public sealed class SpriteView : StreamView
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Whether it turns to the camera instead of with its object.</summary>
    public bool FacesCamera { get; set; }

    public Texture? Texture
    {
        get => Material.Texture;
        set => OwnMaterial().Texture = value;
    }

    public override Bounds Bounds => new Bounds(default, new(Size.Length() / 2)).Transformed(Object.WorldMatrix);

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        var (right, up) = FacesCamera ? (eye.Right, eye.Up) : (Object.Right, Object.Up);
        var half = Object.Scale * new Vector3(Size / 2, 0);
        stream.Card(Object.Position, right * half.X, up * half.Y, Tint);
    }
}
