namespace Orvantide.Engine;

/// <summary>What the crowd knows of an agent in one frame. One without a radius is in nobody's way.</summary>
internal readonly record struct Walker(Vector2 At, Vector2 Velocity, Vector2 Wish, Vector2 Goal, float Radius)
{
    public bool Stands => Wish == Vector2.Zero;

    /// <summary>How hard it is to shove aside: the big and those who stand give way least.</summary>
    public float Firmness => Radius * Radius * (Stands ? 12 : 1);
}
