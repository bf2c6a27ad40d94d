namespace Orvantide.Game;

/// <summary>A button with one replaceable handler, which it ignores while it is greyed.</summary>
public sealed class GUI_Button : Button
{
    private const int Ignoring = 0;
    private const int Delivering = 2;

    public delegate void OnGUI_ButtonEventClick(SceneObject button);

    public OnGUI_ButtonEventClick? onButtonEventClick;
    public int buttonEventState = Delivering;
    public Label? buttonText;

    public void SetNewListener(OnGUI_ButtonEventClick action) => onButtonEventClick = action;

    public void OnClick()
    {
        if (buttonEventState == Delivering)
            onButtonEventClick?.Invoke(Object);
    }

    public void SetText(string str) => buttonText?.Text = str;

    public void SetGrayShader() => Wear(ImageMaterial.GreyPath, Ignoring);

    public void CancelGrayShader() => Wear(ImageMaterial.UsualPath, Delivering);

    /// <summary>Shows the button ready for use, or greys and hides it.</summary>
    public void SetActive(bool active)
    {
        if (active)
            CancelGrayShader();
        else
            SetGrayShader();
        Object.Active = active;
    }

    protected override void OnCreate()
    {
        // A copy of a live button comes with the handler already added.
        Clicked -= OnClick;
        Clicked += OnClick;
    }

    protected override void OnFirstFrame() => buttonText ??= Object.InChildren<Label>();

    private void Wear(string materialPath, int state)
    {
        Face?.Grey = Assets.Load<ImageMaterial>(materialPath) is { Grey: true };
        buttonEventState = state;
    }
}
