/*
 * Writes a blended alpha into the parts that PaintTween finds on the first frame, leaving their
 * other colour channels as they are.
 */
namespace Orvantide.Game;

/// <summary>Fades its object's graphic, sprite, material or particles.</summary>
public sealed class Ozr_AlphaTween : PaintTween
{
    public float fromAlpha;
    public float toAlpha = 1;

    /// <summary>Waits a random share of the duration before each play.</summary>
    public bool isStartRandomValue;

    public override void Play()
    {
        base.Play();
        // Has to follow base.Play, which notes the present time. On game time, a start in the
        // future gives a negative elapsed share, which the base clamps, so the fade holds until
        // then.
        if (isStartRandomValue)
            playTimeNote = Clock.Time + Chance.Range(0, animationTime);
    }

    protected override void Apply(float factor)
    {
        var alpha = float.Lerp(fromAlpha, toAlpha, factor);
        maskableGraphic?.Colour = maskableGraphic.Colour.WithAlpha(alpha);
        if (spriteRender is not null)
            spriteRender.Tint = spriteRender.Tint.WithAlpha(alpha);
        else if (render?.OwnMaterial() is { } material)
            material.Colour = material.Colour.WithAlpha(alpha);
        // Both ends of the emitter's colour range take the first end's colour, so any spread
        // between them is lost.
        if (particle?.StartColour.A.WithAlpha(alpha) is { } colour)
            particle.StartColour = (colour, colour);
    }
}
