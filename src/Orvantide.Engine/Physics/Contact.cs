namespace Orvantide.Engine;

/// <summary>Two solid colliders touching, as one of them sees it. The normal points from the other towards its own.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal)
{
    /// <summary>The object that was touched: that of the other's body, or else of the other collider itself.</summary>
    public SceneObject Object => Other.Body?.Object ?? Other.Object;
}
