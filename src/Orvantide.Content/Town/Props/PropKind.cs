/*
 * Catalogues the loose things that stand about the town, as fixed values shared by all who use
 * them. A kind places nothing itself: the town code chooses one and passes it to AddProp with a
 * spot. Model is a callback that draws the kind into a mesh, using the town's palette and dice.
 * Six kinds call shapes of MeshBuilder directly and the rest go to PropModels. Size is written by
 * hand and not measured from the model, so the two must be changed together.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;
using static Orvantide.Content.Town.Paints;

namespace Orvantide.Content.Town;

/// <summary>A kind of loose thing: the box it fills, its mass, what it sounds and splinters like, and how it is modelled.</summary>
public sealed record PropKind(
    string Name,
    Vector3 Size,
    float Mass,
    Func<SoundClip[]> Sounds,
    Colour Splinter,
    PropKind.Modeller Model
)
{
    /// <summary>
    /// PropModels methods with these three parameters can be passed by name; anything else needs a
    /// lambda.
    /// </summary>
    public delegate void Modeller(MeshBuilder mesh, TownPalette palette, Dice dice);

    /// <summary>
    /// Ordinary props keep this default, and a kind that must be told apart overrides it in its
    /// initialiser, as Hydrant and FuelDrum do.
    /// </summary>
    public string Tag { get; init; } = RunTags.Prop;

    /// <summary>
    /// Passed as a function, not as an array, so the clips are read from WorldSounds when asked for
    /// and not while the kinds are being created.
    /// </summary>
    private static SoundClip[] Timber() => WorldSounds.WoodCrashes;

    private static SoundClip[] Metal() => WorldSounds.MetalCrashes;

    private static SoundClip[] Brittle() => WorldSounds.GlassCrashes;

    private static SoundClip[] Leafy() => WorldSounds.LeafRustles;

    /// <summary>
    /// Wraps the single clip in a new array on each call, to fit the same signature as the others.
    /// </summary>
    private static SoundClip[] Springy() => [WorldSounds.Bounce];

    /// <summary>
    /// The default position is the zero vector, so the tree is drawn at the mesh's own origin. Its
    /// leaves take the palette's colour, while the splinters stay Green in any town.
    /// </summary>
    public static readonly PropKind Tree = new("Tree", new(0.9f, 4, 0.9f), 3, Leafy, Green, (mesh, palette, dice) =>
        mesh.Tree(default, dice, 1, palette.Leaves)
    );
    public static readonly PropKind Pine = new("Pine", new(0.9f, 4, 0.9f), 3, Leafy, Teal, (mesh, _, dice) =>
        mesh.Pine(default, dice)
    );
    /// <summary>
    /// Has the same Name as Pine, so Name can't serve as a unique key.
    /// </summary>
    public static readonly PropKind SnowyPine = new("Pine", new(0.9f, 4, 0.9f), 3, Leafy, White, (mesh, _, dice) =>
        mesh.Pine(default, dice, snowy: true)
    );
    public static readonly PropKind Palm = new("Palm", new(0.8f, 4.6f, 0.8f), 3, Leafy, Green, (mesh, _, dice) =>
        mesh.Palm(default, dice)
    );
    /// <summary>
    /// The box covers little more than the trunk; the arms reach past it on both sides.
    /// </summary>
    public static readonly PropKind Cactus = new("Cactus", new(0.8f, 3, 0.8f), 2.5f, Leafy, Green, PropModels.Cactus);
    public static readonly PropKind Lollipop = new(
        "Lollipop",
        new(0.7f, 4, 0.7f),
        2.5f,
        Brittle,
        Pink,
        PropModels.Lollipop
    );
    public static readonly PropKind Crystal = new(
        "Crystal",
        new(1.1f, 2.6f, 1.1f),
        3,
        Brittle,
        Azure,
        PropModels.Crystal
    );
    public static readonly PropKind Bush = new(
        "Bush",
        new(1.2f, 0.9f, 1.2f),
        1.6f,
        Leafy,
        Green,
        (mesh, palette, dice) => mesh.Bush(default, dice, 1, palette.Leaves)
    );
    /// <summary>
    /// Uses the wood clips, as the sound is chosen apart from the material drawn.
    /// </summary>
    public static readonly PropKind Boulder = new(
        "Boulder",
        new(1.3f, 0.9f, 1.2f),
        3,
        Timber,
        Stone,
        (mesh, palette, dice) => mesh.Rock(default, dice, 0.95f, palette.Stone)
    );
    public static readonly PropKind StreetLamp = new(
        "Lamp",
        new(0.5f, 4.2f, 0.5f),
        2,
        Metal,
        Ink,
        PropModels.StreetLamp
    );
    public static readonly PropKind Hydrant = new("Hydrant", new(0.6f, 1, 0.6f), 1.6f, Metal, Red, PropModels.Hydrant)
    {
        Tag = RunTags.Hydrant,
    };
    /// <summary>
    /// The Explosive tag sets the drum apart from the other metal props; Mass and Sounds are the
    /// same as the Hydrant's.
    /// </summary>
    public static readonly PropKind FuelDrum = new(
        "Fuel drum",
        new(0.9f, 1.25f, 0.9f),
        1.6f,
        Metal,
        Red,
        PropModels.FuelDrum
    )
    {
        Tag = RunTags.Explosive,
    };
    /// <summary>
    /// The 2.6 length matches the rail in PropModels.Fence and fits the 2.7 spacing in
    /// TownBuilder.FenceAlong, so change all three together.
    /// </summary>
    public static readonly PropKind Fence = new("Fence", new(2.6f, 1, 0.4f), 1.6f, Timber, White, PropModels.Fence);
    public static readonly PropKind Bench = new("Bench", new(1.9f, 1, 0.7f), 1.8f, Timber, Wood, PropModels.Bench);
    public static readonly PropKind Bin = new("Bin", new(0.75f, 1.1f, 0.75f), 1.5f, Metal, Teal, PropModels.Bin);
    public static readonly PropKind Postbox = new(
        "Postbox",
        new(0.7f, 1.4f, 0.6f),
        1.6f,
        Metal,
        Blue,
        PropModels.Postbox
    );
    public static readonly PropKind Cone = new("Cone", new(0.65f, 0.9f, 0.65f), 1.3f, Timber, Orange, PropModels.Cone);
    /// <summary>
    /// A single number makes a cube, 1.1 along each axis, equal to the size drawn in
    /// PropModels.Crate.
    /// </summary>
    public static readonly PropKind Crate = new("Crate", new(1.1f), 1.6f, Timber, Sand, PropModels.Crate);
    public static readonly PropKind Barrel = new(
        "Barrel",
        new(0.9f, 1.15f, 0.9f),
        1.6f,
        Timber,
        Wood,
        PropModels.Barrel
    );
    public static readonly PropKind Hay = new("Hay", new(1.4f, 1.4f, 1.4f), 2, Leafy, Gold, PropModels.Hay);
    public static readonly PropKind Pumpkin = new("Pumpkin", new(1, 0.8f, 1), 1.4f, Timber, Orange, PropModels.Pumpkin);
    public static readonly PropKind Pot = new("Pot", new(0.8f, 1.2f, 0.8f), 1.4f, Brittle, Brick, PropModels.Pot);
    /// <summary>
    /// Needs a lambda because Snowman takes a side count in place of palette and dice.
    /// </summary>
    public static readonly PropKind Snowman = new("Snowman", new(1, 1.9f, 1), 1.8f, Leafy, White, (mesh, _, _) =>
        PropModels.Snowman(mesh, sides: 7)
    );
    public static readonly PropKind Present = new("Present", new(1, 0.9f, 1), 1.3f, Timber, Pink, PropModels.Present);
    /// <summary>
    /// The box fits round the pole only; the canopy spreads about 1.6 from the middle, well outside
    /// it.
    /// </summary>
    public static readonly PropKind Parasol = new(
        "Parasol",
        new(0.7f, 2.6f, 0.7f),
        1.3f,
        Timber,
        Red,
        PropModels.Parasol
    );
    public static readonly PropKind BeachBall = new("Ball", new(0.95f), 1.1f, Springy, Gold, PropModels.BeachBall);
    public static readonly PropKind Balloons = new(
        "Balloons",
        new(0.6f, 2.8f, 0.6f),
        1.2f,
        Springy,
        Pink,
        PropModels.Balloons
    );
    public static readonly PropKind Boat = new("Boat", new(2.6f, 0.7f, 1.2f), 2.2f, Timber, Blue, PropModels.Boat);
    /// <summary>
    /// The box follows the fuselage. The wings span 3.6 across z, far more than the box's 1.4.
    /// </summary>
    public static readonly PropKind Aeroplane = new("Plane", new(3, 1.3f, 1.4f), 2.6f, Metal, Gold, PropModels.Plane);
}
