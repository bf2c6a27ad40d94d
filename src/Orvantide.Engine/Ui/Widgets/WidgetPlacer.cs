/*
 * Lays out a canvas from the top down and appends to the sheet what shows and what meets the
 * pointer. For each widget, Place runs its elements' OnLayout and works out its placement, Show
 * lists it and arranges its layout, and PlaceChildren carries on below, so children find the
 * parent's placement and their slots ready. Floating widgets wait in a list until the rest of the
 * canvas is done, and so come last on the sheet.
 */
namespace Orvantide.Engine;

/// <summary>Walks the canvases, gives every widget its place and lists what shows on a <see cref="Sheet"/>.</summary>
internal sealed class WidgetPlacer(Sheet sheet)
{
    private readonly List<(Widget Widget, Placement Place)> floating = [];

    public void Place(Canvas canvas)
    {
        Placement window = Placement.OfWindow(Display.Size, Canvas.Scale);
        canvas.Widget.Slot = (Vector2.Zero, window.Size);
        Place(canvas.Widget, new Spot(window, null, null), slotted: true);
        // Showing one floating widget can queue others inside it, so the count is read again on
        // each turn.
        for (int i = 0; i < floating.Count; i++)
        {
            (Widget widget, Placement place) = floating[i];
            PixelArea bounds = place.Bounds;
            place.Clip = window.Clip;
            // With a window 1000 wide, bounds from 900 to 1100 move by -100, and from -50 to 150
            // by 50. When something is too big to fit, the minimum edge wins.
            place.ToPixels.Translation += Vector2.Max(
                -bounds.Min,
                Vector2.Min(Vector2.Zero, window.Clip.Max - bounds.Max)
            );
            Show(widget, new Spot(place, null, null));
        }
        floating.Clear();
    }

    private void Place(Widget widget, in Spot parent, bool slotted)
    {
        // Effects add to or multiply the motion, so it starts afresh each time. They run before
        // the size is taken because some, like WorldPin, set the anchors.
        widget.Motion = Motion.None;
        ReadOnlySpan<Component> components = widget.Object.Components;
        for (int i = 0; i < components.Length; i++)
            if (components[i] is Element { On: true } element)
                element.Guarded(static component => ((Element)component).OnLayout());

        (Vector2 topLeft, Vector2 size) = slotted ? widget.Slot : widget.AnchoredIn(parent.Place.Size);
        widget.ActualSize = size;
        Motion motion = widget.Motion;
        // The smaller scale decides the density: 1.2 gives 1, 1.5 gives 2, and 4 stops at 3.
        Vector3 scale = widget.Object.LocalScale;
        Placement place = parent.Place with
        {
            ToPixels = ToParent(widget, topLeft, size) * parent.Place.ToPixels,
            Size = size,
            // What is much enlarged is painted finer, in steps.
            Density = parent.Place.Density * Math.Clamp(MathF.Ceiling(Math.Min(scale.X, scale.Y) - 0.3f), 1, 3),
            Opacity = parent.Place.Opacity * Math.Min(1, widget.Opacity * motion.Opacity),
            Grey = parent.Place.Grey || motion.Grey,
            Lit = parent.Place.Lit || motion.Lit,
            Moving = parent.Place.Moving || motion.Moving,
        };
        if (widget.Floats)
            floating.Add((widget, place));
        else
            Show(widget, parent with { Place = place });
    }

    private static Matrix3x2 ToParent(Widget widget, Vector2 topLeft, Vector2 size)
    {
        SceneObject own = widget.Object;
        Vector2 pivot = new Vector2(widget.Pivot.X, 1 - widget.Pivot.Y) * size;
        Vector2 shift = widget.Motion.Shift + own.LocalPosition.AsVector2();
        Matrix3x2 matrix =
            Matrix3x2.CreateScale(widget.Motion.Scale, size / 2)
            * Matrix3x2.CreateScale(own.LocalScale.AsVector2(), pivot);
        // Twice the arctangent is the angle about z; it is negated because y points down here.
        if (own.LocalRotation.Z != 0)
            matrix *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(own.LocalRotation.Z, own.LocalRotation.W), pivot);
        matrix.Translation += topLeft + new Vector2(shift.X, -shift.Y);
        return matrix;
    }

    private void Show(Widget widget, Spot spot)
    {
        // Set even when fully faded, but then the walk stops: descendants keep their last
        // placement and their OnLayout does not run.
        widget.Placed = spot.Place;
        if (spot.Place.Opacity <= 0)
            return;
        Placement drawn = spot.Place with
        {
            ToPixels = Matrix3x2.CreateScale(1 + widget.Motion.Swell, spot.Place.Size / 2) * spot.Place.ToPixels,
        };
        bool visible = spot.Place.IsVisible,
            blocks = false;
        Layout? layout = null;
        ReadOnlySpan<Component> components = widget.Object.Components;
        // The target is settled before anything is listed, so the order of components does not
        // matter. Children inherit it unless they have their own.
        for (int i = 0; i < components.Length; i++)
        {
            if (components[i] is Control { On: true, MeetsPointer: true } control)
                (spot, blocks) = (
                    spot with
                    {
                        Target = control,
                        Scroller = control is ScrollView ? control : spot.Scroller,
                    },
                    true
                );
            else if (components[i] is Layout { On: true } found)
                layout = found;
        }
        for (int i = 0; visible && i < components.Length; i++)
        {
            if (components[i] is not (Element { On: true } and IShown item))
                continue;
            sheet.Shown.Add((item, drawn, spot.Target));
            blocks |= item is Graphic { BlocksPointer: true };
        }
        // Takes the placement without this widget's own swell; children get the swollen one.
        if (visible && blocks)
            sheet.Spots.Add(spot);

        // Comes after its own graphics are listed, so only the children are cut.
        if (widget.Clips)
            drawn.Clip = drawn.VisibleArea;
        layout?.Arrange(drawn.Size);
        PlaceChildren(widget.Object, spot with { Place = drawn }, layout is not null);
    }

    private void PlaceChildren(SceneObject parent, in Spot spot, bool laidOut)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            if (!child.Active || child.Get<Canvas>() is not null)
                continue;
            // An object without a widget passes the same rectangle on, but a layout gives slots to
            // direct children only, so those below it use their anchors.
            if (child.Get<Widget>() is { } widget)
                Place(widget, spot, laidOut && !widget.IgnoresLayout);
            else
                PlaceChildren(child, spot, laidOut: false);
        }
    }
}
