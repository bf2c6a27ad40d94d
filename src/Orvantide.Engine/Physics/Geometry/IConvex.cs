namespace Orvantide.Engine;

/// <summary>A convex piece of a collider. Every cast and overlap is built on this one measure.</summary>
internal interface IConvex
{
    /// <summary>How far a point is from the surface (negative inside), and the way out from the nearest spot.</summary>
    float Distance(Vector3 point, out Vector3 normal);

    /// <summary>Where a ray enters the piece from outside. The direction is a unit vector.</summary>
    bool Cast(Vector3 origin, Vector3 direction, float length, out Strike strike);
}
