namespace Orvantide.Engine;

/// <summary>A finger on the screen in this frame; a lifted one is listed one last time.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Motion, bool Began, bool Ended);
