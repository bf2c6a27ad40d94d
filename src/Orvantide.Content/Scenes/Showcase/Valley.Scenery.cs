/*
 * Dresses the valley's ground with what is seen on it. Dress walks over square tiles and gives
 * each its terrain, its trees with colliders for the trunks and, near the meadow, undergrowth; the
 * volcanoes' craters come last. Terrain, plants and slopes ask the same HeightAt, so things stand
 * on the surface that is drawn. Dice are seeded by tile or by radius, so the scatter comes out the
 * same at each build.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

public static partial class Valley
{
    private const int Grass = 0x8ACB52;
    private const float TileSize = 40;
    private const float UndergrowthReach = 45;

    private static readonly int[] Flowers = [0xFFF8EC, 0xFFD23E, 0xFF8FA8, 0xB79CFF];
    private static readonly int[] Leaves = [0x62B83E, 0x48B04C, 0x86C440, 0x3FA35A];

    private static readonly Material Water = new("Pond")
    {
        Colour = Colour.Hex(0x38B4E8, 0.72f),
        Blending = Blending.Alpha,
        Gloss = 0.6f,
    };

    /// <summary>Models the land in tiles, so that only what is in view is drawn.</summary>
    private static void Dress(SceneObject valley)
    {
        // The cast drops any remainder, so Size has to be a multiple of TileSize, or a strip along
        // the far sides gets no land.
        const int Tiles = (int)(Size / TileSize);
        var trunks = valley.AddChild("Trunks");
        for (var tile = 0; tile < Tiles * Tiles; tile++)
        {
            var area = new Rect(
                tile % Tiles * TileSize - Size / 2,
                tile / Tiles * TileSize - Size / 2,
                TileSize,
                TileSize
            );
            var seed = tile;
            // Scatter is lazy, and a second pass would draw other points. The array fixes them, so
            // the trees in the mesh and the trunk colliders stand in the same places. 11 is the
            // number of tries; unsuitable spots are dropped, not replaced.
            Vector3[] trees = [.. Scatter(area, new(seed), 11).Where(foot => SuitsTree(Flat(foot)))];
            valley
                .AddChild("Land")
                .Showing(model => model.Terrain(area, Cell, HeightAt, ColourAt), castsShadows: false);
            valley.AddChild("Trees").Showing(model => Plant(model, trees, new(seed)));
            foreach (var foot in trees)
                trunks.AddChild("Trunk").At(foot).Add(new CapsuleCollider { Radius = 0.4f, Height = 8 });
            if (OutsideMeadow(new(area.X + TileSize / 2, area.Y + TileSize / 2)) < 60)
            {
                var undergrowth = valley
                    .AddChild("Undergrowth")
                    .Showing(model => Sow(model, area, new(seed + 500)), castsShadows: false);
                undergrowth.Require<MeshView>().DrawDistance = UndergrowthReach;
            }
        }
        foreach (var (foot, radius, _, _) in Peaks.Where(peak => peak.IsVolcano))
            valley
                .AddChild("Crater")
                .At(foot.X, HeightAt(foot), foot.Y)
                .Showing(model => Erupt(model, radius), castsShadows: false);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static IEnumerable<Vector3> Scatter(Rect area, Dice dice, int count) =>
        Enumerable
            .Range(0, count)
            .Select(_ => new Vector2(area.X + dice.Value * area.Width, area.Y + dice.Value * area.Height))
            .Select(point => new Vector3(point.X, HeightAt(point), point.Y));

    /// <summary>
    /// The length of the height's change over one unit along x and along z: 0 on level ground,
    /// while rises of 0.3 and 0.4 give 0.5.
    /// </summary>
    private static float SlopeAt(Vector2 point) =>
        new Vector2(
            HeightAt(point + new Vector2(1, 0)) - HeightAt(point),
            HeightAt(point + new Vector2(0, 1)) - HeightAt(point)
        ).Length();

    /// <summary>Trees stand in groves, and keep off the lanes, the shore and the crags.</summary>
    private static bool SuitsTree(Vector2 point) =>
        OutsideMeadow(point) > 0
        && PondDistance(point) > 1.15f
        && !(MathF.Abs(point.X) < PondReach.X && point.Y > 0 && point.Y < Pond.Y)
        && SlopeAt(point) < 0.4f
        && Noise.At(point / 35, 11) > (OutsideMeadow(point) < 35 ? -0.6f : 0.1f);

    private static Colour ColourAt(Vector3 spot)
    {
        var point = Flat(spot);
        var grass = Colour.Lerp(Colour.Hex(0x6FBC48), Colour.Hex(0xA6D65C), 0.5f + 0.8f * Noise.Rolling(point / 16, 2));
        var rock = Colour.Lerp(Colour.Hex(0xC98F62), Colour.Hex(0x7C6678), Scalar.InverseLerp(12, 30, spot.Y));
        // Rock begins where the slope passes 0.38 and is complete at 0.55. Height above 22 is
        // added to the slope, so even level ground is bare rock from 22.55 up.
        var land = Colour.Lerp(
            grass,
            rock.Shade(1 + 0.07f * Noise.At(new(spot.Y * 0.7f, 0))),
            Scalar.SmoothStep(0.38f, 0.55f, SlopeAt(point) + MathF.Max(0, spot.Y - 22))
        );
        var bed = Colour.Lerp(
            Colour.Hex(0xF0DCA0),
            Colour.Hex(0x3E9CB8),
            Scalar.InverseLerp(WaterLevel, -PondDepth, spot.Y)
        );
        return Colour.Lerp(land, bed, Scalar.InverseLerp(1.5f, 1.05f, PondDistance(point)));
    }

    private static void Plant(MeshBuilder model, Vector3[] trees, Dice dice)
    {
        foreach (var tree in trees)
        {
            var (foot, size) = (tree + Vector3.Down * 0.2f, dice.Range(1.3f, 2.2f));
            // Height sets the kind: pines above 5.5, palms below 1.2. Between them a quarter are
            // palms, and just there the dice are thrown for it.
            if (tree.Y > 5.5f)
                model.Pine(foot, dice, size);
            else if (tree.Y < 1.2f || dice.Odds(0.25f))
                model.Palm(foot, dice, size, dice.Pick(Leaves));
            else
                model.Tree(foot, dice, size, dice.Pick(Leaves));

            // The companion is not tested by SuitsTree. It needs a height of its own, as the
            // ground there may differ from that at the tree.
            var beside = Flat(tree) + dice.InCircle * 5;
            var spot = new Vector3(beside.X, HeightAt(beside) - 0.1f, beside.Y);
            if (dice.Odds(0.4f))
                model.Rock(spot, dice, dice.Range(0.8f, 2));
            else
                model.Bush(spot, dice, dice.Range(1, 1.8f), dice.Pick(Leaves));
        }
    }

    /// <summary>Ankle-high things, which show even the smallest animal's speed without hiding it.</summary>
    private static void Sow(MeshBuilder model, Rect area, Dice dice)
    {
        // Points are drawn one at a time, in between the plants' own draws from the same dice, so
        // a change to one plant's draws also moves those after it.
        foreach (var foot in Scatter(area, dice, 420).Where(foot => foot.Y > -0.1f && SlopeAt(Flat(foot)) < 0.3f))
        {
            using var place = model.At(foot, scale: dice.Range(0.35f, 0.6f));
            // The second throw is made just when the first fails, which gives 10% ferns, 0.9 *
            // 0.03 = 2.7% rocks and 87.3% tufts, of which 30% flower.
            if (dice.Odds(0.1f))
                model.Fern(Vector3.Zero, dice, dice.Range(0.8f, 1.5f), dice.Pick(Leaves));
            else if (dice.Odds(0.03f))
                model.Rock(Vector3.Zero, dice, 0.5f);
            else
                model.Tuft(Vector3.Zero, dice, flower: dice.Odds(0.3f) ? dice.Pick(Flowers) : null);
        }
    }

    private static void Erupt(MeshBuilder model, float radius)
    {
        var dice = new Dice((int)radius);
        model.Disc(MeshBuilder.Glowing(Colour.Hex(0xFF7A28)), Vector3.Up * radius * 0.12f, radius * 0.14f);
        for (var puff = 1; puff <= 6; puff++)
        {
            // The square bends the plume sideways as it rises: x is 0.5, 2 and 4.5 for the first
            // puffs and 18 for the sixth. Each stands 5.5 higher than the last, while the size
            // factor grows from 3.5 to 8.5.
            var centre = new Vector3(puff * puff * 0.5f, radius * 0.16f + puff * 5.5f, dice.Range(-2f, 2));
            model.Lump(
                Colour.Hex(0xB8B2C0).Lighten(puff * 0.13f),
                centre,
                new Vector3(1.2f, 0.9f, 1.2f) * (2.5f + puff),
                dice
            );
        }
    }
}
