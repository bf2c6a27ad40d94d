using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

/// <summary>One terrain of the battlefield: a level arena in a bowl of hills, with water behind it.</summary>
internal sealed record Landscape(Land Land, Sky Sky)
{
    /// <summary>The name of the child that low quality levels leave out.</summary>
    public const string Details = "Details";

    private const float WaterLevel = -0.7f;

    /// <summary>The whole land, whose ground and far scenery lie in patches: those out of view are left out, and those
    /// far from the near trees are drawn in full sun.</summary>
    private static readonly Rect Extent = new(-170, -130, 340, 220);

    /// <summary>The middle of the land, where the undergrowth grows, in patches of which most lie in full sun.</summary>
    private static readonly Rect Field = new(-60, -40, 120, 80);

    /// <summary>Round the arena, where the near trees stand, in patches whose shadows reach only the field's edges.</summary>
    private static readonly Rect NearRing = new(-66, -45, 132, 90);

    public delegate void Planting(MeshBuilder mesh, Vector3 foot, Dice dice);

    /// <summary>The colours of the trodden middle, the ground around, the high ground and the shore.</summary>
    public required (int Trodden, int Low, int High, int Shore) Soil { get; init; }

    public required Colour Water { get; init; }

    /// <summary>How wet a place is: water stands where this passes 1.</summary>
    public required Func<Vector2, float> Wetness { get; init; }

    public float HillHeight { get; init; } = 9;
    public int TreeCount { get; init; } = 110;
    public required Planting Tree { get; init; }
    public required Planting Shrub { get; init; }

    /// <summary>Something small enough to be walked over.</summary>
    public required Planting Litter { get; init; }

    /// <summary>The big sights, each with the place where it stands.</summary>
    public required (float X, float Z, Planting Model)[] Sights { get; init; }

    /// <summary>Adds whatever drifts through the air.</summary>
    public Action<SceneObject>? Weather { get; init; }

    private int Seed => (int)Land * 7 + 3;

