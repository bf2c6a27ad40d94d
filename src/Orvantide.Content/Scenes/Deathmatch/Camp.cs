/*
 * Dresses the browser's backdrop from two hand-placed tables and a computed arc of pines. Build is
 * the entry point: it lays the ground, then the buildings, the landmark, the clutter and the
 * trees, all coloured from the military base's palette so that the backdrop matches the playable
 * map. DeathmatchScene calls it before it adds its sandbags and squad, whose places the tables
 * must leave free.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.Town;

namespace Orvantide.Content.Scenes;

/// <summary>The browser's set: the yard of the military base, its hangars and stores behind, and its clutter round the squad.</summary>
internal static class Camp
{
    private static readonly Place Base = Arenas.MilitaryBase;
    private static readonly Dice Seed = new(11);

    private static readonly (HouseKind Kind, float X, float Z, float Yaw)[] Buildings =
    [
        (HouseKind.Hangar, -15, 19, 200),
        (HouseKind.Warehouse, 1, 27, 180),
        (HouseKind.Hangar, 16, 20, 160),
        (HouseKind.Containers, -27, 9, 120),
        (HouseKind.Tank, 26, 8, 0),
        (HouseKind.Tank, 31, 15, 40),
    ];

    private static readonly (PropKind Kind, float X, float Z)[] Clutter =
    [
        (PropKind.Crate, -8.4f, 3),
        (PropKind.Crate, 8.3f, 3.5f),
        (PropKind.Crate, 7.6f, 2.2f),
        (PropKind.Barrel, -9.6f, 2.2f),
        (PropKind.FuelDrum, 9.7f, 1.4f),
        (PropKind.FuelDrum, 10.4f, 2.3f),
        (PropKind.Cone, -4.1f, 0.2f),
        (PropKind.Cone, 4.2f, 0.3f),
        (PropKind.Cone, -12, 6),
        (PropKind.Barrel, 12.5f, 7),
        (PropKind.Crate, -11.5f, 9),
        (PropKind.Crate, -10.6f, 9.4f),
        (PropKind.Crate, -5.6f, -2.4f),
        (PropKind.Crate, -4.5f, -2.9f),
        (PropKind.Cone, -3.9f, -1.6f),
        (PropKind.FuelDrum, 4.9f, -2.6f),
        (PropKind.FuelDrum, 5.5f, -1.9f),
        (PropKind.Barrel, 4.3f, -3.1f),
    ];

    public static void Build(Scene scene)
    {
        var palette = Base.Palette;
        var ground = Colour.Hex(palette.Ground);
        scene.Add("Ground").Showing(mesh => Yard(mesh, ground, Colour.Hex(palette.Pavement)), castsShadows: false);
        foreach (var (kind, x, z, yaw) in Buildings)
            scene
                .Add(kind.Name)
                .At(new Vector3(x, 0, z), yaw)
                .Showing(mesh =>
                {
                    mesh.FootShadeHeight = 1.2f;
                    // The last argument comes from the building's x, so it stays the same from run
                    // to run: -15 gives 15 % 6 = 3, and 16 gives 4. Moving a building along x can
                    // therefore change its look.
                    kind.Model(new(mesh, palette, (int)MathF.Abs(x) % 6));
                });
        scene
            .Add(Base.Landmark.Name)
            .At(new Vector3(-30, 0, 30), 150)
            .Showing(MeshBuilder.Lazy(Base.Landmark.Name, Base.Landmark.Model));
        // The turn is derived from x, so that neighbours of one kind don't line up: crates at 8.3
        // and 7.6 turn by about 191 and 175 degrees.
        foreach (var (kind, x, z) in Clutter)
            scene.Add(kind.Name).At(new Vector3(x, 0, z), x * 23).Showing(mesh => kind.Model(mesh, palette, Seed));
        // One lazy mesh serves all 26 pines; only their places and turns differ.
        var pine = MeshBuilder.Lazy("Camp pine", mesh => PropKind.Pine.Model(mesh, palette, Seed));
        for (var i = 0; i < 26; i++)
        {
            // Runs from -1 at the first tree to 1 at the last. The divisor must stay one less than
            // the tree count.
            var across = i / 25f * 2 - 1;
            // The square bends the row towards the camera at its ends: the first tree stands at x
            // -46, z 36 + 6 - 14 = 28, while the middle ones keep within 6 of z 36. The cosine
            // roughens the line.
            var spot = new Vector3(across * 46, 0, 36 + 6 * MathF.Cos(i * 2.3f) - 14 * across * across);
            scene.Add("Pine").At(spot, i * 47).Showing(pine);
        }
    }

    // Grass to the hills, a concrete apron before the hangars, and the parade ground's painted lines.
    private static void Yard(MeshBuilder mesh, Colour grass, Colour concrete)
    {
        mesh.Disc(grass, Vector3.Zero, 120, 32);
        mesh.Box(concrete, new(0, 0.01f, 12), new(48, 0.02f, 26));
        // Each layer tops the one beneath, at 0.02, 0.03 and then 0.045 for the paint, since they
        // overlap and faces at one height would flicker.
        mesh.Box(concrete.Shade(0.9f), new(0, 0.02f, -2), new(26, 0.02f, 24));
        var paint = Colour.Hex(0xF0C838);
        foreach (var x in (float[])[-12.8f, 12.8f])
            mesh.Box(paint, new(x, 0.035f, -2), new(0.2f, 0.02f, 24));
        // The length 25.8 reaches exactly to the outer edges of the side lines, at 12.8 + 0.1 on
        // either hand.
        foreach (var z in (float[])[-1.9f, -6.5f])
            mesh.Box(paint, new(0, 0.035f, z), new(25.8f, 0.02f, 0.2f));
        for (var stripe = 0; stripe < 9; stripe++)
            mesh.Box(Colour.White, new(-8 + stripe * 2, 0.035f, 8.5f), new(1, 0.02f, 0.25f));
    }
}
