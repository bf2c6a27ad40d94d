/*
 * Builds what lies past the outer roads: a ground collider, a trigger that destroys what falls,
 * hill tiles, boulder-lined walls and, where the place has shores, a sheet of sea. The constructor
 * calls BuildEdge once the blocks stand. BuildSide makes one side in a frame turned by its yaw,
 * while Country models one tile from a seed of its own. HeightAt gives the land its shape from two
 * distances: Beyond, measured from the walls, and Offshore, measured from the shores.
 */
using Orvantide.Content.Modelling;
using static Orvantide.Content.Town.TownPlan;

namespace Orvantide.Content.Town;

public sealed partial class TownBuilder
{
    private const float SeaLevel = -0.5f;
    /// <summary>
    /// Two whole pitches, so the tiles of countryside stay in line with the blocks and form two
    /// rings round them.
    /// </summary>
    private const float Surround = 2 * Pitch;

    /// <summary>The sides in the order of their yaw.</summary>
    private const string Compass = "NESW";

    /// <summary>
    /// The inner faces of the walls, as distances from the origin. A town of 3 by 2 blocks has a
    /// Half of 54.6 by 36.4, and so a Limit of 65.6 by 47.4.
    /// </summary>
    private Vector3 Limit => plan.Half + new Vector3(Verge, 0, Verge);

