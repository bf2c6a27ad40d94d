/*
 * Follows the mouse and each finger from one call of Route to the next and sends controls their
 * enter, press, drag, release, click and wheel events. Route passes each pointer to Move, which
 * finds the spot under it on the sheet, then runs Hover, Press or Drag, and last the release. What
 * a pointer is over, holds and might scroll is kept in its Pointer entry between calls. Events end
 * in the two Send methods, the first of which works out positions in the control's own units.
 */
namespace Orvantide.Engine;

/// <summary>Turns the mouse and the fingers into the events of the controls under them.</summary>
internal sealed class PointerRouter(Sheet sheet)
{
    private const int MouseId = -1;
    private const float DragThreshold = 10;
    private const float UnitsPerWheelAxis = 700;

    /// <summary>
    /// The first entry is the mouse and stays so; PointerOf reuses only those after it.
    /// </summary>
    private readonly List<Pointer> pointers = [new() { Id = MouseId }];

    public bool HoldsMouse => pointers[0].Held is not null;

    public void Route()
    {
        // The first finger also drives the mouse, and must not count twice.
        foreach (Touch touch in Touches.All)
            Move(PointerOf(touch.Id), touch.Position, touch.Began, held: !touch.Ended, hovers: !touch.Ended);
        if (Touches.Count > 0)
            return;

        Pointer mouse = pointers[0];
        // A captured mouse is put outside the window.
        Vector2 position = Mouse.Captured ? -Vector2.One : Mouse.Position;
        Move(
            mouse,
            position,
            Mouse.Pressed(MouseButton.Left),
            Mouse.Held(MouseButton.Left),
            hovers: !Runtime.Current.Options.Touch
        );
        // The wheel goes straight to the scroll view under the mouse, whatever control lies on
        // top, with no local position; a wheel value of 0.1 gives a Delta.Y of -70.
        if (Mouse.Wheel != 0 && sheet.At(Overlay.Flip(position))?.Scroller is { Accepts: true } scroller)
            Send(
                scroller,
                PointerPhase.Wheel,
                new PointerEvent(MouseId, position, default, new Vector2(0, -Mouse.Wheel * UnitsPerWheelAxis))
            );
    }

    /// <summary>
    /// Finds the finger's entry, else takes over an idle one, else adds one. A finger that ends
    /// becomes idle because Move then clears Over, Held and Scroller.
    /// </summary>
    private Pointer PointerOf(int id)
    {
        foreach (Pointer known in pointers)
            if (known.Id == id)
                return known;
        for (int i = 1; i < pointers.Count; i++)
        {
            if (pointers[i] is not { Held: null, Over: null, Scroller: null } idle)
                continue;
            idle.Id = id;
            return idle;
        }
        pointers.Add(new Pointer { Id = id });
        return pointers[^1];
    }

    /// <summary>
    /// On a press Previous is set to the new position, so the first delta is zero. The release
    /// comes after the press, so a tap that begins and ends within one call still gets Down, Up and
    /// Click.
    /// </summary>
    private void Move(Pointer pointer, Vector2 position, bool began, bool held, bool hovers)
    {
        (pointer.Previous, pointer.Position) = (began ? position : pointer.Position, position);
        Spot? spot = sheet.At(Overlay.Flip(position));
        IPointerTarget? under = spot?.Target is { Accepts: true } target ? target : null;
        Hover(pointer, hovers ? under : null);

        if (began)
            Press(pointer, spot, under);
        else if (position != pointer.Previous)
            Drag(pointer);

        // A control that stops accepting is let go with an Up even while the button is down. Held
        // is cleared first, so HoldsMouse no longer counts this press during the handlers.
        if (pointer.Held is { } holding && (!held || !holding.Accepts))
        {
            pointer.Held = null;
            Send(holding, PointerPhase.Up, pointer);
            if (holding == under)
                Send(holding, PointerPhase.Click, pointer);
        }
        if (!held)
            pointer.Scroller = null;
    }

    /// <summary>
    /// Exit goes out before Enter, and Send ignores a null on either side.
    /// </summary>
    private void Hover(Pointer pointer, IPointerTarget? under)
    {
        if (pointer.Over == under)
            return;
        Send(pointer.Over, PointerPhase.Exit, pointer);
        Send(pointer.Over = under, PointerPhase.Enter, pointer);
    }

    /// <summary>
    /// A press anywhere but on the focused control drops the focus. Scroller is remembered even
    /// when nothing accepts the press, so a list can be dragged by its gaps; a control that drags
    /// by itself keeps the gesture.
    /// </summary>
    private void Press(Pointer pointer, Spot? spot, IPointerTarget? under)
    {
        if (!ReferenceEquals(Overlay.Current.Focus, under))
            Overlay.Current.Focus = null;
        (pointer.Held, pointer.Scroller, pointer.Start) = (
            under,
            under is { Drags: true } ? null : spot?.Scroller,
            pointer.Position
        );
        Send(under, PointerPhase.Down, pointer);
    }

    private void Drag(Pointer pointer)
    {
        // Measured from where the press began, so slow movement adds up; at a canvas scale of 2 it
        // takes more than 20 pixels.
        if (
            pointer.Scroller is { } scroller
            && Vector2.Distance(pointer.Start, pointer.Position) > DragThreshold * Canvas.Scale
        )
        {
            // The pressed control gets an Up without a Click, and the scroll view takes its place
            // as Held. Clearing Scroller makes this happen once per press.
            Send(pointer.Held, PointerPhase.Up, pointer);
            (pointer.Held, pointer.Scroller) = (scroller, null);
            Send(scroller, PointerPhase.Down, pointer);
        }
        Send(pointer.Held, PointerPhase.Drag, pointer);
    }

    /// <summary>
    /// Local and delta stay zero for a control without a spot on the sheet. Otherwise they turn
    /// from top left, y down, to middle, y up: (60, 10) in a 100 by 40 control becomes (10, 10).
    /// Both ends of delta use the current placement, so the control's own movement adds nothing.
    /// </summary>
    private void Send(IPointerTarget? target, PointerPhase phase, Pointer pointer)
    {
        if (target is null)
            return;
        Vector2 local = default,
            delta = default,
            flip = new(1, -1);
        if (sheet.Of(target) is { Place: var place })
        {
            Vector2 now = place.Local(Overlay.Flip(pointer.Position));
            (local, delta) = (
                (now - place.Size / 2) * flip,
                (now - place.Local(Overlay.Flip(pointer.Previous))) * flip
            );
        }
        Send(target, phase, new PointerEvent(pointer.Id, pointer.Position, local, delta));
    }

    /// <summary>
    /// Destruction is checked at each send, since a handler may destroy its control between, say,
    /// Up and Click.
    /// </summary>
    private static void Send(IPointerTarget target, PointerPhase phase, PointerEvent pointer)
    {
        if (target is not Component component)
            target.Receive(phase, pointer);
        else if (!component.IsDestroyed)
            component.Guarded((phase, pointer), static (control, call) =>
                ((IPointerTarget)control).Receive(call.phase, call.pointer)
            );
    }

    private sealed class Pointer
    {
        public int Id;
        public Vector2 Position;
        public Vector2 Previous;
        public Vector2 Start;
        public IPointerTarget? Over;
        /// <summary>
        /// Gets Drag and Up even after the pointer has left it.
        /// </summary>
        public IPointerTarget? Held;

        /// <summary>The scroll view that takes over if the press turns into a drag.</summary>
        public IPointerTarget? Scroller;
    }
}
