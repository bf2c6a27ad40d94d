/*
 * Decides how InputState applies an event and which fields count.
 */
namespace Orvantide.Engine;

public enum InputKind
{
    Key,
    Button,
    PointerAt,
    PointerBy,
    Wheel,
    Text,
    Finger,
}
