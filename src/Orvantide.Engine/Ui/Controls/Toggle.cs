namespace Orvantide.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Called whenever the value changes, by a click or by code.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Active while it is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active while it is off.</summary>
    public SceneObject? OffLook { get; set; }

    public Label? Caption { get; set; }

    /// <summary>The toggles among which only one is on.</summary>
    public ToggleGroup? Group { get; internal set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shows a value without telling the handlers.</summary>
    public void SetQuietly(bool on) => isOn = on;

    protected internal override void OnLayout()
    {
        base.OnLayout();
        OnLook?.Active = isOn;
        OffLook?.Active = !isOn;
    }

    private protected override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        if (phase != PointerPhase.Click)
            return;
        PlayClick();
        IsOn = !isOn || Group is not null;
    }
}
