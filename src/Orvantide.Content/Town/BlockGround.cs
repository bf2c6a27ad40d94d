/*
 * Builds one block's ground as thin flat layers at slightly different heights, so that surfaces
 * lying over each other never share a plane. Model lays the lot once, then repeats one side of
 * pavement and road at four quarter turns. The use letter decides what the lot holds, and the
 * palette decides between painted markings and loose stones with ruts. One seeded dice serves the
 * tufts, the terrain colours and the stones in that order, so an added or removed draw changes the
 * look of whatever is drawn after it.
 */
using Orvantide.Content.Modelling;
using static Orvantide.Content.Town.TownPlan;

namespace Orvantide.Content.Town;

/// <summary>Models the ground of one block with its half of the roads round it, from the top layer down.</summary>
internal sealed class BlockGround(TownPalette palette, char use, int seed)
{
    // The ground that things stand on is level at 0, so no kerb can trip anyone; the look straddles it.
    public const float RoadLevel = -0.08f;
    private const float PavementLevel = 0.04f;
    private const float Layer = 0.012f;
    private const int Slabs = 12;

    private readonly Dice dice = new(seed);
    private readonly Colour road = Colour.Hex(palette.Road);
    private readonly Colour pavement = Colour.Hex(palette.Pavement);
    private readonly Colour ground = Colour.Hex(palette.Ground);

    public void Model(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Up * PavementLevel))
            Lot(mesh);
        for (var side = 0; side < 4; side++)
        {
            // Disposed at the end of each pass, so the turns are 0, 90, 180 and 270 degrees and do
            // not add up.
            using var _ = mesh.At(Vector3.Zero, side * 90);
            Pavement(mesh);
            if (palette.Markings)
                Markings(mesh);
            else
                Ruts(mesh);
            // Runs half a unit past the kerb at both ends, so the strips of neighbouring sides
            // meet at the corners.
            mesh.Floor(road.Shade(0.88f), new(0, RoadLevel + Layer, Kerb + 0.25f), 2 * Kerb + 1, 0.5f);
            // Shifted along x to run from -(Pitch - RoadWidth) / 2 to Pitch / 2, so each side
            // covers the corner at one end only and the next turn covers the other.
            mesh.Floor(road, new(RoadWidth / 4, RoadLevel, Kerb + RoadWidth / 4), Pitch - RoadWidth / 2, RoadWidth / 2);
        }
    }

    private void Lot(MeshBuilder mesh)
    {
        var water = Colour.Hex(palette.Water);
        if (use is 'P' or 'M')
        {
            mesh.Disc(water, Vector3.Up * 0.1f, 2.2f);
            // The profile goes up the outside, over the flat top and down the inside. The water at
            // 0.1 has radius 2.2, a little more than the inner wall there, so no gap shows.
            mesh.Lathe(
                Colour.Hex(palette.Trim),
                Vector3.Zero,
                16,
                new(2.7f, 0),
                new(2.6f, 0.22f),
                new(2.2f, 0.22f),
                new(2.15f, 0)
            );
        }
        if (use == 'O')
            mesh.Disc(water, Vector3.Up * Layer * 2, 6, 11);
        // For 'O' this radius of 6.7 leaves a rim 0.7 wide round the water, which lies one layer
        // higher.
        if (use is 'P' or 'O' or 'M' or 'L')
            mesh.Disc(
                use == 'M' ? pavement.Shade(0.88f) : pavement,
                Vector3.Up * Layer,
                use == 'L' ? 11 : 6.7f,
                use == 'O' ? 11 : 20
            );
        // The use test sits in the loop condition, so other lots get no rows. Rows -8, -4, 0, 4
        // and 8 take the first colour and the six between them the second.
        for (var row = -10f; row <= 10 && use == 'F'; row += 2)
            mesh.Block(
                Colour.Lerp(ground, Colour.Hex(row % 4 == 0 ? 0xF0C840 : 0x58A038), 0.75f),
                new(row, 0, 0),
                new(1.3f, 0.22f, 21),
                new Vector2(0.5f, 1)
            );
        var isPaved = use is 'S' or 'T' or 'W' or 'M';
        for (var tuft = 0; tuft < 14 && !isPaved; tuft++)
        {
            var spot =
                Quaternion.Euler(0, tuft * 90, 0) * new Vector3(dice.Range(-11f, 11f), 0, dice.Range(10.6f, 11.7f));
            mesh.Tuft(spot, dice, palette.Leaves, tuft % 2 == 0 ? dice.Pick(palette.Accents) : null);
        }
        var area = new Rect(-TownPlan.Lot, -TownPlan.Lot, 2 * TownPlan.Lot, 2 * TownPlan.Lot);
        mesh.Terrain(
            area,
            6,
            _ => 0,
            _ => (isPaved ? pavement.Shade(0.93f) : ground).Shade(dice.Range(0.975f, 1.025f))
        );
    }

    private void Pavement(MeshBuilder mesh)
    {
        // Slabs run from -Lot to Kerb, not to both kerbs, so each corner is paved by one side
        // only.
        const float slab = (Kerb + TownPlan.Lot) / Slabs;
        mesh.Floor(pavement.Lighten(0.45f), new(0, PavementLevel + Layer, Kerb - 0.15f), 2 * Kerb, 0.3f);
        // Closes the step between pavement edge and road: from 0.052 down to -0.08, which is 0.132
        // high and centred on -0.014.
        mesh.Panel(
            pavement.Shade(0.9f),
            new(0, (PavementLevel + Layer + RoadLevel) / 2, Kerb),
            2 * Kerb,
            PavementLevel + Layer - RoadLevel
        );
        for (var i = 0; i < Slabs; i++)
            mesh.Floor(
                pavement.Shade(1 - i % 2 * 0.045f),
                new((i + 0.5f) * slab - TownPlan.Lot, PavementLevel, Kerb - PavementWidth / 2),
                slab,
                PavementWidth
            );
    }

    private static void Markings(MeshBuilder mesh)
    {
        // Two layers up, because the dark strip along the kerb already lies at one.
        const float y = RoadLevel + Layer * 2;
        for (var x = -8f; x <= 8; x += 4)
            mesh.Floor(Colour.Hex(0xFFD858), new(x, y, Pitch / 2 - 0.06f), 2, 0.12f);
        for (var z = Kerb + 1; z < Pitch / 2; z += 1.2f)
            mesh.Mirrored(() => mesh.Floor(Paints.Cream, new(Kerb - 1.4f, y, z), 2.2f, 0.6f));
    }

    private void Ruts(MeshBuilder mesh)
    {
        // Each stone lies a sixteenth of a layer above the one before, so overlapping stones do
        // not flicker.
        for (var stone = 0; stone < 16; stone++)
            mesh.Disc(
                road.Shade(dice.Range(0.88f, 1.1f)),
                new(
                    dice.Range(-Kerb, Pitch / 2 - 1),
                    RoadLevel + Layer * (2 + stone / 16f),
                    dice.Range(Kerb + 0.9f, Pitch / 2 - 0.4f)
                ),
                dice.Range(0.18f, 0.45f),
                5
            );
        mesh.Floor(road.Shade(0.94f), new(0, RoadLevel + Layer, Kerb + 1.4f), 2 * Kerb, 0.4f);
        mesh.Floor(road.Shade(0.94f), new(0, RoadLevel + Layer, Kerb + 2.9f), 2 * Kerb, 0.4f);
    }
}
