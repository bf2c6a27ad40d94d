namespace Orvantide.Engine;

/// <summary>The keys as the game sees them. While a text field has the focus, only Return and Escape get through.</summary>
public static class Keyboard
{
    /// <summary>-1 for A or Left, 1 for D or Right.</summary>
    public static float Horizontal => Either(Key.D, Key.Right) - Either(Key.A, Key.Left);

    /// <summary>-1 for S or Down, 1 for W or Up.</summary>
    public static float Vertical => Either(Key.W, Key.Up) - Either(Key.S, Key.Down);

    private static InputState State => Runtime.Current.Input;

    public static bool Held(Key key) => Reaches(key) && State.Keys.IsHeld((int)key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool Pressed(Key key) => Reaches(key) && State.Keys.Pressed((int)key);

    public static bool Released(Key key) => Reaches(key) && State.Keys.Released((int)key);

    private static bool Reaches(Key key) => !State.TextHasFocus || key is Key.Return or Key.Escape;

    private static float Either(Key first, Key second) => Held(first) || Held(second) ? 1 : 0;
}
