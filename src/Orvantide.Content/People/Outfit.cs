namespace Orvantide.Content.People;

/// <summary>What one person looks like. Colours are 0xRRGGBB.</summary>
public sealed record Outfit(
    int Skin,
    int Hair,
    Hairdo Hairdo,
    int Top,
    int Bottom,
    int Shoes,
    int Trim,
    Hat Hat = Hat.None,
    Extras Extras = Extras.None
)
{
    /// <summary>Scales the width of the body.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>The hat's colour; that of the trim unless given.</summary>
    public int? HatColour { get; init; }

    public bool Has(Extras extra) => (Extras & extra) != 0;
}
