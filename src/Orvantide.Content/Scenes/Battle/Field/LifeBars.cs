using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>A bar over each wounded unit that shrinks with its lives.</summary>
internal sealed class LifeBars : ArmyMarker
{
    /// <summary>Half the bar's height for each unit of distance, which keeps it a few pixels high.</summary>
    private const float Thickness = 0.0026f;

    public LifeBars() => Order = 5;

    protected override void Write(TriangleStream stream, in Viewpoint eye, Unit unit, Colour colour)
    {
        if (unit.lives >= unit.FullLives)
            return;
        var body = unit.Require<CapsuleCollider>();
        var centre = unit.Object.Position + Vector3.Up * (body.Height - body.Radius + 0.9f);
        var (half, thick) = (0.4f + body.Radius * 0.5f, Math.Max(eye.DepthOf(centre), 0) * Thickness);
        var share = Scalar.Clamp01(unit.lives / unit.FullLives);
        stream.Card(centre, eye.Right * (half + thick * 0.7f), eye.Up * thick * 1.7f, Palette.Ink);
        stream.Card(
            centre - eye.Right * half * (1 - share),
            eye.Right * half * share,
            eye.Up * thick,
            colour.Lighten(0.1f)
        );
    }
}
