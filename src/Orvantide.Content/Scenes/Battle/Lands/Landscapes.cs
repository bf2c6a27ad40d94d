/*
 * Describes each terrain as data and small functions that Landscape calls while it models the
 * land. Wetness shapes the ground, its shore colour and where water lies; Tree, Shrub and Litter
 * are called once for each place that Landscape scatters them on, and each entry of Sights once at
 * its own place. The helpers at the end return such planting functions, so they can be nested, and
 * choices come from the dice passed in, which keeps a land the same each time it is built. Weather
 * is added to the Details child and is left out along with it.
 */
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

/// <summary>The six terrains, in the order of <see cref="Land"/>.</summary>
internal static class Landscapes
{
    private static readonly Landscape Forest = new(Land.Forest, Sky.Day)
    {
        Soil = (0xE4CC8C, 0x8ACB52, 0x5CB04C, 0xE6D8A0),
        Water = Colour.Hex(0x4CC0F0),
        Wetness = place => Pond(place, -14, -56, 48, 34),
        TreeCount = 140,
        Tree = (mesh, foot, dice) =>
        {
            // Two in five are pines. The first leaf colour is listed twice, which doubles its
            // chance among the other trees.
            if (dice.Odds(0.4f))
                mesh.Pine(foot, dice, dice.Range(1.5f, 2.5f));
            else
                mesh.Tree(
                    foot,
                    dice,
                    dice.Range(1.4f, 2.2f),
                    dice.Pick([0x62B83E, 0x62B83E, 0x48A848, 0x9CCC3C, 0xF0A838])
                );
        },
        Shrub = Either((mesh, foot, dice) => mesh.Bush(foot, dice, dice.Range(1.2f, 2.2f)), Rocks(0x9A9CB0)),
        Litter = Tufts(0x62B03C, 0xFFFFFF, 0xFFE066, 0xFF8CC0),
        Sights = [(-22, -74, Scenery.Waterfall), (44, -40, Scenery.Nest)],
    };

    /// <summary>
    /// The waterline is a bay: wetness reaches 1 at z -36 for x 0, but only at about z -55 for x
    /// 60. The cap of 9000 stops the curve near x 95, beyond which the shore runs straight. The
    /// HillHeight given to the sky is apart from the land's own, which is 7.
    /// </summary>
    private static readonly Landscape Beach = new(Land.Beach, Sky.Day with { HillHeight = 0, Zenith = 0x2C9CF4 })
    {
        Soil = (0xFBE9B4, 0xF4DA98, 0x7CCC58, 0xFFF8E4),
        Water = Colour.Hex(0x2CC8DC),
        Wetness = place => (-place.Y - 12 - Math.Min(place.X * place.X, 9000) / 190) / 24,
        HillHeight = 7,
        TreeCount = 60,
        Tree = (mesh, foot, dice) => mesh.Palm(foot, dice, dice.Range(1.5f, 2.3f)),
        Shrub = Either((mesh, foot, dice) => mesh.Fern(foot, dice, dice.Range(1.4f, 2.2f)), Rocks(0xC8B8A8)),
        Litter = Either(Scenery.Starfish, Pebbles(0xFFF6F0)),
        Sights = [(-26, -66, Scenery.SeaArch), (24, -84, Scenery.Islet), (-66, -104, Scenery.Islet)],
    };

    /// <summary>
    /// Wetness passes 1 within about 15.6 by 9.6 of the pond's middle, and the Islet stands at its
    /// rim with a wetness of about 0.9.
    /// </summary>
    private static readonly Landscape Desert = new(
        Land.Desert,
        Sky.Day with
        {
            Zenith = 0x4C9CE8,
            Horizon = 0xFFE8C4,
            NearHills = 0xE09058,
            FarHills = 0xE0A890,
            CloudCount = 6,
        }
    )
    {
        Soil = (0xF8D490, 0xEEB468, 0xDC8848, 0x94C850),
        Water = Colour.Hex(0x38C4D8),
        Wetness = place => Pond(place, 26, -44, 26, 16),
        HillHeight = 6,
        TreeCount = 70,
        Tree = Either(Scenery.Cactus, (mesh, foot, dice) => mesh.Rock(foot, dice, dice.Range(2f, 4), 0xC87048)),
        Shrub = Either((mesh, foot, dice) => mesh.Bush(foot, dice, dice.Range(0.8f, 1.4f), 0xA8A848), Rocks(0xD08858)),
        Litter = Either(Tufts(0xC0A048, 0xFF6F91), Pebbles(0xD89860)),
        Sights =
        [
            (-20, -40, Scenery.Ribs),
            (-58, -72, Scenery.Mesa),
            (-12, -96, Scenery.Mesa),
            (62, -80, Scenery.Mesa),
            (42, -48, Scenery.Islet),
        ],
    };

