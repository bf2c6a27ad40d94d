using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

/// <summary>
/// The showcase's land: a level meadow with a lane for each animal, a pond at the end of the lanes, gentle knolls
/// around them, and steep crags and volcanoes beyond. Points are (x, z), and the lanes run along +z.
/// </summary>
public static partial class Valley
{
    private const float Size = 440;
    private const float Cell = 4;
    private const float LaneWidth = 7.5f;
    private const float RankGap = 13;
    private const float WaterLevel = -0.25f;
    private const float PondDepth = 0.8f;

    // The land falls to this level at its rim, and goes on level from there for whoever strays so far.
    private const float Lowland = -2;
    private const float LowlandSize = 6000;

    private static readonly Vector2 MeadowReach = new(104, 30);
    private static readonly Vector2 PondReach = new(46, 19);

    // csharpier-ignore
    private static readonly (Vector2 Foot, float Radius, float Height, bool IsVolcano)[] Peaks =
    [
        (new(-160, -70), 58, 46, true),
        (new(120, 140),  52, 38, true),
        (new(-62, 84),   24, 15, false),
        (new(70, 70),    20, 12, false),
        (new(-60, -78),  26, 15, false),
        (new(-150, 40),  32, 22, false),
        (new(30, -100),  34, 20, false),
        (new(160, -40),  36, 24, false),
        (new(-10, 150),  40, 26, false),
    ];

    public static Vector2 Pond { get; } = new(0, 56);

    /// <summary>Where an animal stands, the first in the middle lane. No one stands in another's way.</summary>
    public static Vector3 Stall(int index, int count) =>
        new(((count / 2 - index + count) % count - count / 2) * LaneWidth, 0, (1 - (index + 1) % 3) * RankGap);

    public static SceneObject Build()
    {
        var valley = new SceneObject("Valley");
        var ground = valley
            .AddChild("Ground")
            .With(
                new HeightFieldCollider
                {
                    Height = (x, z) => HeightAt(new(x, z)),
                    Size = new(Size),
                    CellSize = Cell,
                }
            );
        var lowland = valley
            .AddChild("Lowland")
            .At(0, Lowland - 0.05f, 0)
            .Showing(
                model => model.Floor(Colour.Hex(Grass), Vector3.Zero, LowlandSize, LowlandSize),
                castsShadows: false
            )
            .With(new BoxCollider { Size = new(LowlandSize, 20, LowlandSize), Centre = Vector3.Down * 10 });
        ground.Layer = lowland.Layer = Layers.Ground;

        var across = PondReach * 2.4f;
        var water = valley
            .AddChild(SpeciesController.WaterName)
            .At(Pond.X, WaterLevel, Pond.Y)
            .Showing(
                MeshBuilder.Lazy("Pond", model => model.Floor(Colour.White, Vector3.Zero, across.X, across.Y)),
                Water,
                castsShadows: false
            )
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(across.X, 2, across.Y),
                    Centre = Vector3.Down,
                }
            );
        water.Layer = Layers.Water;

        Dress(valley);
        return valley;
    }

    private static float HeightAt(Vector2 point)
    {
        var wild = Scalar.SmoothStep(0, 22, OutsideMeadow(point)) * Scalar.SmoothStep(1.2f, 1.9f, PondDistance(point));
        var height = wild * 4.5f * (0.9f + Noise.Rolling(point / 42, 3));
        foreach (var (foot, radius, top, isVolcano) in Peaks)
        {
            var share = Vector2.Distance(point, foot) / radius * (1 + 0.12f * Noise.At(point / 9, 5));
            var slope = MathF.Pow(Scalar.Clamp01(1 - share), isVolcano ? 1.35f : 1.1f);
            height += top * (isVolcano ? slope - 2 * MathF.Max(0, slope - 0.76f) : MathF.Min(slope, 0.66f) / 0.9f);
        }
        height -= PondDepth * Scalar.SmoothStep(1.1f, 0.7f, PondDistance(point));
        var rim = MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y));
        return Scalar.Lerp(height, Lowland, Scalar.SmoothStep(Size / 2 - 30, Size / 2, rim));
    }

    private static float OutsideMeadow(Vector2 point) =>
        Vector2.Max(Vector2.Abs(point) - MeadowReach, Vector2.Zero).Length();

    /// <summary>About 1 at the shore.</summary>
    private static float PondDistance(Vector2 point) =>
        ((point - Pond) / PondReach).Length() * (1 + 0.07f * Noise.At(point / 13, 8));
}