    /// <summary>An inactive object, whose meshes are modelled only if it is shown.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject($"{Land} terrain") { Active = false };
        root.AddChild((Sky with { ToSun = new(0.5f, 0.72f, 0.48f) }).Build(shadowReach: 2.8f, fogStart: 0.45f));
        root.AddChild("Soil").ShowingPatches(Extent, 20, Ground, castsShadows: false);
        root.AddChild("Near scenery").ShowingPatches(NearRing, 33, into => Woods(into, 3, 16, TreeCount * 2 / 5));
        root.AddChild("Far scenery").ShowingPatches(Extent, 34, FarScenery, castsShadows: false);
        root.AddChild(Details).ShowingPatches(Field, 20, Undergrowth, castsShadows: false);
        Weather?.Invoke(root.Child(Details)!);
        return root;
    }

    /// <summary>How far a place lies beyond the arena's rounded edge; negative inside.</summary>
    private static float Outside(Vector2 place)
    {
        const float Rounding = 10;
        var beyond = Vector2.Abs(place) - BattleScene.Arena / 2 + new Vector2(Rounding - 3);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - Rounding;
    }

    private float HeightAt(Vector2 place)
    {
        var outside = Outside(place);
        // The side of the camera stays low.
        var rise = Scalar.SmoothStep(2, 46, outside) * Scalar.Lerp(1, 0.15f, place.Y / 45);
        var hills = rise * HillHeight * (0.75f + 0.7f * Noise.Rolling(place / 30, Seed));
        var wet = Scalar.SmoothStep(0.45f, 1.35f, Wetness(place) + 0.12f * Noise.At(place / 9, Seed));
        return float.Lerp(hills, -2, wet * Scalar.SmoothStep(0, 5, outside));
    }

    /// <summary>The land in squares of 10, each with the water that stands in it.</summary>
    private void Ground(Patchwork.Router into)
    {
        var dice = new Dice(Seed);
        for (var x = Extent.X; x < Extent.Max.X; x += 10)
        for (var z = Extent.Y; z < Extent.Max.Y; z += 10)
        {
            var square = into(new(x + 5, 0, z + 5));
            square.Terrain(new(x, z, 10, 10), 5, HeightAt, SoilAt);
            // Only where it can be seen: a sheet under the whole land would be drawn for nothing.
            if (
                Enumerable.Range(0, 9).Any(corner => HeightAt(new(x + corner % 3 * 5, z + corner / 3 * 5)) < WaterLevel)
            )
                square.Terrain(new(x, z, 10, 10), 10, _ => WaterLevel, _ => Water.Shade(dice.Range(0.975f, 1.025f)));
        }
    }

    private Colour SoilAt(Vector3 point)
    {
        var place = new Vector2(point.X, point.Z);
        var patchy = Noise.Rolling(place / 11, Seed + 1);
        var colour = Colour.Lerp(
            Colour.Hex(Soil.Low),
            Colour.Hex(Soil.High),
            point.Y / HillHeight + patchy * 0.45f + 0.15f
        );
        var trodden = 1.15f - (place / (BattleScene.Arena * 0.5f)).Length() + patchy * 0.3f;
        colour = Colour.Lerp(colour, Colour.Hex(Soil.Trodden), Scalar.SmoothStep(0.05f, 0.6f, trodden));
        colour = Colour.Lerp(
            colour,
            Colour.Hex(Soil.Shore),
            Scalar.SmoothStep(0.35f, 0.85f, Wetness(place)) * Scalar.SmoothStep(-2, 5, Outside(place))
        );
        return colour.Shade(1 + 0.018f * Noise.At(place * 3.1f, Seed));
    }

    private void FarScenery(Patchwork.Router into)
    {
        Woods(into, 16, 75, TreeCount);
        foreach (var (x, z, model) in Sights)
        {
            var foot = new Vector3(x, Math.Max(HeightAt(new(x, z)), WaterLevel) - 0.3f, z);
            var mesh = into(foot);
            using var _ = mesh.At(foot);
            model(mesh, Vector3.Zero, new Dice((int)x));
        }
    }

    private void Woods(Patchwork.Router into, float from, float to, int count) =>
        Scatter(into, Tree, count, place => Outside(place) > from
            && Outside(place) < to
            // Nothing tall stands between the camera and the arena, nor in front of a sight.
            && (place.Y < 8 || Math.Abs(place.X) > 56)
            && Sights.All(sight => Vector2.Distance(place, new(sight.X, sight.Z + 5)) > 13)
            && Noise.At(place / 17, Seed + 2) > -0.25f);

    private void Undergrowth(Patchwork.Router into)
    {
        Scatter(into, Shrub, 70, place => Outside(place) is > -2 and < 12);
        Scatter(into, Litter, 130, place => Outside(place) < 8 && (place / BattleScene.Arena).Length() > 0.14f);
        Scatter(into, Tracks, 16, place => Outside(place) < -9);
    }

    /// <summary>A short trail of three-toed footprints.</summary>
    private void Tracks(MeshBuilder mesh, Vector3 start, Dice dice)
    {
        using var trail = mesh.At(start + Vector3.Up * 0.02f, dice.Range(0f, 360), dice.Range(0.6f, 1.1f));
        var pressed = SoilAt(start).Shade(0.88f);
        for (var step = 0; step < 4; step++)
        for (var toe = -1; toe <= 1; toe++)
        {
            using var print = mesh.At(new(step % 2 * 1.1f, 0, step * 1.8f), yaw: toe * 32);
            mesh.Face(pressed, new(0, 0, -0.2f), new(-0.15f, 0, 0.3f), new(0, 0, 0.95f), new(0.15f, 0, 0.3f));
        }
    }

    private void Scatter(Patchwork.Router into, Planting plant, int count, Func<Vector2, bool> suits)
    {
        var dice = new Dice(Seed + count);
        for (var tries = count * 60; tries > 0 && count > 0; tries--)
        {
            var place = new Vector2(dice.Range(-125f, 125), dice.Range(-100f, 60));
            if (!suits(place) || HeightAt(place) is not (> WaterLevel + 0.3f and var height))
                continue;
            var foot = new Vector3(place.X, height > 0.1f ? height - 0.3f : height, place.Y);
            plant(into(foot), foot, dice);
            count--;
        }
    }
}
