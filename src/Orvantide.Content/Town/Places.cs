/*
 * Lists the maps as data: a name, a layout, a landmark and whatever departs from the defaults in
 * Place, so Maple Suburb, which sets nothing more, shows those defaults. The whole list is built
 * at once when the class is first used, but that draws no models, since landmarks hold only
 * lambdas and a postcard is made on first reading. A new map needs a layout with rows of equal
 * length and one L or l, as the others have, and an entry in PlaceNames under the same name if it
 * is to be translated.
 */
using Orvantide.Content.Modelling;
using static Orvantide.Content.Town.HouseKind;
using static Orvantide.Content.Town.PropKind;

namespace Orvantide.Content.Town;

/// <summary>The nineteen maps, in order.</summary>
public static class Places
{
    /// <summary>
    /// The sky of the desert maps: a copy of Sky.Day in which only these values differ, leaving Day
    /// itself untouched. Dune Town uses it as it stands; Dusty Gulch copies it again with its own
    /// NearHills, FarHills and Ruggedness. So a new Zenith or Sunlight here changes both maps, but
    /// a new hill colour only Dune Town. It must stay above All, because static members are set in
    /// textual order and the list would otherwise read it before it has a value.
    /// </summary>
    private static readonly Sky Dry = Sky.Day with
    {
        Zenith = 0x38A0E8,
        Horizon = 0xFCE8C4,
        NearHills = 0xE0A060,
        FarHills = 0xD8A890,
        CloudCount = 7,
        Sunlight = new(0.74f, 0.56f, 0.28f),
    };
    /// <summary>
    /// The sky of the seaside maps, which must also stay above All. Gull Harbour and Coral Beach
    /// take it whole, while White Island replaces Zenith and HillHeight and so keeps only Horizon
    /// from the values set here. It doesn't bring the sea with it: that comes from Shores, which a
    /// map sets for itself, as Gull Harbour does with "NE" for water to the north and east. Volcano
    /// Camp has a shore without this sky.
    /// </summary>
    private static readonly Sky Coast = Sky.Day with { Zenith = 0x28A0F4, Horizon = 0xC8F0FC, HillHeight = 0.35f };

