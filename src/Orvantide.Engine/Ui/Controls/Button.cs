namespace Orvantide.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    private Picture? usualPicture;

    /// <summary>Its handlers: add with +=, drop all with null.</summary>
    public Action? Clicked { get; set; }

    /// <summary>The image of its body.</summary>
    public Image? Face { get; set; }

    public Label? Caption { get; set; }

    public Image? Icon { get; set; }

    /// <summary>Shown on its face, in place of turning grey, while it is not interactable: the look of a chosen tab.</summary>
    public Picture? DisabledPicture { get; set; }

    private protected override bool GreysWhenDisabled => DisabledPicture is null;

    /// <summary>Does what a click does, for a key that stands in for the button.</summary>
    public void Click()
    {
        if (!Interactable || !IsRunning)
            return;
        PlayClick();
        Clicked?.Invoke();
    }

    protected internal override void OnLayout()
    {
        base.OnLayout();
        if (Face is null || DisabledPicture is null || Interactable == (usualPicture is null))
            return;
        (Face.Picture, usualPicture) = Interactable ? (usualPicture, null) : (DisabledPicture, Face.Picture);
    }

    private protected override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        if (phase == PointerPhase.Click)
            Click();
    }
}
