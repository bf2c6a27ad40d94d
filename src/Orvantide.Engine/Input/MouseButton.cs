/*
 * Numbers the mouse buttons; Mouse uses the values as indices into its button bank.
 */
namespace Orvantide.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
