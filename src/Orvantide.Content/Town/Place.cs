using Orvantide.Content.Modelling;

namespace Orvantide.Content.Town;

/// <summary>One of the maps: everything in which it differs from the others.</summary>
/// <param name="Layout">
/// The blocks in rows from north to south, separated by blanks: H homes, S stores, T towers, W works, M market, P park,
/// O pond, F field, L the landmark. The start is on the street west of the landmark's block, or east of a lower-case l.
/// </param>
public sealed record Place(string Name, string Layout, Landmark Landmark)
{
    public TownPalette Palette { get; init; } = new();
    public Sky Sky { get; init; } = Sky.Day;
    public HouseKind[] Homes { get; init; } = [HouseKind.Cottage, HouseKind.Townhouse];
    public HouseKind[] Stores { get; init; } = [HouseKind.Shop];
    public HouseKind[] Works { get; init; } = [HouseKind.Warehouse, HouseKind.Tank];
    public PropKind[] Trees { get; init; } = [PropKind.Tree, PropKind.Tree, PropKind.Pine];

    /// <summary>What stands about in its streets and yards.</summary>
    public PropKind[] Clutter { get; init; } = [PropKind.Bin, PropKind.Postbox, PropKind.Bench];

    /// <summary>The sides, of N, E, S and W, on which it ends in water instead of in hills.</summary>
    public string Shores { get; init; } = "";

    /// <summary>The colour of what drifts in its air: leaves, snow, sparks.</summary>
    public int Motes { get; init; } = 0xFFFFC8;

    /// <summary>Its name in each menu language.</summary>
    public Phrase Title => PlaceNames.Of(Name);

    /// <summary>A view of the landmark and its streets, for the map's button.</summary>
    public Texture Postcard => field ??= new StageTexture(Name, 384, 240, () => TownBuilder.PostcardStage(this));
}
