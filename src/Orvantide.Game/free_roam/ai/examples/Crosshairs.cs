/*
 * Sizes a square once, recentres it each frame and draws the texture into it during the GUI pass.
 */
namespace TrelvikExamples;

/// <summary>Draws a sight in the middle of the screen.</summary>
public sealed class Crosshairs : Component
{
    public Texture? crosshairs;
    public int drawSize = 32;

    private float halfDrawSize;
    private Rect drawRect;

    /// <summary>
    /// Both values are taken once, so a later change to drawSize has no effect.
    /// </summary>
    protected override void OnFirstFrame() =>
        (halfDrawSize, drawRect) = (drawSize * 0.5f, new(0, 0, drawSize, drawSize));

    /// <summary>
    /// With a width of 800 and a size of 32, X is 400 - 16 = 384.
    /// </summary>
    protected override void OnFrame() =>
        (drawRect.X, drawRect.Y) = (Gui.Width * 0.5f - halfDrawSize, Gui.Height * 0.5f - halfDrawSize);

    protected override void OnGuiPass() => Gui.Texture(drawRect, crosshairs);
}
