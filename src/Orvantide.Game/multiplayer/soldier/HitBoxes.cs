namespace Orvantide.Game;

/// <summary>A part of the soldier that a shot can hit, and what a hit there costs.</summary>
public sealed class HitBoxes
{
    public Collider? box;
    public float damage;
}
