namespace Orvantide.Content.Town;

/// <summary>The colours of a place, each 0xRRGGBB.</summary>
public sealed record TownPalette
{
    public int[] Walls { get; init; } = [0xFFE3A6, 0xFFB99C, 0xA9DEF0, 0xBFE8C0];
    public int[] Roofs { get; init; } = [0xE2583E, 0xF08444, 0x4C78B0];

    /// <summary>Doors, shutters, awnings and signs.</summary>
    public int[] Accents { get; init; } = [0x20B0A0, 0xF05048, 0xFFA028, 0x3C80E0, 0xE860A8];
    public int Trim { get; init; } = 0xFFF8EC;
    public int Glass { get; init; } = 0x62A8E0;
    public bool LitWindows { get; init; }
    public int Road { get; init; } = 0x70768A;

    /// <summary>Whether the roads have lines and crossings; if not, they have ruts and stones.</summary>
    public bool Markings { get; init; } = true;
    public int Pavement { get; init; } = 0xE6DCCB;
    public int Ground { get; init; } = 0x8ACB52;
    public int Leaves { get; init; } = 0x62B83E;
    public int Stone { get; init; } = 0xA4A6B8;
    public int Water { get; init; } = 0x38B4E8;
}
