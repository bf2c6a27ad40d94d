/*
 * Builds the distant scenery around the lookout: a ring road with houses and trees, landmarks, a
 * smoking volcano, balloons and birds. AddValley is the entry point and hangs everything on the
 * set it is given. Places are given as a bearing in degrees and a distance from the centre, which
 * Toward and Spot turn into positions. The Model methods only shape meshes, and their dice have
 * fixed seeds, so the valley looks the same each time. Adding or removing a roll changes whatever
 * is rolled after it.
 */
using Orvantide.Content.Creatures;
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using Orvantide.Content.Town;

namespace Orvantide.Content.Scenes;

internal static partial class Lookout
{
    private const float RoadDistance = 50;
    private const float TownScale = 0.62f;
    private const float VolcanoHeight = 31;

    private static readonly Vector3 Volcano = Toward(-42, 165) + Vector3.Up * ValleyFloor;
    private static readonly HouseKind[] Houses = [HouseKind.Cottage, HouseKind.Shop, HouseKind.Townhouse];

    // In sectors, so that each of the camera's views draws only its own.
    private static readonly Mesh[] Sectors =
    [
        .. Enumerable
            .Range(0, 7)
            .Select(index => MeshBuilder.Lazy("Valley", mesh => ModelSector(mesh, index * 30 - 100))),
    ];

    private static void AddValley(SceneObject set)
    {
        // The seven sectors start at -100, -70 and so on up to 80, and each spans 30 degrees, so
        // the valley covers -100 to 110 and is open behind.
        foreach (var sector in Sectors)
            set.AddChild("Valley").Showing(sector, castsShadows: false);
        AddLandmark(set, Landmarks.BigWheel, 40, 68);
        AddLandmark(set, Landmarks.Windmill, 68, 74);
        AddLandmark(set, Landmarks.Lighthouse, -71, 70);

        var volcano = set.AddChild("Volcano").At(Volcano).Showing(ModelVolcano, castsShadows: false);
        var smoke = Emitters.Smoke(7, rate: 2, colour: 0xF0E4EC);
        (smoke.Lifetime, smoke.Speed, smoke.Gravity, smoke.Burst) = ((6, 8), (2.5f, 3.5f), 0, 4);
        // Sits at the height of the crater's rim, give or take the noise in the rock.
        volcano.AddChild("Smoke").At(0, VolcanoHeight, 0).Add(smoke);

        // The index is doubled to pick paints 0, 2 and 4, so Paints.Bright needs at least five
        // entries.
        foreach (
            var (index, (bearing, distance, height)) in new[] { (-53, 120, 21), (33, 95, 19), (57, 130, 24) }.Index()
        )
            set.AddChild("Balloon")
                .At(Toward(bearing, distance) + Vector3.Up * height)
                .Showing(mesh => ModelBalloon(mesh, Paints.Bright[index * 2]), castsShadows: false)
                .Add(new Rotor { Rate = new(0, 6, 0), Bob = 0.5f });
        AddFlock(set, Toward(-44, 52) + Vector3.Up * 12);
        AddFlock(set, Toward(48, 56) + Vector3.Up * 11);
    }

    private static void AddLandmark(SceneObject set, Landmark landmark, float bearing, float distance)
    {
        // The turn is 15 degrees short of the half turn that the houses use, so a landmark is seen
        // slightly from the side.
        var building = set.AddChild(landmark.Name).At(Spot(bearing, distance), bearing + 165).Scaled(0.75f);
        building.Showing(landmark.Model, castsShadows: false);
        // The pattern also tests for null, so a landmark without a wheel gets no child. The wheel
        // hangs at its pivot, which makes it spin about its own axle.
        if (landmark.Wheel is var (pivot, rate, model))
            building.AddChild("Wheel").At(pivot).Showing(model, castsShadows: false).Add(new Rotor { Rate = rate });
    }

    private static void AddFlock(SceneObject set, Vector3 centre)
    {
        var model = Bestiary.Flyers[0];
        // Only this parent turns, and it carries the birds around the centre.
        var circle = set.AddChild("Flock").At(centre).With(new Rotor { Rate = new(0, 16, 0) });
        // Dividing by the species' length makes a bird 2.4 long whatever its own size. The second
        // bird flies at bearing 150, 2 higher than the first. Adding 90 to the bearing points each
        // along the circle, and the -16 banks it.
        for (var i = 0; i < 2; i++)
            circle
                .AddChild(model.Build(2.4f / model.Species.Length))
                .At(Toward(i * 150, 13) + Vector3.Up * i * 2, Quaternion.Euler(0, i * 150 + 90, -16))
                .Add(new ClipPlayer(model.Species.Clip(Motion.Flap).Clip) { PlayOnStart = true });
    }

