namespace Orvantide.Engine;

/// <summary>A value between two ends. Read-only, it is a progress bar.</summary>
public sealed class Slider : Control
{
    private float value;

    public Slider() => Feedback = 0;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>The distance between the values it can take; 0 for any.</summary>
    public float Step { get; set; }

    /// <summary>Only shows its value, and lets the pointer through.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Called whenever the value changes, by a drag or by code.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>An image that is filled as far as the value.</summary>
    public Image? Filling { get; set; }

    /// <summary>A widget that travels the width of its parent.</summary>
    public Widget? Knob { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0, 1) : 0;

    internal override bool MeetsPointer => !ReadOnly;

    private protected override bool Drags => true;

    /// <summary>Shows a value without telling the handlers.</summary>
    public void SetQuietly(float wanted)
    {
        if (Step > 0)
            wanted = Min + MathF.Round((wanted - Min) / Step) * Step;
        value = wanted > Min ? Math.Min(wanted, Max) : Min;
    }

    protected internal override void OnLayout()
    {
        base.OnLayout();
        Filling?.Amount = Share;
        Knob?.AnchorMin = Knob.AnchorMax = new Vector2(Share, 0.5f);
    }

    private protected override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        if (phase is not (PointerPhase.Down or PointerPhase.Drag))
            return;
        if (phase == PointerPhase.Down)
            PlayClick();
        Widget travel = Knob?.Object.Parent?.Get<Widget>() ?? Widget;
        Value = float.Lerp(Min, Max, travel.ToLocal(pointer.Position).X / travel.ActualSize.X + 0.5f);
    }
}
