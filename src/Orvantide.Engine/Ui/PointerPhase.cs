namespace Orvantide.Engine;

/// <summary>What a pointer did to a control. A click is an up within the control that took the down.</summary>
internal enum PointerPhase
{
    Enter,
    Exit,
    Down,
    Drag,
    Up,
    Click,
    Wheel,
}
