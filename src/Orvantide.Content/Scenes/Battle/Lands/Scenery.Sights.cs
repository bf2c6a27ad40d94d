/*
 * Models the landmarks that Landscapes lists as sights. Each method adds its shapes to the builder
 * it is given, in which Landscape has already moved the origin to the sight's place, so the foot
 * arrives as zero. Several move, turn or scale the builder further for as long as a using variable
 * lives, and what they model afterwards is relative to that. Sizes and bends drawn from the dice
 * vary a sight, and Landscape seeds those dice from its x, so the order of draws decides its look.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

// The big sights. Each faces +z, where the camera is.
internal static partial class Scenery
{
    private static readonly Colour Bone = Colour.Hex(0xFFF4DC);

    public static void Waterfall(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        for (var crag = -3; crag <= 3; crag++)
        {
            // The crags form a hollow open to the camera: the middle one is the tallest and
            // furthest back, the outer ones are 6.6 lower and 4.8 nearer. They start 8 below the
            // foot, so the middle one rises only about 12 above it.
            var (at, height) = (
                foot + new Vector3(crag * 7, -8, Math.Abs(crag) * 1.6f),
                20 - Math.Abs(crag) * 2.2f + dice.Range(-1f, 1)
            );
            mesh.Lathe(Colour.Hex(0x9A9CB0).Shade(dice.Range(0.9f, 1.1f)), at, 6, new(7, 0), new(5.2f, height));
            mesh.Lathe(Colour.Hex(0x74C04C), at + Vector3.Up * height, 6, new(5.5f, -0.6f), new(5, 0.3f), new(0, 0.8f));
            // The middle crag stays bare because the water runs over it.
            if (crag != 0)
                mesh.Pine(at + Vector3.Up * height, dice, dice.Range(1f, 1.5f));
        }
        for (var stream = -2; stream <= 2; stream++)
        {
            var water = MeshBuilder.Glowing(Colour.Hex(0x78D4FA).Lighten(dice.Range(0, 0.6f)));
            mesh.Prism(
                water,
                foot + new Vector3(stream * 1.1f, -8, 0),
                1.1f,
                new(0, 0),
                new(0, 21.6f),
                new(5.6f, 21),
                new(7.6f, 17),
                new(10, 0)
            );
            // Foam covers the place where the fall meets the water: at the foot's level the stream
            // is about 8.9 out, and the lumps sit at 9.5.
            mesh.Lump(Colour.White, foot + new Vector3(stream * 1.7f, 0, 9.5f), new(1.8f, 1.6f, 1.8f), dice, sides: 5);
        }
    }

    public static void Nest(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        // The last two points lead inwards and down from the rim to 0.9, which leaves a hollow for
        // the eggs.
        mesh.Lathe(Colour.Hex(0xB88848), foot, 9, new(3.4f, 0), new(4.6f, 1.5f), new(3.8f, 1.9f), new(0, 0.9f));
        foreach (var (index, shell) in new[] { 0xFFF6E0, 0xBFE8FF, 0xFFD8E8 }.Index())
            mesh.Ball(
                Colour.Hex(shell),
                foot + Quaternion.Euler(0, index * 120, 0) * new Vector3(0, 2.4f, 1.5f),
                new Vector3(1.3f, 1.8f, 1.3f)
            );
    }

    public static void SeaArch(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        // Ten lumps follow half an ellipse 10 wide to each side and 12 high. They thin from 4.4 at
        // the feet to 2.8 at the top.
        for (var angle = 0; angle <= 180; angle += 20)
        {
            var at = foot + new Vector3(Scalar.Cos(angle) * 10, Scalar.Sin(angle) * 12, 0);
            mesh.Lump(Colour.Hex(0xC8A888), at, new(4.4f - 1.6f * Scalar.Sin(angle)), dice, roughness: 0.2f);
            // Bushes grow on the four lumps at 60, 80, 100 and 120 degrees.
            if (angle is > 50 and < 130)
                mesh.Bush(at + Vector3.Up * 1.6f, dice, 2.8f);
        }
    }

    public static void Islet(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        mesh.Lump(Colour.Hex(0xF4DA98), foot, new(10, 1.6f, 7), dice, sides: 9);
        mesh.Lump(Colour.Hex(0x7CCC58), foot + Vector3.Up, new(6, 1.8f, 4), dice);
        for (var palm = -1; palm <= 1; palm++)
            mesh.Palm(foot + new Vector3(palm * 3.4f, 1.5f, 0), dice, dice.Range(1.3f, 2));
    }

    public static void Mesa(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        // Sinking it by 3 buries the lower edge of the slope, which would otherwise show on uneven
        // ground.
        using var _ = mesh.At(
            foot + Vector3.Down * 3,
            Quaternion.Euler(0, dice.Range(-30f, 30), 0),
            new(1.4f, dice.Range(0.85f, 1.15f), 1)
        );
        mesh.Lathe(Colour.Hex(0xDC8848), Vector3.Zero, 7, new(17, 0), new(10.5f, 8));
        // Each layer starts where the one below ends, at 8, 10.8, 13.6 and 16.4, so the step must
        // equal the height of 2.8.
        foreach (var (layer, rock) in new[] { 0xC86038, 0xF0B078, 0xD07040, 0xE89858 }.Index())
            mesh.Cylinder(
                Colour.Hex(rock),
                Vector3.Up * (8 + layer * 2.8f),
                10.4f - layer * 0.5f,
                2.8f,
                7,
                9.6f - layer * 0.3f
            );
    }

    /// <summary>What is left of a giant.</summary>
    public static void Ribs(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        // The skeleton is modelled along z and turned by 72 degrees to show the camera its side.
        using var _ = mesh.At(foot, yaw: 72);
        for (var rib = -3; rib <= 3; rib++)
        {
            // The ribs shrink from full size in the middle to about 0.6 at both ends.
            var (size, z) = (1 - rib * rib * 0.045f, rib * 2.4f);
            Vector3[] curve =
            [
                new(0, 7.5f * size, z),
                new(3 * size, 6.6f * size, z),
                new(4.6f * size, 3.6f * size, z),
                new(4 * size, -1, z),
            ];
            mesh.Ball(Bone, curve[0], new Vector3(0.8f, 0.9f, 1.4f), sides: 5);
            // The curve holds just the ribs of one side; the other side is its mirror image. Its
            // last point lies below the foot, so the ribs end in the ground.
            mesh.Mirrored(() =>
            {
                for (var joint = 1; joint < curve.Length; joint++)
                    mesh.Rod(Bone, curve[joint - 1], curve[joint], 0.45f, sides: 4);
            });
        }
        // The tail sinks from 3.4 to 0.6 and then runs level, kept from going underground.
        for (var tail = 1; tail <= 5; tail++)
            mesh.Ball(Bone, new(0, Math.Max(4.4f - tail, 0.6f), -7.4f - tail * 1.9f), 1 - tail * 0.08f, sides: 5);
        mesh.Lump(Bone, new(0, 2.2f, 11), new(2.2f, 2.4f, 2.8f), dice);
        mesh.Lump(Bone, new(0, 1.4f, 14), new(1.5f, 1.4f, 2.6f), dice);
        mesh.Mirrored(() => mesh.Ball(Colour.Hex(0x584048), new(1.7f, 2.9f, 11.4f), 0.75f, sides: 5));
    }

    public static void Toadstools(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        for (var stool = -1; stool <= 1; stool++)
        {
            // The outer two are about half as large and stand 3 nearer the camera.
            using var _ = mesh.At(
                foot + new Vector3(stool * 6, 0, Math.Abs(stool) * 3),
                scale: stool == 0 ? 6.5f : 3.4f
            );
            Toadstool(mesh, Vector3.Zero, dice);
        }
    }

    public static void Peak(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        // A cone of six sides looks the same after 60 degrees, so turns up to 60 cover every view
        // of it.
        using var _ = mesh.At(foot + Vector3.Down * 6, dice.Range(0f, 60), dice.Range(0.8f, 1));
        mesh.Lathe(Colour.Hex(0x8C9CC4), Vector3.Zero, 6, new(32, 0), new(12, 17));
        // The snow starts at radius 14.5, where the rock below is about 13.9 wide, so it covers
        // the rock instead of cutting into it.
        mesh.Lathe(Colour.White, Vector3.Zero, 6, new(14.5f, 15.4f), new(0, 28));
    }

    public static void Volcano(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        // The height is set to 2 whatever the foot's own, counted from where the builder already
        // stands.
        using var _ = mesh.At(foot with { Y = 2 }, scale: 0.72f);
        var lava = MeshBuilder.Glowing(Colour.Hex(0xFF8C1C));
        mesh.Lathe(Colour.Hex(0x54405C), Vector3.Zero, 11, new(42, 0), new(20, 12), new(8.5f, 24), new(6.5f, 23));
        mesh.Lump(lava.Lighten(0.2f), Vector3.Up * 23.4f, new(7, 1.6f, 7), dice);
        for (var flow = -2; flow <= 2; flow++)
        {
            // The cone has 11 sides, so each flow is turned by exactly one side and lies on the
            // slope just as its neighbour does.
            using var around = mesh.At(Vector3.Zero, flow * 360 / 11f);
            var bend = new Vector3(dice.Range(-2f, 2), 12, 19.6f);
            mesh.Rod(lava, new(0, 23.6f, 8), bend, 1.2f, sides: 4, endRadius: 0.7f);
            // Flows -2, 0 and 2 run on to the foot of the cone; the other two stop halfway, at the
            // bend.
            if (flow % 2 == 0)
                mesh.Rod(lava, bend, new(dice.Range(-4f, 4), 0, 40.5f), 0.7f, sides: 4, endRadius: 1.4f);
        }
    }
}