    /// <summary>The ground, the wooded hills or the water round the town, and the walls behind their rocks and buoys.</summary>
    private void BuildEdge()
    {
        var edge = root.AddChild("Edge");
        edge.AddChild("Ground").With(new BoxCollider { Centre = Vector3.Down * 10, Size = new(600, 20, 600) }).Layer =
            Layers.Ground;
        // Whatever falls out of the world is removed rather than left to fall for ever.
        edge.AddChild("Drain")
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = Vector3.Down * 60,
                    Size = new(900, 40, 900),
                }
            )
            .With(new Destroy())
            .Layer = Layers.IgnoreRay;
        // The 1 taken off the end keeps a rounding error from adding another row. With three
        // blocks across, x starts at -127.4 and takes 7 steps of 36.4, the last at 91.
        for (var x = -plan.Half.X - Surround; x < plan.Half.X + Surround - 1; x += Pitch)
        {
            for (var z = -plan.Half.Z - Surround; z < plan.Half.Z + Surround - 1; z += Pitch)
            {
                // The seed is drawn here and not in the mesh callback, so the tile looks the same
                // whenever the callback runs, and its trees take nothing from the shared dice.
                // Tiles skipped below use up a draw too.
                var (area, seed) = (new Rect(x, z, Pitch, Pitch), dice.Range(0, int.MaxValue));
                // The Y of a Rect is the Z of the world. Tiles centred within Half are left out,
                // because the blocks cover them.
                if (MathF.Abs(area.Centre.X) > plan.Half.X || MathF.Abs(area.Centre.Y) > plan.Half.Z)
                    edge.AddChild("Country")
                        .With(
                            new MeshView(MeshBuilder.Lazy("Country", mesh => Country(mesh, area, new(seed))))
                            {
                                CastsShadows = false,
                                Order = 2,
                            }
                        );
            }
        }
        var border = edge.AddChild("Border").With(new StaticBatching());
        for (var side = 0; side < 4; side++)
            BuildSide(edge, border, side);
        // One flat sheet runs under the whole town, and shows where HeightAt dips below SeaLevel.
        if (place.Shores != "")
        {
            var sea = MeshBuilder.Lazy("Sea", mesh =>
                mesh.Terrain(
                    new(-220, -220, 440, 440),
                    14,
                    _ => SeaLevel,
                    point => Colour.Hex(palette.Water, 0.4f).Shade(1 + 0.05f * Noise.At(new(point.X, point.Z)))
                )
            );
            edge.AddChild("Sea").With(new MeshView(sea) { CastsShadows = false, Order = 3 });
        }
    }

    private void BuildSide(SceneObject edge, SceneObject border, int side)
    {
        // In this frame +Z points out of town, so the same code serves each side. Odd sides, east
        // and west, swap length and depth.
        var facing = Quaternion.Euler(0, side * 90, 0);
        var (length, depth) = side % 2 == 0 ? (Limit.X, Limit.Z) : (Limit.Z, Limit.X);
        var wall = edge.AddChild("Limit").At(Vector3.Zero, facing);
        // The collider is 20 thick and centred 10 past depth, which puts its inner face just on
        // Limit. It reaches 20 past both ends, so neighbouring walls overlap and leave no gap at
        // the corners.
        wall.With(new BoxCollider { Centre = new(0, 20, depth + 10), Size = new(2 * length + 40, 60, 20) }).Layer =
            Layers.IgnoreRay;
        // The blocks pave the outer road only to its middle. This strip adds the other 4 units,
        // and runs 4 past each end to fill the corners.
        wall.Showing(
            mesh =>
                mesh.Floor(
                    Colour.Hex(palette.Road),
                    new(0, BlockGround.RoadLevel, depth - Verge + RoadWidth / 4),
                    2 * (length - Verge) + RoadWidth,
                    RoadWidth / 2
                ),
            castsShadows: false
        );
        var isShore = place.Shores.Contains(Compass[side]);
        // Rocks have no collider, since the wall in front of them already stops things. Inland
        // they are large and stand 3.1 apart as a barrier; on a shore they are smaller, with a gap
        // drawn anew each time.
        for (var along = -length; along < length; along += isShore ? dice.Range(3f, 7f) : 3.1f)
        {
            var rock = border
                .AddChild("Rock")
                .At(facing * new Vector3(along, -0.2f, depth + dice.Range(1.2f, 2.2f)), dice.Range(0f, 360f));
            rock.Scaled(isShore ? dice.Range(0.8f, 1.7f) : dice.Range(2f, 3.1f))
                .Showing(MeshOf(PropKind.Boulder, dice.Range(0, PropVariants)), castsShadows: false);
        }
    }

    private void Country(MeshBuilder mesh, Rect area, Dice local)
    {
        // Thirteen tries, not thirteen trees: a spot less than 7 beyond the walls, or less than 5
        // inland of a shore, is given up.
        for (var tree = 0; tree < 13; tree++)
        {
            var spot = area.Min + area.Size * new Vector2(local.Value, local.Value);
            if (Beyond(spot) < 7 || Offshore(spot) > -5)
                continue;
            // Sinking the tree by 0.3 keeps its foot in the ground on a slope.
            using var _ = mesh.At(new(spot.X, HeightAt(spot) - 0.3f, spot.Y), scale: local.Range(1.2f, 1.9f));
            local.Pick(place.Trees).Model(mesh, palette, local);
        }
        // Ground colour turns to pavement colour between 6 and 2 units inland of a shore, half and
        // half at 4, which makes a beach.
        mesh.Terrain(area, Pitch / 7, HeightAt, point =>
            Colour
                .Lerp(
                    Colour.Hex(palette.Ground),
                    Colour.Hex(palette.Pavement),
                    Scalar.InverseLerp(-6, -2, Offshore(new(point.X, point.Z)))
                )
                .Shade(0.97f + 0.04f * Noise.At(new(point.X / 3, point.Z / 3)))
        );
    }

    private float HeightAt(Vector2 spot)
    {
        // Hills begin 2 units beyond the walls and reach full height at 34, so the land by the
        // town stays flat.
        var hills = Scalar.SmoothStep(2, 34, Beyond(spot)) * (6 + 5 * Noise.Rolling(spot / 26));
        var offshore = Offshore(spot);
        // The land lies 0.03 under the road, so the two surfaces do not coincide. Hills fade out
        // over the last 22 units before a shore, and from 1 unit inland the ground drops by 0.22 a
        // unit: 9 units out it is 2.2 lower.
        return BlockGround.RoadLevel
            - 0.03f
            + hills * Scalar.SmoothStep(0, -22, offshore)
            - MathF.Max(0, offshore + 1) * 0.22f;
    }

    /// <summary>How far a point lies outside the walls.</summary>
    private float Beyond(Vector2 spot) => MathF.Max(MathF.Abs(spot.X) - Limit.X, MathF.Abs(spot.Y) - Limit.Z);

    /// <summary>How far a point lies out to sea; negative inland.</summary>
    private float Offshore(Vector2 spot)
    {
        // The order must match Compass, whose index picks the entry. Shores may hold only its
        // letters, as any other gives -1, which the span rejects.
        ReadOnlySpan<float> beyondSide = [spot.Y - Limit.Z, spot.X - Limit.X, -spot.Y - Limit.Z, -spot.X - Limit.X];
        // Without shores this is returned as it is, and counts as endlessly far inland. At a
        // corner between two shores the larger distance wins.
        var most = float.MinValue;
        foreach (var shore in place.Shores)
            most = MathF.Max(most, beyondSide[Compass.IndexOf(shore)]);
        return most;
    }
}
