/*
 * Turns the view's position into the thumb's anchors at layout, and a press or drag along the bar
 * back into a position. The thumb's start can travel only 1 - Length of the bar, so both
 * directions scale by that.
 */
namespace Orvantide.Engine;

/// <summary>Shows and moves the position of a <see cref="ScrollView"/>. It vanishes while everything is in view.</summary>
public sealed class Scrollbar : Control
{
    private const float ShortestThumb = 0.12f;

    private float grip;

    public Scrollbar() => Feedback = 0;

    public ScrollView? View { get; set; }

    /// <summary>A child that is stretched over the part in view.</summary>
    public Widget? Thumb { get; set; }

    private protected override bool Drags => true;

    private float Length => Math.Max(ShortestThumb, View!.VisibleShare);

    protected internal override void OnLayout()
    {
        base.OnLayout();
        if (View is null || Thumb is null)
            return;
        if (View.VisibleShare >= 1)
            Widget.Motion.Opacity = 0;
        // Position 0.5 with Length 0.25 spans 0.375 to 0.625; the vertical anchors are flipped
        // because position 0 is at the top.
        float start = View.Position * (1 - Length),
            end = start + Length;
        (Thumb.AnchorMin, Thumb.AnchorMax) = View.Horizontal
            ? (new Vector2(start, 0), new Vector2(end, 1))
            : (new Vector2(0, 1 - end), new Vector2(1, 1 - start));
    }

    private protected override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        // A full-length thumb has no travel, and the last division would be by zero.
        if (View is null || Length >= 1 || phase is not (PointerPhase.Down or PointerPhase.Drag))
            return;
        Vector2 share = pointer.Local / Widget.ActualSize;
        float along = 0.5f + (View.Horizontal ? share.X : -share.Y);
        if (phase == PointerPhase.Down)
        {
            // Remembers where on the thumb the press landed, so that it does not jump during the
            // drag; a press beside the thumb centres it on the pointer.
            grip = along - View.Position * (1 - Length);
            if (grip < 0 || grip > Length)
                grip = Length / 2;
        }
        View.Position = (along - grip) / (1 - Length);
    }
}
