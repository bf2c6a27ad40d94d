namespace Orvantide.Engine;

/// <summary>A place on a navigation mesh, with the triangle that holds it.</summary>
internal readonly record struct NavPoint(Vector2 At, int Triangle);
