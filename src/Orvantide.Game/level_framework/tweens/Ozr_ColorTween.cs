namespace Orvantide.Game;

/// <summary>Blends the colour of its object's graphic, sprite, material and particles.</summary>
public sealed class Ozr_ColorTween : PaintTween
{
    public Colour fromColor = Colour.White;
    public Colour toColor = Colour.White;

    protected override void Apply(float factor)
    {
        var colour = Colour.From(Vector4.Lerp(fromColor.Rgba, toColor.Rgba, factor));
        maskableGraphic?.Colour = colour;
        render?.OwnMaterial().Colour = colour;
        spriteRender?.Tint = colour;
        particle?.StartColour = (colour, colour);
    }
}
