namespace Orvantide.Engine;

/// <summary>A window on a larger content, moved by the wheel, by dragging and by a <see cref="Scrollbar"/>.</summary>
public sealed class ScrollView : Control
{
    private const float Friction = 5;

    private float distance;
    private float speed;
    private float dragged;
    private float? wantedPosition;

    public ScrollView() => Feedback = 0;

    /// <summary>What moves. Its pivot and anchors are at the top left of its parent, which clips it.</summary>
    public Widget? Content { get; set; }

    public bool Horizontal { get; set; }

    public override Widget Inside => Content ?? Widget;

    /// <summary>How far along it is, from 0 at the top or left to 1. Setting it allows for content added in the same frame.</summary>
    public float Position
    {
        get => wantedPosition ?? (Range > 0 ? distance / Range : 0);
        set => (wantedPosition, speed) = (Math.Clamp(value, 0, 1), 0);
    }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare { get; private set; } = 1;

    private protected override bool Drags => true;

    private float Range { get; set; }

    private Vector2 Forward => Horizontal ? new Vector2(-1, 0) : new Vector2(0, 1);

    public void ScrollToEnd() => Position = 1;

    protected internal override void OnLayout()
    {
        base.OnLayout();
        if (Content?.Object.Parent?.Get<Widget>() is not { ActualSize.X: > 0 } view)
            return;
        float visible = view.ActualSize[Horizontal ? 0 : 1];
        Range = Math.Max(0, Content.SizeIn(view.ActualSize)[Horizontal ? 0 : 1] - visible);
        VisibleShare = Range > 0.5f ? visible / (visible + Range) : 1;

        float elapsed = Math.Max(Clock.RealDelta, 0.001f);
        speed = IsPressed ? float.Lerp(speed, dragged / elapsed, 0.5f) : speed * MathF.Exp(-Friction * elapsed);
        float step = dragged + (IsPressed || MathF.Abs(speed) < 10 ? 0 : speed * elapsed);
        float before = distance;
        distance = Math.Clamp(wantedPosition * Range ?? distance + step, 0, Range);
        (dragged, wantedPosition) = (0, null);
        Content.Offset = Forward * distance;
        Widget.Motion.Moving |= distance != before;
    }

    private protected override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        if (phase == PointerPhase.Drag)
            dragged += Vector2.Dot(pointer.Delta, Forward);
        else if (phase == PointerPhase.Wheel)
            dragged += pointer.Delta.Y;
        else if (phase == PointerPhase.Down)
            speed = 0;
    }
}
