/*
 * Moves an alpha value up and down each frame and writes it to whichever of the two views is
 * present, leaving the rest of the colour alone.
 */
namespace Orvantide.Game;

/// <summary>Swings the alpha of its image or sprite between two values, on real time.</summary>
public sealed class ObjectColorFlash : Component
{
    public float minValue;
    public float maxValue = 1;
    public float flashSpeed = 1;
    public float curAlpha = 1;

    /// <summary>The direction, 1 or -1.</summary>
    public int speed = 1;

    public SpriteView? spriteRender;
    public Image? image;
    public bool startRandom = true;

    protected override void OnFirstFrame()
    {
        // A draw of 0 gives direction -1 and a draw of 1 gives 1.
        if (startRandom)
            (curAlpha, speed) = (Chance.Range(minValue, maxValue), Chance.Range(0, 2) * 2 - 1);
        image ??= Get<Image>();
        spriteRender ??= Get<SpriteView>();
    }

    protected override void OnFrame()
    {
        curAlpha += speed * flashSpeed * Clock.RealDelta;
        // The direction is set, not flipped, so an alpha still out of range on the next frame
        // keeps heading back.
        if (curAlpha > maxValue)
            speed = -1;
        else if (curAlpha < minValue)
            speed = 1;
        image?.Colour = image.Colour.WithAlpha(curAlpha);
        spriteRender?.Tint = spriteRender.Tint.WithAlpha(curAlpha);
    }
}
