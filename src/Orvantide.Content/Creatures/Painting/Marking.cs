namespace Orvantide.Content.Creatures;

/// <summary>The pattern on an animal's back and flanks.</summary>
internal enum Marking
{
    Stripes,
    Spots,
    Patches,

    /// <summary>A dark back in bands, like armour.</summary>
    Saddle,

    /// <summary>Dark rings with a coloured heart.</summary>
    Rosettes,

    /// <summary>A net of veins in the display colours, as in cooling lava.</summary>
    Cracks,

    /// <summary>Bright specks over clouds of the accent colour.</summary>
    Stars,

    /// <summary>Stripes with a bright edge.</summary>
    Blazes,

    /// <summary>A bright line along each flank, under a dappled back.</summary>
    Streak,

    /// <summary>Every hue in turn from nose to tail.</summary>
    Rainbow,
}
