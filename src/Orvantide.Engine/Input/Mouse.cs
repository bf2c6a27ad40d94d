namespace Orvantide.Engine;

/// <summary>The pointer, its buttons and its wheel.</summary>
public static class Mouse
{
    private const float AxisUnit = 0.1f;

    /// <summary>Pixels from the bottom left of the window; outside it until the pointer first moves.</summary>
    public static Vector2 Position => State.Pointer;

    /// <summary>This frame's motion in pixels.</summary>
    public static Vector2 Motion => State.PointerMotion;

    /// <summary>This frame's motion at 0.1 a pixel; right and up are positive.</summary>
    public static Vector2 Axes => State.PointerMotion * AxisUnit;

    /// <summary>This frame's wheel motion at 0.1 a notch; away from the user is positive.</summary>
    public static float Wheel => State.WheelNotches * AxisUnit;

    /// <inheritdoc cref="IPlatform.CapturePointer"/>
    public static bool Captured
    {
        get => State.PointerCaptured;
        set
        {
            if (State.PointerCaptured != value)
                Device.Platform.CapturePointer(State.PointerCaptured = value);
        }
    }

    private static InputState State => Runtime.Current.Input;

    public static bool Held(MouseButton button) => State.Buttons.IsHeld((int)button);

    /// <summary>Whether the button went down in this frame.</summary>
    public static bool Pressed(MouseButton button) => State.Buttons.Pressed((int)button);

    public static bool Released(MouseButton button) => State.Buttons.Released((int)button);
}
