/*
 * Dresses the park with scattered grass, a hopscotch, bushes and solid fittings. Build makes one
 * Dice with a fixed seed and passes it to the lawn, the bushes and the props, so an added or
 * removed roll shifts whatever is rolled after it. The local function Busy decides where the lawn
 * may grow, from the paths, the caller's clear circles and the fittings. The bushes do not ask it;
 * their places follow from the fence distance.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.Town;

namespace Orvantide.Content.Scenes;

/// <summary>What makes the playground a park: grass and flowers, benches, bins and lamps by the paths, bushes by the fence, a hopscotch.</summary>
internal static class PlaygroundGarden
{
    /// <summary>
    /// The paths that PlaygroundScene lays are 2.4 wide, 1.2 to each side, so this keeps a margin
    /// of 0.4 beyond their edges.
    /// </summary>
    private const float PathHalf = 1.6f;

    private static readonly Colour DeepGrass = Colour.Hex(0x74BC58);
    private static readonly int[] Flowers = [0xFFFFFF, 0xFFD84A, 0xFF7AA8, 0xB48CFF, 0xFF8A3C];
    private static readonly Colour[] Chalk = [Colour.Hex(0xFF8AB8), Colour.Hex(0xFFE070), Colour.Hex(0x88C8FF)];
    private static readonly TownPalette Palette = new();

    // Seats face the path beside them; a lamp stands at each end of the paths and a bin by each seat.
    private static readonly (PropKind Kind, Vector3 At, float Yaw)[] Fittings =
    [
        (PropKind.Bench, new(7.5f, 0, -2.4f), 0),
        (PropKind.Bench, new(2.4f, 0, 7.5f), -90),
        (PropKind.Bench, new(-7.5f, 0, 2.4f), 180),
        (PropKind.Bin, new(9.2f, 0, -2.3f), 0),
        (PropKind.Bin, new(2.3f, 0, 9.2f), 0),
        (PropKind.StreetLamp, new(-1.9f, 0, 11.6f), 0),
        (PropKind.StreetLamp, new(-3.4f, 0, -11.8f), 180),
        (PropKind.StreetLamp, new(11.6f, 0, -1.9f), -90),
        (PropKind.StreetLamp, new(-11.6f, 0, 1.9f), 90),
    ];

    public static void Build(Scene scene, float half, (Vector3 At, float Radius)[] keepClear)
    {
        var dice = new Dice(23);
        // Tests the centre of a plant only, not its extent. The spot (5, 0, 5) is busy because it
        // lies 1 from the trampoline at (4, 0, 5), within its radius of 2.8. The path strips have
        // no end, so they stay bare beyond the fence too.
        bool Busy(Vector3 spot) =>
            MathF.Abs(spot.X) < PathHalf
            || MathF.Abs(spot.Z) < PathHalf
            || keepClear.Any(clear => Vector3.Distance(spot with { Y = 0 }, clear.At) < clear.Radius)
            || Fittings.Any(fitting => Vector3.Distance(spot, fitting.At) < 1.2f);

        scene
            .Add("Garden")
            .Showing(
                mesh =>
                {
                    Lawn(mesh, dice, half, Busy);
                    // The squares are 0.01 thick and centred at 0.015, so their undersides lie on
                    // the path's surface at 0.01.
                    Hopscotch(mesh, new(0, 0.015f, -4.6f));
                },
                castsShadows: false
            );
        scene.Add("Bushes").Showing(mesh => Bushes(mesh, dice, half));
        foreach (var (kind, at, yaw) in Fittings)
        {
            var fitting = scene.Add(kind.Name).At(at, yaw).Showing(mesh => kind.Model(mesh, Palette, dice));
            // The props stand on their origin, so the collider's centre is raised by half the
            // height.
            fitting.Add(new BoxCollider { Centre = Vector3.Up * kind.Size.Y / 2, Size = kind.Size });
        }
    }

    // Patches of deeper grass and tufts, some in flower, wherever nothing stands.
    private static void Lawn(MeshBuilder mesh, Dice dice, float half, Func<Vector3, bool> busy)
    {
        // A busy spot is skipped, not rolled again, so 18 here and 420 below are upper limits.
        for (var patch = 0; patch < 18; patch++)
        {
            // The height 0.006 lies above the grass at 0 and below the paths at 0.01 and the
            // rubber at 0.02. A patch of radius 2.6 may thus spread under a path and be covered by
            // it.
            var spot = new Vector3(dice.Range(-half - 8, half + 8), 0.006f, dice.Range(-half - 8, half + 8));
            if (!busy(spot))
                mesh.Disc(DeepGrass, spot, dice.Range(1.2f, 2.6f), 9);
        }
        for (var tuft = 0; tuft < 420; tuft++)
        {
            var spot = new Vector3(dice.Range(-half - 10, half + 10), 0, dice.Range(-half - 10, half + 10));
            // About 35 tufts in 100 get a flower, in a colour picked from the list.
            if (!busy(spot))
                mesh.Tuft(spot, dice, flower: dice.Odds(0.35f) ? dice.Pick(Flowers) : null);
        }
    }

    // Chalked squares on the path from the kennel: one, one, two, one, two, one.
    private static void Hopscotch(MeshBuilder mesh, Vector3 start)
    {
        int[] row = [1, 1, 2, 1, 2, 1];
        for (var step = 0; step < row.Length; step++)
        {
            for (var square = 0; square < row[step]; square++)
            {
                // A single square is centred. A pair lies at x = -0.29 and 0.29, which leaves a
                // gap of 0.08 between squares 0.5 wide, the same gap as between rows.
                var x = row[step] == 1 ? 0 : (square - 0.5f) * 0.58f;
                mesh.Box(
                    Chalk[(step + square) % Chalk.Length],
                    start + new Vector3(x, 0, step * 0.58f),
                    new(0.5f, 0.01f, 0.5f)
                );
            }
        }
    }

    // Inside the fence in three corners (the fourth holds the teleport), and a hedge of them outside it.
    private static void Bushes(MeshBuilder mesh, Dice dice, float half)
    {
        var corner = half - 1.2f;
        foreach (var (x, z) in ((float, float)[])[(-1, -1), (1, -1), (-1, 1)])
        {
            for (var bush = 0; bush < 3; bush++)
            {
                // Bush 0 stands in the corner, bush 1 moves inward along x by 1.3, and bush 2
                // along z by 2.6. With half = 13 the first corner gets (-11.8, -11.8), (-10.5,
                // -11.8) and (-11.8, -9.2).
                var along = bush * 1.3f;
                mesh.Bush(
                    new(x * corner + (bush == 2 ? 0 : -x * along), 0, z * corner + (bush == 1 ? 0 : -z * along)),
                    dice
                );
            }
        }
        for (var i = 0; i < 40; i++)
        {
            // The bushes are about 0.157 radians apart, so a shift of at most 0.04 either way
            // cannot make neighbours change places.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 40 + dice.Range(-0.04f, 0.04f));
            var reach = half + 1.4f + dice.Range(0f, 0.8f);
            // Dividing by the larger of the two stretches the circle into a square that follows
            // the fence. At 45 degrees a reach of 14.4 gives (14.4, 14.4); without the division it
            // would give (10.2, 10.2), inside the fence.
            var spot = new Vector3(sin, 0, cos) * reach / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            mesh.Bush(spot, dice, dice.Range(0.9f, 1.3f));
        }
    }
}
