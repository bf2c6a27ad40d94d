/*
 * Adds the battlefield's plants, rocks and ground marks to a mesh as coloured low-polygon shapes.
 * Each method takes the foot where the piece stands and a dice that decides its size, turn or
 * colour, so adding, removing or reordering a roll changes whatever the same dice yields
 * afterwards. Many open a frame with mesh.At and hold it in a using, which lets the shapes inside
 * be written around the origin; Reeds and Basalt add the foot to each position themselves.
 * Crystals builds its cluster from repeated calls to Crystal.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

/// <summary>The plants and stones that only the battlefield has.</summary>
internal static partial class Scenery
{
    /// <summary>A pointed prism that stands at the origin.</summary>
    public static void Crystal(this MeshBuilder mesh, Colour colour, float height) =>
        mesh.Lathe(colour, Vector3.Zero, 5, new(height * 0.12f, 0), new(height * 0.17f, height * 0.7f), new(0, height));

    /// <summary>
    /// Shard 0 stands almost upright at full height and hides the spot where the rest meet. The
    /// others lean 22 to 40 degrees at half to three quarters of the height, each within its own 60
    /// degree span: shard 1 heads between 120 and 180, shard 2 between 240 and 300.
    /// </summary>
    public static void Crystals(this MeshBuilder mesh, Vector3 foot, Dice dice, Colour colour, float height)
    {
        for (var shard = 0; shard < 4; shard++)
        {
            var lean = Quaternion.Euler(shard == 0 ? 4 : dice.Range(22f, 40), shard * 120 + dice.Range(0f, 60), 0);
            // The frame closes at the end of each pass, so the leans do not add up from shard to
            // shard.
            using var _ = mesh.At(foot, lean);
            mesh.Crystal(colour.Lighten(shard * 0.1f), height * (shard == 0 ? 1 : dice.Range(0.5f, 0.75f)));
        }
    }

    public static void Cactus(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        // The arms stick out along local x, and a turn of at most 50 degrees either way keeps them
        // spread mainly across the field.
        using var _ = mesh.At(foot, dice.Range(-50f, 50), dice.Range(1f, 1.7f));
        var green = Colour.Hex(0x4CA858).Shade(dice.Range(0.9f, 1.1f));
        Stem(Vector3.Zero, 0.5f, 4.4f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var elbow = new Vector3(side * 1.15f, dice.Range(1.3f, 2.4f), 0);
            // The rod runs from the trunk's axis to a little above the elbow, so both ends are
            // buried in stems and no gap shows. The highest elbow, 2.4, plus an arm of 1.6 gives
            // 4.0, still below the trunk's top at 4.4.
            mesh.Rod(green, elbow with { X = 0 }, elbow + Vector3.Up * 0.2f, 0.3f, sides: 5);
            Stem(elbow, 0.34f, 1.6f);
        }

        // The profile is widest at 85% of the height and closes to a point. The trunk goes from
        // radius 0.4 at the foot to 0.5 at 3.74 and 0 at 4.4.
        void Stem(Vector3 root, float radius, float height) =>
            mesh.Lathe(green, root, 6, new(radius * 0.8f, 0), new(radius, height * 0.85f), new(0, height));
    }

    public static void Willow(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        using var _ = mesh.At(foot, dice.Range(0f, 360), dice.Range(1.3f, 2.1f));
        var leaves = Colour.Hex(dice.Pick([0x3C9858, 0x2C8868, 0x6CAC48]));
        // The flared base starts 0.3 below the foot, so that it is sunk into the ground.
        mesh.Lathe(Colour.Hex(0x604838), Vector3.Zero, 5, new(0.9f, -0.3f), new(0.34f, 0.9f), new(0.26f, 3.6f));
        mesh.Lump(leaves, Vector3.Up * 4, new(2.3f, 1, 2.3f), dice);
        for (var vine = 0; vine < 7; vine++)
        {
            // This frame nests in the tree's own, so vines turn and scale with it. Seven steps of
            // 51 degrees nearly close the circle, leaving 54 between the last vine and the first.
            using var around = mesh.At(Vector3.Up * 3.9f, vine * 51);
            mesh.Sheet(leaves.Lighten(0.15f), new(-0.4f, 0, 2), new(0.4f, 0, 2), new(0, -dice.Range(1.6f, 2.8f), 2.1f));
        }
    }

    public static void Reeds(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        for (var reed = 0; reed < 3; reed++)
        {
            // All three reeds share one foot and differ in their tips, which makes them fan out.
            var tip = foot + dice.InSphere.Flat + Vector3.Up * dice.Range(1.8f, 2.8f);
            mesh.Rod(Colour.Hex(0x88B848), foot, tip, 0.07f, sides: 3);
            mesh.Rod(Colour.Hex(0x784828), tip, tip + Vector3.Up * 0.6f, 0.15f, sides: 4);
        }
    }

    public static void Toadstool(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        using var _ = mesh.At(
            foot,
            Quaternion.Euler(dice.Range(0f, 12), dice.Range(0f, 360), 0),
            new(dice.Range(0.8f, 1.5f))
        );
        mesh.Cylinder(Colour.Hex(0xF8F0D8), Vector3.Zero, 0.26f, 1.1f, sides: 5, topRadius: 0.18f);
        var cap = Colour.Hex(dice.Pick([0xF04858, 0xB060E8, 0xFF9838]));
        // The first two points lie at the same height and close the cap's underside. The cap
        // starts at 1, below the stalk's top at 1.1, so the two overlap.
        mesh.Lathe(cap, Vector3.Up, 8, new(0, 0), new(0.9f, 0), new(0.62f, 0.42f), new(0, 0.62f));
        for (var spot = 0; spot < 3; spot++)
            mesh.Ball(
                Colour.White,
                Quaternion.Euler(0, spot * 120, 0) * new Vector3(0, 1.42f, 0.5f),
                new Vector3(0.17f, 0.09f, 0.17f),
                sides: 4
            );
    }

    public static void Starfish(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        // A five-armed star looks the same after 72 degrees, so this range covers each possible
        // turn. It is rolled once, outside the loop, to keep the arms evenly spaced.
        var (colour, turn) = (Colour.Hex(dice.Pick([0xFF7858, 0xFFA848, 0xF888B8])), dice.Range(0f, 72));
        for (var arm = 0; arm < 5; arm++)
        {
            using var _ = mesh.At(foot + Vector3.Up * 0.06f, turn + arm * 72, 0.5f);
            mesh.Face(colour, new(-0.3f, 0, 0), new(0, 0, 1), new(0.3f, 0, 0));
        }
    }

    /// <summary>A burnt tree.</summary>
    public static void Snag(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        using var _ = mesh.At(foot, dice.Range(0f, 360), dice.Range(1.2f, 2));
        var bark = Colour.Hex(0x382C38);
        mesh.Rod(bark, Vector3.Zero, new(0.3f, 4.4f, 0), 0.42f, sides: 5, endRadius: 0.06f);
        for (var bough = 0; bough < 3; bough++)
        {
            // The trunk leans towards positive x, and 0.1 keeps all three forks inside it. Steps
            // of 130 degrees leave 100 for the last gap, so the boughs look uneven.
            var fork = new Vector3(0.1f, 1.5f + bough * 0.7f, 0);
            mesh.Rod(
                bark,
                fork,
                fork + Quaternion.Euler(-40, bough * 130, 0) * Vector3.Forward * 1.9f,
                0.18f,
                4,
                0.03f
            );
        }
    }

    public static void Basalt(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        for (var column = 0; column < 3; column++)
        {
            // The centres lie 1.2 × √3, about 2.08, apart, less than two radii of 1.2, so the
            // columns stand packed together.
            var root = foot + Quaternion.Euler(0, column * 120, 0) * Vector3.Forward * 1.2f;
            mesh.Cylinder(Colour.Hex(0x585070).Shade(dice.Range(0.8f, 1.1f)), root, 1.2f, dice.Range(2f, 7), sides: 6);
        }
    }

    /// <summary>A glowing split in the ground.</summary>
    public static void Crack(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        // Each piece turns at most 70 degrees from the one before, so the crack wanders without
        // doubling back sharply.
        for (var (piece, heading) = (0, dice.Range(0f, 360)); piece < 3; piece++, heading += dice.Range(-70f, 70))
        {
            using var _ = mesh.At(foot + Vector3.Up * 0.05f, heading);
            mesh.Face(
                MeshBuilder.Glowing(Colour.Hex(0xFF8828)),
                Vector3.Zero,
                new(-0.14f, 0, 0.6f),
                new(0, 0, 1.3f),
                new(0.14f, 0, 0.6f)
            );
            // Pieces are 1.3 long but advance by 1.1, so they overlap by 0.2. The step must use
            // this piece's heading, before the loop rolls the next; only the local copy of foot
            // moves.
            foot += Quaternion.Euler(0, heading, 0) * Vector3.Forward * 1.1f;
        }
    }
}
