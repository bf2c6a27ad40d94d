namespace Orvantide.Game;

/// <summary>Marks a place in a scene. It does nothing.</summary>
public sealed class GizmoVisualizer : Component;
