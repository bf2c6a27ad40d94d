namespace Orvantide.Engine;

/// <summary>The mouse or a finger at a control.</summary>
/// <param name="Finger">The finger's id, or -1 for the mouse.</param>
/// <param name="Position">Pixels from the window's bottom left.</param>
/// <param name="Local">Units from the control's middle, y up.</param>
/// <param name="Delta">Units moved since the last frame, y up.</param>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 Local, Vector2 Delta);