    /// <summary>
    /// There is no single pond: wetness passes 1 wherever the noise is above about 0.28, so pools
    /// lie scattered. Landscape fades wetness out towards the arena, which stays dry.
    /// </summary>
    private static readonly Landscape Swamp = new(
        Land.Swamp,
        Sky.Day with
        {
            Zenith = 0x4890A8,
            Horizon = 0xC4E4C0,
            NearHills = 0x3C8068,
            FarHills = 0x70A898,
            Clouds = 0xE0F0DC,
            Sunlight = new(0.56f, 0.54f, 0.28f),
        }
    )
    {
        Soil = (0xB0A474, 0x5C9C50, 0x387C58, 0x6C6C40),
        Water = Colour.Hex(0x38A898),
        Wetness = place => 0.75f + 0.9f * Noise.At(place / 17, 11),
        HillHeight = 4,
        TreeCount = 90,
        Tree = Scenery.Willow,
        Shrub = Either(
            Scenery.Reeds,
            Either(Scenery.Toadstool, (mesh, foot, dice) => mesh.Fern(foot, dice, 2, 0x2C9058))
        ),
        Litter = Tufts(0x48883C, 0xD890FF, 0xF4FFB0),
        Sights = [(-30, -42, Scenery.Toadstools), (36, -46, Scenery.Toadstools), (4, -58, Scenery.Ribs)],
        Weather = air => Drift(air, EffectMaterials.Glow, 0xE8FF70, height: 3, fall: -0.1f),
    };

    /// <summary>
    /// The big crystals stand almost in the pond's middle. Landscape puts a sight's foot no deeper
    /// than 0.3 below the water level, so they aren't sunk to the bottom.
    /// </summary>
    private static readonly Landscape Tundra = new(
        Land.Tundra,
        Sky.Day with
        {
            Horizon = 0xE0EEFC,
            NearHills = 0xA4C0E8,
            FarHills = 0xC4D4F4,
            Ruggedness = 1,
            Sunlight = new(0.56f, 0.48f, 0.3f),
        }
    )
    {
        Soil = (0xCCDEF2, 0xE8F0FA, 0xFCFDFF, 0xB0DCF4),
        Water = Colour.Hex(0x84D0F4),
        Wetness = place => Pond(place, 16, -50, 50, 20),
        HillHeight = 8,
        TreeCount = 80,
        Tree = (mesh, foot, dice) => mesh.Pine(foot, dice, dice.Range(1.4f, 2.5f), 0x2C8070, snowy: true),
        Shrub = Either(Rocks(0x8C98B8), (mesh, foot, dice) => mesh.Crystals(foot, dice, Colour.Hex(0x90DCFF), 2)),
        Litter = Either(Pebbles(0xFFFFFF), Tufts(0x90A8A0, 0xE85060)),
        Sights =
        [
            (14, -52, (mesh, foot, dice) => mesh.Crystals(foot, dice, Colour.Hex(0xA8E4FF), 13)),
            (-48, -92, Scenery.Peak),
            (8, -108, Scenery.Peak),
            (66, -94, Scenery.Peak),
        ],
        Weather = air => Drift(air, EffectMaterials.Puff, 0xFFFFFF, height: 16, fall: 0.9f),
    };

