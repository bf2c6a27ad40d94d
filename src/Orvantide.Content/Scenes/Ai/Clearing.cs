/*
 * Builds a flat, round stage with a meadow inside, planted slopes outside and an unseen wall
 * between them. Build makes the ground and then goes round 16 sectors, each with its own meshes
 * and a piece of the wall. HeightAt is the one source of ground height: the terrain is shaped by
 * it, and Spot uses it to set plants on the slope.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

/// <summary>A level clearing in the jungle, ringed by rocks and trees on rising ground: the stage of both AI scenes.</summary>
internal sealed class Clearing(float radius, int seed)
{
    private const int Sectors = 16;

    private static readonly Colour Grass = Colour.Hex(0x8ACB52);
    private static readonly Colour DeepGrass = Colour.Hex(0x5FB04A);
    private static readonly int[] Flowers = [0xFFFFFF, 0xFFD84A, 0xFF7AA8, 0xB48CFF];

    /// <summary>Says where grass and flowers must not grow.</summary>
    public Func<Vector3, bool> IsPaved { get; init; } = _ => false;

    /// <summary>The point that far from the middle, in the direction of that yaw.</summary>
    public static Vector3 Polar(float yaw, float distance) => Quaternion.Euler(0, yaw, 0) * Vector3.Forward * distance;

    public SceneObject Build()
    {
        var clearing = new SceneObject("Clearing");
        // The far trees stand at most 38 beyond the radius, so the ground reaches well past them.
        var reach = radius + 70;
        var ground = clearing
            .AddChild("Ground")
            .Showing(
                mesh => mesh.Terrain(new(-reach, -reach, reach * 2, reach * 2), 4, HeightAt, ColourAt),
                castsShadows: false
            );
        // The collider is a flat slab with its top at 0. The hills are only drawn, and the edge
        // walls keep walkers from reaching them.
        ground.With(new BoxCollider { Centre = new(0, -2, 0), Size = new(reach * 2, 4, reach * 2) }).Layer =
            Layers.Ground;

        // One mesh a sector, so that what is behind the camera is not drawn.
        foreach (var sector in Enumerable.Range(0, Sectors))
        {
            var yaw = sector * 360f / Sectors;
            // Seeds differ by sector so that the planting does not repeat round the circle. Each
            // callback captures its own yaw and sector.
            clearing.AddChild("Jungle").Showing(mesh => Jungle(mesh, yaw, new(seed + sector)));
            clearing
                .AddChild("Far jungle")
                .Showing(mesh => FarJungle(mesh, yaw, new(seed - sector)), castsShadows: false);
            clearing.AddChild("Meadow").Showing(mesh => Meadow(mesh, yaw, new(seed * 7 + sector)), castsShadows: false);
            var edge = clearing.AddChild("Edge").At(Polar(yaw, radius), yaw);
            // A sector needs about 0.4 of the radius to close the ring, so walls half a radius
            // wide overlap: 15 units each at radius 30.
            edge.With(new BoxCollider { Size = new(radius / 2, 20, 2) }).Layer = Layers.IgnoreRay;
        }
        return clearing;
    }

    private float HeightAt(Vector2 point)
    {
        // The ground stays level for 4 units past the radius, under the inner rocks, then climbs
        // over the next 45. At radius 30 it is 0 up to distance 34, half risen at 56.5 and fully
        // risen at 79.
        var beyond = Math.Max(point.Length() - radius - 4, 0);
        return Scalar.SmoothStep(0, 45, beyond) * (7 + 7 * Noise.Rolling(point / 26, seed));
    }

    private Colour ColourAt(Vector3 point) =>
        Colour.Lerp(
            Grass,
            DeepGrass,
            0.3f + 0.5f * Noise.At(new Vector2(point.X, point.Z) / 11, seed) + point.Y * 0.05f
        );

    private Vector3 Spot(float yaw, Dice dice, float near, float far)
    {
        // The yaw varies by 11.25 degrees either way, exactly one sector. The foot is sunk by 0.1
        // so that plants do not hover over the slope.
        var point = Polar(yaw + dice.Range(-180f, 180) / Sectors, dice.Range(near, far));
        return point with { Y = HeightAt(new(point.X, point.Z)) - 0.1f };
    }

    private void Jungle(MeshBuilder mesh, float yaw, Dice dice)
    {
        for (var i = 0; i < radius / 7; i++)
        {
            mesh.Rock(Spot(yaw, dice, radius, radius + 1.5f), dice, dice.Range(1.2f, 2.6f), 0xB0A4B4);
            mesh.Bush(Spot(yaw, dice, radius - 0.5f, radius + 2), dice, dice.Range(1.1f, 1.7f));
            if (dice.Odds(0.6f))
                mesh.Palm(Spot(yaw, dice, radius + 5, radius + 11), dice, dice.Range(1.2f, 1.8f));
            else
                mesh.Tree(Spot(yaw, dice, radius + 7, radius + 13), dice, dice.Range(1.3f, 1.9f));
        }
    }

    private void FarJungle(MeshBuilder mesh, float yaw, Dice dice)
    {
        for (var i = 0; i < 9; i++)
        {
            var foot = Spot(yaw, dice, radius + 13, radius + 38);
            if (dice.Odds(0.5f))
                mesh.Tree(foot, dice, dice.Range(1.7f, 2.5f), dice.Odds(0.2f) ? 0xF0A040 : 0x52AC44);
            else
                mesh.Pine(foot, dice, dice.Range(1.7f, 2.6f));
        }
    }

    private void Meadow(MeshBuilder mesh, float yaw, Dice dice)
    {
        for (var i = 0; i < radius * 0.9f; i++)
        {
            // The near limit is itself random, so plants gather towards the edge, on average at
            // three quarters of the radius. Y goes back to 0 because the meadow is level.
            var foot = Spot(yaw, dice, dice.Range(0, radius), radius) with { Y = 0 };
            // A paved spot is dropped, not drawn again, so more paving means fewer plants.
            if (IsPaved(foot))
                continue;
            if (i % 7 == 0)
                mesh.Fern(foot, dice, dice.Range(0.7f, 1.1f));
            else
                mesh.Tuft(foot, dice, flower: dice.Odds(0.5f) ? dice.Pick(Flowers) : null);
        }
    }
}
