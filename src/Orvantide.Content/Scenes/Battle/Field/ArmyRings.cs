/*
 * Draws one flat card per coloured unit, sized from its NavAgent radius and textured with a ring
 * painted once and shared.
 */
namespace Orvantide.Content.Scenes;

/// <summary>A ring on the ground under each unit.</summary>
internal sealed class ArmyRings : ArmyMarker
{
    private static readonly Material Ring = Material.Faded("Army ring", Texture.Painted("Army ring", 64, uv =>
        {
            var radius = (uv * 2 - Vector2.One).Length();
            // Alpha is 0.4 in the middle, climbs to 1 between radius 0.7 and 0.76, and falls to 0
            // between 0.94 and 1.
            return Colour.White.WithAlpha(
                Scalar.SmoothStep(1, 0.94f, radius) * (0.4f + 0.6f * Scalar.SmoothStep(0.7f, 0.76f, radius))
            );
        }));

    public ArmyRings() => (Material, Order) = (Ring, -1);

    protected override void Write(TriangleStream stream, in Viewpoint eye, Unit unit, Colour colour)
    {
        var radius = unit.Require<NavAgent>().Radius + 0.45f;
        stream.Card(
            unit.Object.Position + Vector3.Up * 0.08f,
            Vector3.Right * radius,
            Vector3.Forward * radius,
            colour
        );
    }
}
