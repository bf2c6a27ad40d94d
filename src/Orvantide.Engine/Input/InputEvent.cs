namespace Orvantide.Engine;

/// <summary>One thing the player did. Points count pixels from the bottom left of the window.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    int Code = 0,
    bool Down = false,
    Vector2 Point = default,
    string Text = ""
)
{
    public static InputEvent KeyChange(Key key, bool down) => new(InputKind.Key, (int)key, down);

    public static InputEvent ButtonChange(MouseButton button, bool down) => new(InputKind.Button, (int)button, down);

    public static InputEvent PointerAt(Vector2 point) => new(InputKind.PointerAt, Point: point);

    /// <summary>Motion of a captured pointer, which has no position.</summary>
    public static InputEvent PointerBy(Vector2 offset) => new(InputKind.PointerBy, Point: offset);

    public static InputEvent Wheel(float notches) => new(InputKind.Wheel, Point: new(0, notches));

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);

    /// <summary>A finger landing or moving (down), or lifting.</summary>
    public static InputEvent Finger(int id, bool down, Vector2 point) => new(InputKind.Finger, id, down, point);
}
