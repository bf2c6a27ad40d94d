/*
 * Defines the two deathmatch towns as shared static data and pairs each with its name in the
 * browser. ArenaScene builds its playable scenes straight from the towns, while the browser takes
 * its list from Maps and its backdrop from MilitaryBase. Maps must stay below both towns, because
 * static initialisers run in textual order and it would otherwise capture them unset.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.Town;
using static Orvantide.Content.Town.HouseKind;
using static Orvantide.Content.Town.PropKind;

namespace Orvantide.Content.Scenes;

/// <summary>The towns in which deathmatch rooms are played.</summary>
public static class Arenas
{
    public static Place OldTown { get; } =
        new("Old Town", "HSHT SHlS TMHH", Landmarks.ClockTower)
        {
            Palette = new()
            {
                Walls = [0xE8B888, 0xD88068, 0xF0D8A8, 0xA8B8C8],
                Roofs = [0x8A4838, 0x6A5048],
                Road = 0x6A6470,
                Pavement = 0xD8CCB8,
            },
            Clutter = [Bench, Bin, Crate],
        };

    /// <summary>
    /// The browser's backdrop reads this palette, landmark and sky too, so a change here shows in
    /// both scenes. The "with" copies the day sky, leaving the shared one untouched.
    /// </summary>
    public static Place MilitaryBase { get; } =
        new("Military Base", "WWFW WFlW WWWF", Landmarks.ControlTower)
        {
            Palette = new()
            {
                Walls = [0x8C9868, 0xA8A078, 0x788860, 0xC0B490],
                Roofs = [0x586448, 0x6C7058],
                Accents = [0xE8B830, 0xD85838, 0x58686C],
                Road = 0x5C5E54,
                Pavement = 0xB8B098,
                Ground = 0x98A060,
            },
            Sky = Sky.Day with { NearHills = 0x889860, FarHills = 0x98A888, CloudCount = 12 },
            Works = [Hangar, Warehouse, Tank, Containers],
            Homes = [Warehouse, Hangar],
            Stores = [Warehouse],
            Trees = [Pine],
            Clutter = [Crate, Barrel, Cone],
            Motes = 0xE8E0B0,
        };

    /// <summary>The browser's maps, in its order: each map's name, and the town it is played in.</summary>
    public static IReadOnlyList<(string MapName, Place Place)> Maps { get; } =
    [("OLD TOWN", OldTown), (ConnectMenu.MilitaryBase, MilitaryBase)];
}
