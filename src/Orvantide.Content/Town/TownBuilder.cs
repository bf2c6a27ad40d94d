/*
 * Turns a Place into a scene of blocks, edge and traffic, to which Build adds people, food points
 * and team spawns, and PostcardStage only a camera. The constructor does the shared work in a
 * fixed order. Its steps draw from one set of dice seeded by the place's name, so a draw added,
 * dropped or moved changes what is built after it. Houses and the landmark go through
 * Destructible, street furniture through AddProp. Meshes are cached for each kind and variant, and
 * one pair of particle emitters serves all that splinters.
 */
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;

namespace Orvantide.Content.Town;

/// <summary>Builds the town of a <see cref="Place"/>, the same every time and on every machine.</summary>
public sealed partial class TownBuilder
{
    /// <summary>
    /// Caps the meshes made for each kind of house, however many houses the town has.
    /// </summary>
    private const int HouseVariants = 6;
    private const int PropVariants = 3;
    private const int LandmarkStrength = 300;
    private const int FoodPoints = 8;

    private readonly Place place;
    private readonly TownPalette palette;
    private readonly TownPlan plan;
    private readonly Dice dice;
    private readonly SceneObject root = new("Town");
    private readonly SceneObject houses;
    private readonly SceneObject props;
    /// <summary>
    /// Splintering hands these two to each breakable thing, which brings its own colours, so the
    /// white here is only a start.
    /// </summary>
    private readonly ParticleEmitter debris = Emitters.Debris(Colour.White, Colour.White, 1.5f, count: 0);
    private readonly ParticleEmitter dust = Emitters.Dust(1.2f, count: 0);
    /// <summary>
    /// The kind is part of the key, so variant 2 of a bench and variant 2 of a barrel stay apart.
    /// </summary>
    private readonly Dictionary<(object Kind, int Variant), Mesh> meshes = [];

    private TownBuilder(Place place)
    {
        (this.place, palette, plan) = (place, place.Palette, new(place.Layout));
        // The sum of the letters' codes is the same in every run, unlike string.GetHashCode, which
        // .NET varies from process to process. Names with the same letters share a seed: AB and BA
        // both give 131.
        dice = new(place.Name.Sum(letter => letter));
        (houses, props) = (root.AddChild("Houses"), root.AddChild("Props"));
        root.AddChild(place.Sky.Build(fogStart: 0.56f));
        root.AddChild("Splinters").With(debris).With(dust);
        // A small letter is built like its capital. For the landmark the case matters only to
        // TownPlan, which puts the start west of an L and east of an l.
        foreach (var (use, centre) in plan.Blocks)
            BuildBlock(char.ToUpperInvariant(use), centre);
        BuildEdge();
        BuildTraffic();
    }

    /// <summary>
    /// People are the last to draw from the dice, so leaving them out changes nothing else in the
    /// town.
    /// </summary>
    public static Township Build(Place place, bool peopled = true)
    {
        var builder = new TownBuilder(place);
        if (peopled)
            builder.BuildPeople();
        var half = builder.plan.Half;
        var food = builder.root.AddChild("Food points");
        foreach (var spot in builder.plan.FoodSpots(FoodPoints))
            food.AddChild("Food point").At(spot);
        // Team A stands 8 units inside the southern outer road, facing north, and team B mirrors
        // it in the north, facing south.
        return new(
            builder.root,
            builder.plan,
            food,
            builder.Spawns("Spawn A", 8 - half.Z, 0),
            builder.Spawns("Spawn B", half.Z - 8, 180)
        );
    }

    /// <summary>
    /// The camera hangs 11 above the start and looks 6 above the ground, at a point a tenth of the
    /// way from the landmark back to the start. No people are added.
    /// </summary>
    internal static SceneObject PostcardStage(Place place)
    {
        var builder = new TownBuilder(place);
        var (start, landmark) = (builder.plan.Start, builder.plan.LandmarkCentre);
        builder
            .root.AddChild("Camera")
            .At(start + new Vector3(0, 11, 3))
            .LookAt(landmark.Blend(start, 0.1f) + Vector3.Up * 6)
            .Add(new Camera { FieldOfView = 42, Far = 130 });
        return builder.root;
    }

    // Several to a street, so that two players seldom draw the same one.
    private static Vector3[] SpawnOffsets => [new(-2, 0, 0), new(2, 0, 5), new(-2, 0, 10), new(2, 0, 15)];

    /// <summary>
    /// Only streets between two columns of blocks count. Three columns give 2 streets, at x = -18.2
    /// and 18.2, and so 8 points; a single column gives none. Rounding guards against a quotient
    /// just under a whole number. The yaw turns the offsets too, so both teams line up towards the
    /// middle of town.
    /// </summary>
    private SceneObject[] Spawns(string name, float z, float yaw) =>
        [
            .. Enumerable
                .Range(1, (int)MathF.Round(2 * plan.Half.X / TownPlan.Pitch) - 1)
                .SelectMany(
                    _ => SpawnOffsets,
                    (street, offset) =>
                        new Vector3(street * TownPlan.Pitch - plan.Half.X, 0, z) + Quaternion.Euler(0, yaw, 0) * offset
                )
                .Select(point => root.AddChild(name).At(point, yaw)),
        ];

