/*
 * Passes values on to the row's widgets, sizes them on creation and hides the unwanted ones on the
 * first frame.
 */
namespace Orvantide.Game;

/// <summary>A row that shows a value, with an icon and perhaps a text on the icon, a button and a slider.</summary>
public sealed class GUI_ValueUI : Component
{
    private const int UsualWidth = 300;

    public Image? background;
    public Image? icon;
    public Label? valueText;
    public Label? iconText;
    public GUI_Button? eventButton;
    public Slider? slider;
    public bool showIconText;
    public bool showEventButton;
    public bool showSlider;

    /// <summary>
    /// Background and slider follow the width with fixed margins: 300 gives a background of 312 by
    /// 60 and a slider of 280 by 40.
    /// </summary>
    public void SetWidth(int width)
    {
        background?.Widget.Size = new(width + 12, 60);
        slider?.Widget.Size = new(width - 20, 40);
    }

    public void SetValue(string str) => valueText?.Text = str;

    public void SetIconValue(string str) => iconText?.Text = str;

    /// <summary>
    /// Needs a slider, whereas the text setters do nothing when their label is missing.
    /// </summary>
    public void SetSliderValue(float value) => slider!.Value = value;

    /// <summary>
    /// Adds to the earlier callbacks; calling it twice with one callback runs that callback twice
    /// per click.
    /// </summary>
    public void SetButtonEvent(Action callback) => eventButton?.Clicked += callback;

    protected override void OnCreate() => SetWidth(UsualWidth);

    protected override void OnFirstFrame()
    {
        // The flags can only hide: a part that is already inactive stays so even when its flag is
        // true.
        iconText?.Object.Active &= showIconText;
        eventButton?.Object.Active &= showEventButton;
        slider?.Object.Active &= showSlider;
    }
}
