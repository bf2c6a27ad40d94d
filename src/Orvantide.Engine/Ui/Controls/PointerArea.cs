namespace Orvantide.Engine;

/// <summary>Hands the pointer's events to delegates: for joysticks, look pads and buttons that act while held.</summary>
public sealed class PointerArea : Control
{
    public PointerArea() => Feedback = 0;

    public Action<PointerEvent>? Entered { get; set; }

    public Action<PointerEvent>? Exited { get; set; }

    public Action<PointerEvent>? Down { get; set; }

    /// <summary>Called for each move while it is held, also outside its rectangle.</summary>
    public Action<PointerEvent>? Dragged { get; set; }

    /// <summary>Follows every <see cref="Down"/>, also when the area is hidden meanwhile.</summary>
    public Action<PointerEvent>? Up { get; set; }

    public Action<PointerEvent>? Clicked { get; set; }

    private protected override bool Drags => Dragged is not null;

    private protected override void Receive(PointerPhase phase, PointerEvent pointer) =>
        (
            phase switch
            {
                PointerPhase.Enter => Entered,
                PointerPhase.Exit => Exited,
                PointerPhase.Down => Down,
                PointerPhase.Drag => Dragged,
                PointerPhase.Up => Up,
                PointerPhase.Click => Clicked,
                _ => null,
            }
        )?.Invoke(pointer);
}