    private SceneObject AddHouse(HouseKind kind, Vector3 position, float yaw)
    {
        var variant = dice.Range(0, HouseVariants);
        // This Mason builds nothing that is kept. It only tells the wall and roof colours, which
        // match the house because it gets the same palette and variant.
        var colours = new Mason(new(), palette, variant);
        // The callback is used only for the first house of this kind and variant; later ones share
        // its mesh.
        var mesh = MeshOf(kind, variant, kind.Name, builder =>
        {
            builder.FootShadeHeight = 1.2f;
            kind.Model(new(builder, palette, variant));
        });
        return Destructible(kind.Name, mesh, new(kind.Width, kind.Depth), kind.Strength, (colours.Wall, colours.Roof))
            .At(position, yaw);
    }

    private void AddLandmark(Vector3 position)
    {
        // A plan holds exactly one landmark, so its mesh bypasses the cache.
        var landmark = place.Landmark;
        var building = Destructible(
            landmark.Name,
            MeshBuilder.Lazy(landmark.Name, landmark.Model),
            new(landmark.Side),
            LandmarkStrength,
            (Paints.Cream, Paints.Red)
        );
        // A landmark east of the start gets a yaw of -160 and one to the west 160, which turns it
        // south and a little towards the start's street.
        building.At(position, MathF.CopySign(160, position.X - plan.Start.X) * -1);
        // The pattern does not match null, so a landmark without a wheel skips this.
        if (landmark.Wheel is var (pivot, rate, model))
            building.AddChild("Wheel").At(pivot).Showing(model).With(new Rotor { Rate = rate });
        foreach (var vent in landmark.Vents)
            building.AddChild("Vent").At(vent).With(Emitters.Smoke(1.8f, rate: 3));
    }

    private SceneObject Destructible(string name, Mesh mesh, Vector2 footprint, int strength, (Colour, Colour) colours)
    {
        // How far the trigger sticks out from the walls on each side. A footprint of 10 by 8 gets
        // a trigger of 12.8 by 10.8, from the ground to a height of 4.
        const float reach = 1.4f;
        // Width and depth come from the footprint, so a roof that juts out does not widen the
        // solid collider; only the height is taken from the mesh.
        var size = new Vector3(footprint.X, mesh.Bounds.Max.Y, footprint.Y);
        var house = houses.AddChild(new SceneObject($"{name} {houses.Children.Count}") { Tag = RunTags.House });
        // Made before the chain below, because Struck needs its Burst.
        var splinters = Splintering(
            new Splinters
            {
                Count = 12,
                Jolt = 0.45f,
                Colours = colours,
            }
        );
        return house
            .Showing(mesh)
            .With(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size })
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = Vector3.Up * 2,
                    Size = (size + new Vector3(2 * reach)) with { Y = 4 },
                }
            )
            .With(new SoundSource())
            .With(new NetworkIdentity())
            .With(splinters)
            .With(
                new Destrukce_domu
                {
                    zivotnost = strength,
                    zvuky = WorldSounds.HouseHits,
                    Struck = splinters.Burst,
                }
            );
    }

    private void AddProp(PropKind kind, Vector3 position, float? yaw = null)
    {
        // Each has a name of its own, since hitting one name twice running does not raise a combo.
        var prop = props.AddChild(
            new SceneObject($"{kind.Name} {props.Children.Count}") { Tag = kind.Tag, Layer = Layers.Props }
        );
        // A given yaw saves a draw, so passing one where there was none shifts all later draws.
        // Props start asleep, and low ones cast no shadow.
        prop.At(position, yaw ?? dice.Range(0f, 360f))
            .Showing(MeshOf(kind, dice.Range(0, PropVariants)), castsShadows: kind.Size.Y > 1.2f)
            .With(new Body { Mass = kind.Mass, StartsAsleep = true })
            .With(new BoxCollider { Centre = Vector3.Up * kind.Size.Y / 2, Size = kind.Size })
            .With(new SoundSource { Clip = dice.Pick(kind.Sounds()) })
            .With(Splintering(new Knockable { Colours = (kind.Splinter, kind.Splinter.Lighten(0.3f)) }));
        if (kind == PropKind.Hydrant)
            prop.Add<voda>();
    }

    /// <summary>
    /// Generic so that a Knockable comes back as a Knockable and can go straight into With.
    /// </summary>
    private T Splintering<T>(T splinters)
        where T : Splinters
    {
        (splinters.Debris, splinters.Dust) = (debris, dust);
        return splinters;
    }

    /// <summary>
    /// The variant is the only seed, so the shape does not depend on how far the town's dice have
    /// got.
    /// </summary>
    private Mesh MeshOf(PropKind kind, int variant) =>
        MeshOf(kind, variant, kind.Name, builder => kind.Model(builder, palette, new(variant)));

    /// <summary>
    /// A cached mesh is returned without looking at the model, so the model may depend on nothing
    /// but the kind, the variant and what is fixed for the town.
    /// </summary>
    private Mesh MeshOf(object kind, int variant, string name, Action<MeshBuilder> model) =>
        meshes.TryGetValue((kind, variant), out var mesh)
            ? mesh
            : meshes[(kind, variant)] = MeshBuilder.Lazy(name, model);
}
