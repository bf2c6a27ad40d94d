namespace Orvantide.Game;

/// <summary>Fades a group of graphics, keeping their transparency relative to each other.</summary>
public sealed class GUI_Alpha : Component
{
    public readonly record struct ItemAlphaInfo(Graphic graphic, float startAlpha);

    public float alpha = 1;
    public Graphic[] graphics = [];

    private ItemAlphaInfo[] alphaInfos = [];

    /// <summary>Takes the graphics' present alphas as their full ones.</summary>
    public void GetAlphaInfo() => alphaInfos = [.. graphics.Select(each => new ItemAlphaInfo(each, each.Colour.A))];

    public void SetAlpha()
    {
        foreach (var (graphic, startAlpha) in alphaInfos)
            graphic.Colour = graphic.Colour.WithAlpha(startAlpha * alpha);
    }

    protected override void OnFirstFrame()
    {
        GetAlphaInfo();
        SetAlpha();
    }

    protected override void OnFrame() => SetAlpha();
}