    private static void ModelSector(MeshBuilder mesh, int from)
    {
        var (palette, dice) = (new TownPalette(), new Dice(from));
        // Ten steps of 3 degrees fill the sector exactly. The trim covers only 1.4 of each step,
        // which makes a dashed line. The lifts of 0.06, 0.1 and 0.14 keep the layers apart, so
        // they don't flicker through one another.
        for (var bearing = from; bearing < from + 30; bearing += 3)
        {
            Band(palette.Pavement, bearing, 3, 2.6f, 0.06f);
            Band(palette.Road, bearing, 3, 1.8f, 0.1f);
            Band(palette.Trim, bearing, 1.4f, 0.1f, 0.14f);
        }
        for (var plot = 0; plot < 4; plot++)
        {
            var bearing = from + 3 + plot * 7.5f;
            // The braces end the house's placement and scale before the trees are added, as those
            // are given in the valley's own coordinates.
            using (mesh.At(Spot(bearing, RoadDistance + 5.5f), bearing + 180 + dice.Range(-14f, 14f), TownScale))
                dice.Pick(Houses).Model(new(mesh, palette, dice.Range(0, 12)));
            mesh.Tree(Spot(bearing + 3.7f, RoadDistance + dice.Range(8f, 12f)), dice, dice.Range(0.8f, 1.1f));
            mesh.Tree(Spot(bearing + dice.Range(0f, 7f), dice.Range(32f, 44f)), dice, dice.Range(0.4f, 0.6f));
        }
        for (var i = 0; i < 26; i++)
        {
            var foot = Spot(from + dice.Range(0f, 30f), dice.Range(72f, 150f));
            // Skips a pine whose foot would lie more than 0.1 below the valley floor, so 26 is the
            // upper limit and not the count.
            if (foot.Y > ValleyFloor - 0.1f)
                mesh.Pine(foot, dice, dice.Range(1f, 1.6f));
        }

        void Band(int colour, float bearing, float span, float halfWidth, float lift)
        {
            var (level, near, far) = (
                Vector3.Up * (ValleyFloor + lift),
                RoadDistance - halfWidth,
                RoadDistance + halfWidth
            );
            // The corners go around the edge of the strip, near to far and back. For the road,
            // with a half width of 1.8, they lie at distances 48.2 and 51.8.
            mesh.Face(
                Colour.Hex(colour),
                level + Toward(bearing, near),
                level + Toward(bearing, far),
                level + Toward(bearing + span, far),
                level + Toward(bearing + span, near)
            );
        }
    }

    private static void ModelVolcano(MeshBuilder mesh)
    {
        const int Sides = 22;
        const int Tiers = 7;
        var dice = new Dice(5);
        var lava = MeshBuilder.Glowing(Colour.Hex(0xFF7A1E));
        for (var side = 0; side < Sides; side++)
        {
            // Counts the tiers that lava covers from the top. Every third side gets a longer
            // stream, and the others only a rim of one tier.
            var flow = side % 3 == 0 ? dice.Range(2, 5) : 1;
            for (var tier = 0; tier < Tiers; tier++)
            {
                var rock = Colour
                    .Lerp(Colour.Hex(0x58A858), Colour.Hex(0x80607C), tier / 2.5f)
                    .Shade(dice.Range(0.9f, 1.08f));
                // The two triangles of a cell use different tests, so a stream ends in a point.
                // With a flow of 3, this one glows on tiers 4 to 6, and the one below only on
                // tiers 5 and 6.
                mesh.Face(
                    Tiers - tier <= flow ? lava : rock,
                    At(side, tier),
                    At(side + 1, tier + 1),
                    At(side, tier + 1)
                );
                mesh.Face(
                    Tiers - tier < flow ? lava : rock,
                    At(side, tier),
                    At(side + 1, tier),
                    At(side + 1, tier + 1)
                );
            }
        }

        static Vector3 At(int side, int tier)
        {
            // The side wraps around, so side 22 gets the same noise as side 0 and the cone closes
            // without a crack.
            var (share, bump) = ((float)tier / Tiers, Noise.At(new(side % Sides * 1.7f, tier * 1.3f), 3));
            // Before the noise, the radius goes from 48 at the foot to 6 at the crater. The power
            // makes the slope gentle below and steep near the top.
            var radius = (6 + 42 * MathF.Pow(1 - share, 1.6f)) * (1 + 0.12f * bump);
            return Toward(side * 360f / Sides, radius) + Vector3.Up * (share * VolcanoHeight + bump);
        }
    }

    private static void ModelBalloon(MeshBuilder mesh, Colour colour)
    {
        // Each part begins at the radius and height where the one before it ends, so the envelope
        // has no gaps. The origin is the bottom of the basket.
        mesh.Lathe(colour, default, 10, new(0.5f, 1.4f), new(2.2f, 3.6f));
        mesh.Lathe(Paints.Cream, default, 10, new(2.2f, 3.6f), new(2.5f, 4.8f));
        mesh.Lathe(colour, default, 10, new(2.5f, 4.8f), new(2.1f, 6), new(1.2f, 6.8f), new(0, 7.1f));
        mesh.Cylinder(Paints.Wood, default, 0.5f, 0.7f);
        // Runs from the basket's rim at 0.7 to just inside the envelope, which opens at 1.4, and
        // the mirror adds the second rope.
        mesh.Mirrored(() => mesh.Rod(Paints.Ink, new(0.45f, 0.7f, 0), new(0.5f, 1.5f, 0), 0.05f));
    }
}
