namespace TrelvikExamples;

/// <summary>Shows the player where a shot came from, by turning a mark about the middle of the screen and letting it fade.</summary>
public sealed class HitIndicator : Component
{
    private const float FadeSeconds = 1;

    public Widget mark = null!;

    public void HitDirection(Vector3 fromWhere)
    {
        mark.Object.LocalAngles = new(0, 0, Object.Forward.Heading - fromWhere.Heading);
        mark.Opacity = 1;
    }

    protected override void OnFrame() => mark.Opacity = Math.Max(mark.Opacity - Clock.Delta / FadeSeconds, 0);
}
