namespace Orvantide.Engine;

/// <summary>What a cast met first: the spot, the surface's normal there, and how far the cast travelled.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