    // csharpier-ignore
    public static IReadOnlyList<Place> All { get; } =
    [
        new("Maple Suburb", "HHPH HSHH HSLH PHSH", Landmarks.WaterTower),

        new("Downtown", "TSTT TTPS SlTT TMST", Landmarks.ClockTower)
        {
            Palette = new() { Walls = [0xE8A080, 0x9CC0E8, 0xF0D8A8, 0xB8B0D8, 0x88C8C0], Roofs = [0x687090, 0x8890A8], Road = 0x5C6278, Pavement = 0xD4D4DC, Glass = 0x4890D8 },
            Sky = Sky.Day with { NearHills = 0x88A0C8, Ruggedness = 0.3f }, Trees = [Tree], Clutter = [Bin, Cone, Postbox, Bench],
        },

        new("Gull Harbour", "WSHLW HWSMS HHWHH", Landmarks.Lighthouse)
        {
            Palette = new() { Walls = [0xE85848, 0xFFD060, 0x58A0D8, 0xF8F4E8], Roofs = [0x405878, 0x586888], Pavement = 0xC8B090, Ground = 0x80C070, Water = 0x2890D0 },
            Sky = Coast, Shores = "NE", Homes = [Townhouse, BeachHut], Works = [Containers, Containers, Warehouse], Clutter = [Crate, Barrel, Boat], Motes = 0xFFFFFF,
        },

        new("Sunny Farm", "HFWHH WHFOW FlFHH HWHFH", Landmarks.Windmill)
        {
            Palette = new() { Walls = [0xFFF0D0, 0xF8D890], Roofs = [0xC84838, 0x8A6A58, 0x58906C], Road = 0xC8A068, Markings = false, Pavement = 0xA8D060, Ground = 0x98D048 },
            Sky = Sky.Day with { NearHills = 0x98C858, FarHills = 0x78B8A0 }, Homes = [Cottage], Works = [Barn, Barn, Tank], Trees = [Tree], Clutter = [Hay, Pumpkin, Crate], Motes = 0xFFE878,
        },

        new("Dune Town", "HHOH MHHS HHLH HMHH", Landmarks.Pyramid)
        {
            Palette = new() { Walls = [0xF4D098, 0xE8B078, 0xFCE4BC], Roofs = [0xD8A068], Accents = [0x28B0B8, 0xE86040, 0xF0B828], Road = 0xD0A870, Markings = false, Pavement = 0xF0D8A8, Ground = 0xF0CC84, Stone = 0xD09868 },
            Sky = Dry, Homes = [Adobe, Adobe, Tent], Stores = [Adobe, Stall], Trees = [Palm, Cactus], Clutter = [Pot, Crate], Motes = 0xFFE8B8,
        },

        new("Snow Village", "HPHH HHOH SlHH HHMH", Landmarks.GiantSnowman)
        {
            Palette = new() { Walls = [0xB87848, 0xC85848, 0x986848], Roofs = [0xF4F8FF], Road = 0x98A4C0, Markings = false, Pavement = 0xD8E4F4, Ground = 0xEAF2FF, Water = 0xA8E0F8, LitWindows = true, Leaves = 0xD8E8F4 },
            Sky = Sky.Day with { Zenith = 0x6898E0, Horizon = 0xE4EEFC, NearHills = 0xA0B8E0, FarHills = 0xFFFFFF, Ruggedness = 1, HillHeight = 1.4f, Sunlight = new(0.5f, 0.42f, 0.26f) },
            Homes = [Chalet, Chalet, Cottage], Stores = [Shop, Chalet], Trees = [SnowyPine], Clutter = [Snowman, Present, Bench], Motes = 0xFFFFFF,
        },

        new("Coral Beach", "HMHPlH HHSHMH SHHOHH", Landmarks.Sandcastle)
        {
            Palette = new() { Walls = [0xFF8890, 0x58D0D8, 0xFFD858, 0x90E090], Roofs = [0xE8C070, 0xFF7860, 0x40A8E0], Road = 0xD8B888, Markings = false, Pavement = 0xFFF0CC, Ground = 0xF8E0A0, Water = 0x28D0D8, Stone = 0xD8C0A8 },
            Sky = Coast, Shores = "NESW", Homes = [BeachHut, BeachHut, RoundHut], Trees = [Palm], Clutter = [Parasol, BeachBall, Boat], Motes = 0xFFFFFF,
        },

        new("Cog Works", "WWHW WWWS HWLW WHWW", Landmarks.Smokestacks)
        {
            Palette = new() { Walls = [0xC87058, 0x90A0B0, 0xD8B880], Roofs = [0x607088, 0x789090], Accents = [0xFFC020, 0xE86030, 0x3890C8], Road = 0x606070, Pavement = 0xC0BCB8, Ground = 0xA0AC70 },
            Sky = Sky.Day with { Zenith = 0x6890C0, Horizon = 0xE8DCC8, NearHills = 0x909888, FarHills = 0xA0A0B0, Clouds = 0xE0DCD8 },
            Works = [Warehouse, Warehouse, Tank, Containers], Trees = [Pine], Clutter = [Barrel, Crate, Cone], Motes = 0xFFB060,
        },

        new("Airfield", "WFWH WWSH FlWS WHWH", Landmarks.ControlTower)
        {
            Palette = new() { Walls = [0xE8ECF4, 0xB8C8D8], Roofs = [0xF06838, 0x4888D8, 0xA8B4C8], Accents = [0xF06838, 0x3880E0, 0xFFC828], Road = 0x585C70, Pavement = 0xD0D4DC, Ground = 0xA0D060 },
            Sky = Sky.Day with { HillHeight = 0.55f, CloudCount = 26 }, Works = [Hangar, Hangar, Tank], Trees = [Pine], Clutter = [Cone, Aeroplane, Barrel],
        },

        new("Funfair", "HMHS MHOH HHLH SHMH", Landmarks.BigWheel)
        {
            Palette = new() { Walls = [0xFFE070, 0xFF9CC0, 0x90E0F0], Roofs = [0xF04860, 0x8858E0], Accents = [0xF03850, 0x8858E0, 0x20B8E0, 0xFFA820], Road = 0x9880B0, Pavement = 0xFFE8C8, LitWindows = true },
            Sky = Sky.Sunset, Homes = [Tent, Tent, Stall], Trees = [Tree], Clutter = [Balloons, BeachBall, Bench, Present], Motes = 0xFF90D0,
        },

        new("Old Town", "HHSH HMHH HlHS SHHO", Landmarks.Castle)
        {
            Palette = new() { Walls = [0xFFF0D4, 0xF8DCA8, 0xF8D0C0], Roofs = [0xC85038, 0xA84838, 0x587098], Accents = [0x388858, 0xB83838, 0x3860A8], Road = 0x9C948C, Markings = false, Pavement = 0xD8CCB8, Leaves = 0xE89830, Ground = 0xA8C058 },
            Sky = Sky.Day with { NearHills = 0xC0A050, Horizon = 0xE4ECF0 }, Homes = [Timbered], Stores = [Timbered, Shop], Trees = [Tree], Clutter = [Barrel, Hay, Crate], Motes = 0xF09030,
        },

        new("Neon City", "TTST STMT TSLT TTST", Landmarks.Needle)
        {
            Palette = new() { Walls = [0x8878C8, 0x6890C8, 0xB878B0], Roofs = [0x484878], Accents = [0xFF40A8, 0x30E8F0, 0xFFD838, 0x90F050], Trim = 0xC8C8F0, Glass = 0x303868, Road = 0x585C80, Pavement = 0xB0B0D0, Ground = 0x50A070, LitWindows = true },
            Sky = Sky.Night, Trees = [Palm], Clutter = [Bin, Cone, Postbox], Motes = 0x80F0FF,
        },

        new("Volcano Camp", "HWHH HHOW HlHH WHMH", Landmarks.Volcano)
        {
            Palette = new() { Walls = [0xB89878, 0x988070], Roofs = [0xC89850, 0xA87040], Accents = [0xF07028, 0x789848, 0xE8B030], Trim = 0xF0E0C0, Road = 0x786870, Markings = false, Pavement = 0xB8A4A0, Ground = 0x948490, Stone = 0x686070, Leaves = 0x889838, Water = 0xFF7020 },
            Sky = Sky.Sunset with { Zenith = 0x582858, Horizon = 0xF8A068, NearHills = 0x583040, FarHills = 0x984848, Clouds = 0x886070, Ruggedness = 1 },
            Shores = "N", Homes = [Tent, RoundHut], Works = [Tank, Containers], Trees = [Palm], Clutter = [Crate, Barrel, Boulder], Motes = 0xFF8030,
        },

        new("Blossom Valley", "HPHH HHOH PHLH HHMH", Landmarks.Pagoda)
        {
            Palette = new() { Walls = [0xFFF8EC, 0xF8E8D0], Roofs = [0x486878, 0x388878], Accents = [0xE03830], Glass = 0xFFE8B0, Road = 0xA8A4A8, Markings = false, Pavement = 0xE8E0D8, Ground = 0x90D078, Leaves = 0xFFA8C8 },
            Sky = Sky.Day with { Zenith = 0x68A8F0, Horizon = 0xFCE4EC, NearHills = 0x90B8A8, FarHills = 0xA8A8E0, Ruggedness = 0.8f, HillHeight = 1.3f }, Homes = [TeaHouse], Trees = [Tree], Clutter = [Pot, Bench], Motes = 0xFFB8D8,
        },

        new("Dusty Gulch", "HWFHH SHHWF HlHSH FHHWH", Landmarks.Derrick)
        {
            Palette = new() { Walls = [0xC89058, 0xB86848, 0x88A8A0, 0xE0B878], Roofs = [0x886048], Accents = [0xB83830, 0x386878], Trim = 0xF8E8C8, Road = 0xD89860, Markings = false, Pavement = 0xB88858, Ground = 0xE8B070, Stone = 0xC86840, Leaves = 0x98A848 },
            Sky = Dry with { NearHills = 0xC86038, FarHills = 0xD88868, Ruggedness = 0.7f }, Homes = [Saloon], Stores = [Saloon], Works = [Barn, Tank], Trees = [Cactus], Clutter = [Barrel, Hay, Crate], Motes = 0xF0C890,
        },

        new("Jungle Ruins", "HPHH OHHP HHLH HPHM", Landmarks.Temple)
        {
            Palette = new() { Walls = [0xC8A068, 0xA8B090], Roofs = [0xD8B058, 0x98B048], Accents = [0xE85830, 0x28A890], Road = 0x98784C, Markings = false, Pavement = 0x88B058, Ground = 0x50A840, Leaves = 0x30A048, Stone = 0x88A088, Water = 0x30B8A0 },
            Sky = Sky.Day with { Zenith = 0x40A8C8, Horizon = 0xC8F0D0, NearHills = 0x309058, FarHills = 0x58B098, HillHeight = 1.5f, Ruggedness = 0.4f }, Homes = [RoundHut, RoundHut, Adobe], Trees = [Palm, Tree], Clutter = [Pot, Boulder, Crate], Motes = 0xE0FF70,
        },

        new("White Island", "HHlHH HSHMH HHHOH", Landmarks.Chapel)
        {
            Palette = new() { Walls = [0xFFFFFF, 0xF8F4EC], Roofs = [0xE8E8F0], Accents = [0x2868E0, 0x2890E8], Trim = 0xD8E8FC, Road = 0xA8B0C0, Markings = false, Pavement = 0xF0ECE4, Ground = 0xC0CC80, Leaves = 0xF060A8, Water = 0x1878E0 },
            Sky = Coast with { Zenith = 0x1870E8, HillHeight = 0.2f }, Shores = "NESW", Homes = [Adobe], Trees = [Tree, Palm], Clutter = [Pot, Parasol, Boat], Motes = 0xFFFFFF,
        },

        new("Sugar Hills", "HHOH SHHP HHLH HMHS", Landmarks.Cake)
        {
            Palette = new() { Walls = [0xD89050, 0xFFC8E0, 0xC0F0D8], Roofs = [0xFF78B0, 0xFFF8F0, 0x885038, 0x90D8F8], Road = 0x885840, Pavement = 0xFFF0D8, Ground = 0xFFB8D4, Leaves = 0xA0E8D0, Stone = 0xD8B0F0, Water = 0xFF88B8 },
            Sky = Sky.Day with { Zenith = 0x9888F0, Horizon = 0xFFE0F0, NearHills = 0xFF98C8, FarHills = 0xC8A8F0, HillHeight = 1.3f }, Homes = [Cottage, Tent], Trees = [Lollipop, Lollipop, Tree], Clutter = [Present, BeachBall, Balloons], Motes = 0xFFFFFF,
        },

        new("Moon Base", "HWHH WHHW HlHH HWHW", Landmarks.Rocket)
        {
            Palette = new() { Walls = [0xF0F4FF, 0xD8DCF0], Roofs = [0x70C8F0, 0xA8B0D0], Accents = [0xFF7830, 0x30D8E8], Road = 0x606480, Pavement = 0xB8BCD4, Ground = 0x9CA0B8, Stone = 0x80849C, Leaves = 0x70E0D0, LitWindows = true },
            Sky = Sky.Night with { Zenith = 0x060818, Horizon = 0x303058, NearHills = 0x707490, FarHills = 0x484C70, CloudCount = 0, Ruggedness = 0.9f, Sunlight = new(0.7f, 0.66f, 0.56f), LightFromAbove = new(0.26f, 0.3f, 0.48f) },
            Homes = [Habitat], Works = [Hangar, Tank], Trees = [Crystal], Clutter = [Boulder, Crate, Cone], Motes = 0xA0F0FF,
        },
    ];
}
