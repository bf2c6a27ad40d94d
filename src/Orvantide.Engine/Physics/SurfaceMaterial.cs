namespace Orvantide.Engine;

/// <summary>How a body slides and bounces, each from 0 to 1.</summary>
public sealed class SurfaceMaterial(string name, float friction, float bounciness) : Asset(name)
{
    public static readonly SurfaceMaterial Plain = new(nameof(Plain), 0.6f, 0);

    public float Friction { get; } = friction;
    public float Bounciness { get; } = bounciness;
}
