namespace Orvantide.Content.Creatures;

/// <summary>The colours of one skin, as 0xRRGGBB. Accent and trim go on crests, plates, sails and feathers.</summary>
internal sealed record Coat(int Base, int Back, int Belly, int Accent, int Trim, Marking Marking)
{
    /// <summary>Horns and spikes.</summary>
    public int Horn { get; init; } = 0xFFF6DE;
}
