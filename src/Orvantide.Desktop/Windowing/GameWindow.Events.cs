/*
 * Drains SDL's event queue into the engine's runtime, once per call of PumpEvents. A quit request
 * is passed on at all times, while other events count only if the caller wants input. Of those,
 * F11 is used up here to toggle full screen, and Translate turns the rest into an InputEvent or
 * null. Pointer and finger positions leave here in pixels counted from the bottom left, whereas
 * SDL counts from the top left.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Orvantide.Desktop;

internal sealed unsafe partial class GameWindow
{
    /// <summary>Hands what happened since the last frame to the runtime; the input only if <paramref name="hearsInput"/>.</summary>
    public void PumpEvents(Runtime runtime, bool hearsInput)
    {
        SDL_Event happened;
        // The queue is emptied even when input is not wanted, or the old events would arrive once
        // it is wanted again.
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EVENT_QUIT)
                runtime.QuitRequested = true;
            else if (!hearsInput)
                continue;
            else if (happened is { Type: SDL_EVENT_KEY_DOWN, key.scancode: SDL_SCANCODE_F11 } && !happened.key.repeat)
                SDL_SetWindowFullscreen(
                    window,
                    (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0
                );
            else if (Translate(happened) is { } input)
                runtime.Input.Post(input);
        }
        int width,
            height;
        // Asked for on every call, so no resize event needs handling. The size is in pixels, which
        // can differ from window units on a dense display.
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Display.Resized(width, height);
    }

    /// <summary>
    /// Arms are tried in order, so captured motion must stand before plain motion. An unmapped key
    /// or button fails its guard and falls through to null. At density 2 and a display height of
    /// 720, a pointer at (100, 50) becomes pixel (200, 100) and is posted as (200, 620).
    /// </summary>
    private InputEvent? Translate(SDL_Event happened) =>
        happened.Type switch
        {
            SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is not Key.None and var key =>
                InputEvent.KeyChange(key, happened.key.down),
            SDL_EVENT_TEXT_INPUT => InputEvent.Typed(happened.text.GetText() ?? ""),
            SDL_EVENT_MOUSE_MOTION when Mouse.Captured => InputEvent.PointerBy(
                new(happened.motion.xrel, -happened.motion.yrel)
            ),
            SDL_EVENT_MOUSE_MOTION => InputEvent.PointerAt(
                FromTopLeft(new Vector2(happened.motion.x, happened.motion.y) * SDL_GetWindowPixelDensity(window))
            ),
            SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button.Button) is { } button => InputEvent.ButtonChange(
                button,
                happened.button.down
            ),
            SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(happened.wheel.y),
            SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION => Finger(happened.tfinger, down: true),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(happened.tfinger, down: false),
            _ => null,
        };

    /// <summary>
    /// SDL gives a finger's place as fractions of the window, hence the scaling by Display.Size:
    /// (0.25, 0.25) on 800 by 600 is pixel (200, 150), posted as (200, 450). The mask clears the
    /// sign bit, so the number is never negative.
    /// </summary>
    private static InputEvent Finger(SDL_TouchFingerEvent finger, bool down) =>
        InputEvent.Finger(
            (int)finger.fingerID & int.MaxValue,
            down,
            FromTopLeft(new Vector2(finger.x, finger.y) * Display.Size)
        );

    private static Vector2 FromTopLeft(Vector2 pixel) => new(pixel.X, Display.Height - pixel.Y);

    private static MouseButton? ButtonOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };

    /// <summary>
    /// Scancodes name physical places, so the keyboard layout has no effect. The two ranges need
    /// Key to list its letters and Digit1 to Digit9 in the same unbroken order as SDL; 0 has its
    /// own arm because SDL puts it after 9.
    /// </summary>
    private static Key KeyAt(SDL_Scancode position) =>
        position switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (position - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (position - SDL_SCANCODE_1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Return,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_SCANCODE_RCTRL => Key.RightControl,
            SDL_SCANCODE_LALT => Key.LeftAlt,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            _ => Key.None,
        };
}
