namespace Orvantide.Engine;

/// <summary>The colour and effects of a quad, packed as in <see cref="QuadVertex"/>.</summary>
internal readonly record struct Ink(uint Colour, uint Effects)
{
    public Ink(Colour colour, in Placement place, bool silhouette = false)
        : this(
            colour.WithAlpha(colour.A * place.Opacity).Packed,
            (place.Grey ? 0xFFu : 0) | (silhouette ? 0xFF00u : 0) | (place.Lit ? 0xFF0000u : 0)
        ) { }

    public bool IsClear => Colour >> 24 == 0;
}
