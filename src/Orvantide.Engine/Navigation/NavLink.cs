namespace Orvantide.Engine;

/// <summary>A one-way crossing between two places that the walkable ground does not join: a jump or a drop.</summary>
public readonly record struct NavLink(Vector3 Start, Vector3 End);
