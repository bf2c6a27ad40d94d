/*
 * Lists the kinds of building as shared, immutable records, from the weakest to the strongest.
 * Each pairs its figures with a delegate that calls one modelling method on whichever Mason is
 * passed in, so a kind holds no mesh or colours itself. The footprint is not handed to that
 * method: Mason has its own measurements, and a change of size has to be made in both places.
 */
namespace Orvantide.Content.Town;

/// <summary>A kind of building: its footprint, its health, and how it is modelled.</summary>
public sealed record HouseKind(string Name, float Width, float Depth, int Strength, Action<Mason> Model)
{
    /// <summary>
    /// The footprint is that of the counter; the awnings reach further, to 1.5 from the middle
    /// against 1.1.
    /// </summary>
    public static readonly HouseKind Stall = new("Stall", 3.6f, 2.2f, 20, mason => mason.Stall());
    public static readonly HouseKind Tent = new("Tent", 5.6f, 5.6f, 20, mason => mason.Tent());
    public static readonly HouseKind RoundHut = new("Hut", 5.2f, 5.2f, 25, mason => mason.RoundHut());
    public static readonly HouseKind BeachHut = new("Beach hut", 5.6f, 4.8f, 30, mason => mason.BeachHut());
    public static readonly HouseKind Cottage = new("Cottage", 6.8f, 5.8f, 40, mason => mason.Cottage());
    public static readonly HouseKind Chalet = new("Chalet", 6.8f, 5.8f, 40, mason => mason.Chalet());
    public static readonly HouseKind Saloon = new("Saloon", 6.8f, 5.4f, 40, mason => mason.Saloon());
    public static readonly HouseKind Adobe = new("Flat house", 6.8f, 5.8f, 45, mason => mason.Adobe());
    public static readonly HouseKind TeaHouse = new("Tea house", 6, 5.2f, 45, mason => mason.TeaHouse());
    public static readonly HouseKind Habitat = new("Habitat", 5.8f, 5.8f, 50, mason => mason.Habitat());
    public static readonly HouseKind Townhouse = new("Townhouse", 6.8f, 5.8f, 55, mason => mason.Townhouse());
    public static readonly HouseKind Shop = new("Store", 6.8f, 5.8f, 60, mason => mason.Shop());
    /// <summary>
    /// Lies between the ground storey, 6.3 by 5.3, and the jutting upper one, 6.8 by 5.8.
    /// </summary>
    public static readonly HouseKind Timbered = new("Timbered house", 6.6f, 5.6f, 65, mason => mason.Timbered());
    public static readonly HouseKind Barn = new("Barn", 8, 8.4f, 70, mason => mason.Barn());
    public static readonly HouseKind Tank = new("Tank", 6.6f, 6.6f, 75, mason => mason.Tank());
    /// <summary>
    /// The width is three containers of 2.7 set 2.85 apart: 2 * 2.85 + 2.7 = 8.4.
    /// </summary>
    public static readonly HouseKind Containers = new("Containers", 8.4f, 8.4f, 75, mason => mason.Containers());
    public static readonly HouseKind Hangar = new("Hangar", 9, 9, 80, mason => mason.Hangar());
    public static readonly HouseKind Warehouse = new("Warehouse", 9, 9, 90, mason => mason.Warehouse());
    public static readonly HouseKind Tower = new("Tower", 9, 9, 120, mason => mason.Tower());
}
