namespace Orvantide.Game;

/// <summary>A lamp: an image that is lit (open) or dark (closed).</summary>
public sealed class GUI_Milight : Component
{
    public Picture? openSprite;
    public Picture? closeSprite;

    private Image image = null!;

    public void Open() => Show(openSprite);

    public void Close() => Show(closeSprite);

    public void SetLightOff(bool off) => Show(off ? closeSprite : openSprite);

    protected override void OnCreate() => image = Require<Image>();

    private void Show(Picture? sprite)
    {
        image.Picture = sprite;
        image.TakeOwnSize();
    }
}
