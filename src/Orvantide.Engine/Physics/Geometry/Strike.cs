namespace Orvantide.Engine;

/// <summary>A spot on a surface, the surface's normal there, and the distance travelled or left to reach it.</summary>
internal readonly record struct Strike(Vector3 Point, Vector3 Normal, float Distance);
