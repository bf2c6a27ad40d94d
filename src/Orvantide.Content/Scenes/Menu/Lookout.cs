/*
 * Models the menu's set and returns it as one tree of scene objects. Places are given as a bearing
 * in degrees and a distance from the podium: `Toward` turns them into a flat vector, with bearing
 * 0 along +Z and 90 along +X, and `Spot` adds the height of the ground. The land, the plants and
 * the nest all take their height from `Spot`, so they stay together when the ground changes shape.
 * Each modelling method has its own `Dice`, so a change to one leaves the draws of the others
 * alone.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

/// <summary>The menu's set: a stone podium on a jungle hilltop, above a toy town that suspects nothing.</summary>
internal static partial class Lookout
{
    /// <summary>
    /// `MenuCast` puts the cast's parent object at this height, so it has to match the top of what
    /// `ModelPodium` builds.
    /// </summary>
    public const float PodiumHeight = 0.55f;

    private const float ValleyFloor = -5.5f;
    private const float WaterLevel = ValleyFloor - 0.5f;

    /// <summary>
    /// The vector to the sun points about 46 degrees up at a bearing near 168, the side on which
    /// the camera stands, so the light falls on what the camera sees.
    /// </summary>
    private static readonly Sky Afternoon = Sky.Day with
    {
        Zenith = 0x2488F4,
        Horizon = 0xD4F0FA,
        NearHills = 0x58B898,
        FarHills = 0x80A8E8,
        Ruggedness = 0.55f,
        ToSun = Vector3.Normalize(new(0.15f, 0.72f, -0.68f)),
        Sunlight = new(0.76f, 0.6f, 0.32f),
    };

    /// <summary>
    /// Their Y is 0, as is that of the point in `Spot` before its height is set, so the distance
    /// between them is purely horizontal.
    /// </summary>
    private static readonly Vector3[] Lakes = [Toward(-56, 92), Toward(-34, 100), Toward(40, 104)];

    private static readonly Mesh Land = MeshBuilder.Lazy("Land", ModelLand);
    private static readonly Mesh Hilltop = MeshBuilder.Lazy("Hilltop", mesh =>
    {
        ModelPodium(mesh);
        ModelJungle(mesh);
    });

    public static SceneObject Build()
    {
        var set = new SceneObject("Lookout");
        set.AddChild(Afternoon.Build(shadowReach: 0.4f, fogStart: 0.3f));
        set.AddChild("Land").Showing(Land, castsShadows: false);
        set.AddChild("Hilltop").Showing(Hilltop);
        AddValley(set);
        return set;
    }

    private static Vector3 Toward(float bearing, float distance) =>
        new(Scalar.Sin(bearing) * distance, 0, Scalar.Cos(bearing) * distance);

    /// <summary>The point of the ground at a compass bearing and a distance from the podium.</summary>
    private static Vector3 Spot(float bearing, float distance)
    {
        var point = Toward(bearing, distance);
        // 1 up to 7.5 from the podium and 0 from 24 on, so the podium and the nearest plants stand
        // on flat ground at height 0.
        var hilltop = 1 - Ramp(distance, 7.5f, 24);
        var rolling = Ramp(distance, 72, 130) * (3 + 7 * Noise.Rolling(new Vector2(point.X, point.Z) / 45, 2));
        var dry = Ramp(Lakes.Min(lake => Vector3.Distance(lake, point)), 12, 34);
        // Halfway down the slope, at 15.75, this gives -2.75. The middle of a lake has `dry` 0 and
        // lies at -7.5, which is 1.5 under the water.
        return point with { Y = ValleyFloor * (1 - hilltop) + float.Lerp(-2, MathF.Max(0, rolling), dry) };
    }

    private static float Ramp(float value, float from, float to)
    {
        // Clamping keeps the result within 0 to 1 outside the range, and the curve is level at
        // both ends, so slopes join flat ground without a crease. A quarter of the way gives
        // 0.156.
        var share = Scalar.Clamp01((value - from) / (to - from));
        return share * share * (3 - 2 * share);
    }

    // Rings that widen with distance keep the facets about the same size on screen.
    private static void ModelLand(MeshBuilder mesh)
    {
        const float Widening = 1.11f;
        const float Sector = 5;
        var dice = new Dice(1);
        mesh.Disc(Colour.Hex(0x4CC4F0), Vector3.Up * WaterLevel, 150);
        for (var near = 3f; near < 280; near *= Widening)
        {
            // Near rings close the full circle. Farther out, the 100 degrees around bearing 180
            // are left out, as the camera doesn't turn that way.
            var reach = near < 20 ? 180 : 130;
            for (float left = -reach; left < reach; left += Sector)
            {
                // The next ring and the next sector start from these same products and sums, so
                // neighbouring facets share exact corners and leave no cracks.
                var (far, right) = (near * Widening, left + Sector);
                Facet(Spot(left, near), Spot(left, far), Spot(right, far));
                Facet(Spot(left, near), Spot(right, far), Spot(right, near));
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var middle = (a + b + c) / 3;
            var patch = Noise.Rolling(new Vector2(middle.X, middle.Z) / (middle.Length() < 20 ? 3 : 22), 5);
            var grass = Colour.Lerp(
                Colour.Hex(0x62B844),
                Colour.Hex(0xA2D650),
                0.5f + 0.8f * patch + dice.Range(-0.07f, 0.07f)
            );
            // Ground up to 0.15 above the water is coloured as sand, which gives the lakes a beach
            // as well as a bed.
            mesh.Face(middle.Y < WaterLevel + 0.15f ? Colour.Hex(0xF4DFA4) : grass, a, b, c);
        }
    }

    private static void ModelPodium(MeshBuilder mesh)
    {
        const int Stones = 22;
        var dice = new Dice(2);
        var (sand, clay) = (Colour.Hex(0xF2DCB0), Colour.Hex(0xE08850));
        for (var i = 0; i < Stones; i++)
        {
            // 22 stones on a circle of radius 3.55 are 1.014 apart, so a width of 1.02 just closes
            // the ring.
            using var stone = mesh.At(Toward(i * 360f / Stones, 3.55f), i * 360f / Stones);
            mesh.Block(
                Colour.Hex(0xB8B2C0).Shade(dice.Range(0.85f, 1.08f)),
                default,
                new(1.02f, dice.Range(0.24f, 0.32f), 0.9f),
                new(0.88f)
            );
        }
        mesh.Lathe(
            Colour.Hex(0xD8B088),
            default,
            44,
            new(3.4f, 0),
            new(3.4f, PodiumHeight - 0.09f),
            new(3.3f, PodiumHeight - 0.02f)
        );
        ReadOnlySpan<(Colour, float)> inlays = [(sand, 3.3f), (Colour.Hex(0x28B8B0), 3.05f), (sand, 2.9f)];
        // Each disc lies 0.006 above the one before, at 0.53, 0.536 and 0.542, so they don't
        // flicker through each other and the clay marks at 0.55 stay on top.
        foreach (var (layer, (colour, radius)) in inlays.ToArray().Index())
            mesh.Disc(colour, Vector3.Up * (PodiumHeight - 0.02f + layer * 0.006f), radius, 44);
        for (var bearing = 0; bearing < 360; bearing += 20)
        {
            var top = Vector3.Up * PodiumHeight;
            mesh.Face(
                clay,
                top + Toward(bearing - 7, 2.1f),
                top + Toward(bearing, 2.75f),
                top + Toward(bearing + 7, 2.1f)
            );
        }
    }

    private static void ModelJungle(MeshBuilder mesh)
    {
        // The same dice serve the tufts, the undergrowth and the palms in turn, so another draw
        // anywhere changes all that comes after it.
        var dice = new Dice(7);
        int?[] flowers = [null, null, 0xFFFFFF, 0xFFD838, 0xFF70B0];
        for (var i = 0; i < 260; i++)
            mesh.Tuft(Spot(dice.Range(0f, 360f), dice.Range(4.3f, 10f)), dice, flower: dice.Pick(flowers));
        // Leaves the arc from 135 through 180 to 225 without undergrowth, as the camera swings
        // past on that side. The odds come to 60 percent ferns, 22 percent bushes and 18 percent
        // rocks.
        for (float bearing = -135; bearing < 135; bearing += dice.Range(7f, 13f))
        {
            var foot = Spot(bearing, dice.Range(6f, 9f));
            if (dice.Odds(0.6f))
                mesh.Fern(foot, dice, dice.Range(0.8f, 1.3f), dice.Odds(0.5f) ? 0x3FA84E : 0x2E9C62);
            else if (dice.Odds(0.55f))
                mesh.Bush(foot, dice, dice.Range(0.6f, 1f));
            else
                mesh.Rock(foot, dice, dice.Range(0.5f, 0.9f));
        }
        // The palms frame the camera's two views and leave the sky behind the podium open.
        foreach (
            var (bearing, distance, size) in new[]
            {
                (-108, 10.5f, 1.35f),
                (-96, 14, 1.3f),
                (-1, 12, 1.35f),
                (5, 9, 1.2f),
                (96, 14, 1.5f),
            }
        )
            mesh.Palm(Spot(bearing, distance), dice, size);

        using var nest = mesh.At(Spot(88, 5.6f));
        // The profile turns back inwards and down to the axis, which makes a bowl for the eggs.
        mesh.Lathe(Colour.Hex(0xB8854C), default, 9, new(0.6f, 0), new(0.82f, 0.24f), new(0.6f, 0.3f), new(0, 0.12f));
        foreach (var (index, shell) in ((int[])[0xFFF4DC, 0xBDEBE0, 0xFFD0B0]).Index())
            mesh.Ball(
                Colour.Hex(shell),
                Toward(index * 120, 0.27f) + Vector3.Up * 0.42f,
                new Vector3(0.24f, 0.32f, 0.24f)
            );
    }
}
