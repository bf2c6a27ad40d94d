namespace Orvantide.Content.Creatures;

/// <summary>A bone as the mesh was bound to it, in the model's space. The root's parent is -1.</summary>
internal sealed record Bone(string Name, int Parent, Vector3 At, Quaternion Axes, string Path);