    private static readonly Landscape Volcano = new(
        Land.Volcano,
        Sky.Sunset with
        {
            Zenith = 0x582C68,
            Horizon = 0xF8A070,
            NearHills = 0x603850,
            FarHills = 0xA05060,
            Ruggedness = 1,
        }
    )
    {
        // The lava is a winding river about 12 wide: wetness passes 1 within 6 of a line that
        // swings between z -49 and -37, with a full wave about every 94 units of x.
        Soil = (0x98848C, 0x6C5C70, 0x483C54, 0x843C38),
        Water = MeshBuilder.Glowing(Colour.Hex(0xFF8C1C)),
        Wetness = place => 1.5f - Math.Abs(place.Y + 43 + 6 * MathF.Sin(place.X / 15)) / 12,
        HillHeight = 5,
        TreeCount = 90,
        Tree = Either(Scenery.Snag, Scenery.Basalt),
        Shrub = Either(Rocks(0x483C54), (mesh, foot, dice) =>
            mesh.Crystals(foot, dice, MeshBuilder.Glowing(Colour.Hex(0xFF7828)), 1.5f)
        ),
        Litter = Either(Pebbles(0x483C54), Scenery.Crack),
        Sights = [(-32, -84, Scenery.Volcano), (22, -64, Scenery.Ribs)],
        Weather = air =>
        {
            Drift(air, EffectMaterials.Glow, 0xFF9030, height: 3, fall: -0.8f);
            // The smoke's x and z repeat those of the Volcano in Sights, so the two must be moved
            // together.
            air.AddChild("Smoke").At(-32, 20, -84).Add(Emitters.Smoke(4, rate: 3, colour: 0x584858));
        },
    };

    /// <summary>
    /// This must stay below the six fields: static initialisers run from top to bottom, and a list
    /// made earlier would hold nulls.
    /// </summary>
    public static IReadOnlyList<Landscape> All { get; } = [Forest, Beach, Desert, Swamp, Tundra, Volcano];

    /// <summary>
    /// Gives 1.9 in the middle and 0.4 at the given half sizes, passing 1 at 0.6 of them: a half
    /// width of 50 makes a pond reaching about 30 to each side.
    /// </summary>
    private static float Pond(Vector2 place, float x, float z, float halfWidth, float halfDepth) =>
        1.9f - 1.5f * ((place - new Vector2(x, z)) / new Vector2(halfWidth, halfDepth)).Length();

    /// <summary>
    /// The choice is made anew for each plant. Nested, the odds multiply: the swamp's shrubs are
    /// 0.6 reeds, 0.24 toadstools and 0.16 ferns.
    /// </summary>
    private static Landscape.Planting Either(Landscape.Planting usual, Landscape.Planting other) =>
        (mesh, foot, dice) => (dice.Odds(0.6f) ? usual : other)(mesh, foot, dice);

    private static Landscape.Planting Rocks(int stone) =>
        (mesh, foot, dice) => mesh.Rock(foot, dice, dice.Range(0.7f, 1.9f), stone);

    /// <summary>
    /// The same model as in Rocks but at most 0.45 in size, because litter must be small enough to
    /// walk over.
    /// </summary>
    private static Landscape.Planting Pebbles(int stone) =>
        (mesh, foot, dice) => mesh.Rock(foot, dice, dice.Range(0.2f, 0.45f), stone);

    private static Landscape.Planting Tufts(int blades, params int[] flowers) =>
        (mesh, foot, dice) =>
        {
            // The builder is moved to the foot here, so the tuft is modelled at zero; passing the
            // foot again would count it twice.
            using var _ = mesh.At(foot, scale: 2.2f);
            mesh.Tuft(Vector3.Zero, dice, blades, dice.Odds(0.4f) ? dice.Pick(flowers) : null);
        };

    /// <summary>
    /// The burst fills the air at once. After that, 22 a second living 3 to 5 seconds keep about 88
    /// adrift. A negative fall makes them rise.
    /// </summary>
    private static void Drift(SceneObject air, Material look, int colour, float height, float fall) =>
        air.AddChild("Drift")
            .At(0, height, 0)
            .Add(
                new ParticleEmitter
                {
                    Material = look,
                    Burst = 40,
                    Rate = 22,
                    Area = new(55, height, 38),
                    Lifetime = (3, 5),
                    Speed = (0.3f, 1),
                    Size = (0.25f, 0.5f),
                    Gravity = fall,
                    StartColour = (Colour.Hex(colour), Colour.Hex(colour)),
                }
            );
}
