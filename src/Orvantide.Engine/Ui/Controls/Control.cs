namespace Orvantide.Engine;

/// <summary>An element that answers the pointer within its widget's rectangle.</summary>
public abstract class Control : Element, IPointerTarget
{
    private const float HoverSwell = 0.045f;
    private const float PressSwell = -0.07f;
    private const float SwellRate = 24;

    [NotCopied]
    private bool hovered;

    [NotCopied]
    private bool pressed;

    [NotCopied]
    private float swell;

    /// <summary>Whether it can be used. One that cannot is grey, and still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How strongly it swells under the pointer and sinks when pressed; with 0 it does not light up either.</summary>
    public float Feedback { get; set; } = 1;

    /// <summary>Leaves out the interface's click, for a control that plays a sound of its own.</summary>
    public bool Silent { get; set; }

    public bool IsHovered => hovered;

    public bool IsPressed => pressed;

    bool IPointerTarget.Accepts => Interactable && IsRunning;

    bool IPointerTarget.Drags => Drags;

    /// <summary>False for one that is only a display, and lets the pointer through.</summary>
    internal virtual bool MeetsPointer => true;

    private protected virtual bool Drags => false;

    private protected virtual bool GreysWhenDisabled => true;

    void IPointerTarget.Receive(PointerPhase phase, PointerEvent pointer)
    {
        if (phase is PointerPhase.Enter or PointerPhase.Exit)
            hovered = phase == PointerPhase.Enter;
        else if (phase is PointerPhase.Down or PointerPhase.Up)
            pressed = phase == PointerPhase.Down;
        Receive(phase, pointer);
    }

    protected internal override void OnLayout()
    {
        // Wide things swell less, so that their edges move no farther than a button's.
        float strength = Interactable ? Feedback * Math.Min(1, 240 / Math.Max(1, Widget.ActualSize.X)) : 0;
        float goal =
            strength
            * (
                pressed ? PressSwell
                : hovered ? HoverSwell
                : 0
            );
        swell =
            MathF.Abs(goal - swell) < 0.001f ? goal : float.Lerp(goal, swell, MathF.Exp(-SwellRate * Clock.RealDelta));
        Widget.Motion.Swell += swell;
        Widget.Motion.Lit |= hovered && strength > 0;
        Widget.Motion.Grey |= !Interactable && GreysWhenDisabled;
    }

    private protected abstract void Receive(PointerPhase phase, PointerEvent pointer);

    private protected void PlayClick()
    {
        if (!Silent)
            Overlay.ClickSound?.Invoke();
    }
}
