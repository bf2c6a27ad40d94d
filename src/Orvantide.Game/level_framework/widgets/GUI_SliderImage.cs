namespace Orvantide.Game;

/// <summary>Makes its image a share of the width that it began with.</summary>
public sealed class GUI_SliderImage : Component
{
    public float sliderValue = 1;

    private Image image = null!;
    private float curLenght;
    private float curHight;

    protected override void OnFirstFrame()
    {
        image = Require<Image>();
        (curLenght, curHight) = (image.Widget.Size.X, image.Widget.Size.Y);
    }

    protected override void OnFrame() => image.Widget.Size = new(sliderValue * curLenght, curHight);
}
