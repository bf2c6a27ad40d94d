/*
 * Builds the machines of the AI scenes from simple shapes, each method adding its parts to the
 * builder it is handed. A lathe turns a profile of (radius, height) points about the upright axis,
 * so two parts meet without a gap only where their profiles share a point or overlap. The tower
 * and its crystal are separate meshes, as are the turret's base and head: the crystal carries its
 * own height, while the head is built around its origin and has to be lifted onto the base.
 */
using Orvantide.Content.Modelling;
using static Orvantide.Content.Scenes.CampProps;

namespace Orvantide.Content.Scenes;

/// <summary>The rocket, the towers and the other machines of the AI scenes.</summary>
internal static class Machines
{
    private static readonly Colour Red = Colour.Hex(0xE8483C);
    private static readonly Colour Yellow = Colour.Hex(0xFFC838);
    private static readonly Colour Glass = MeshBuilder.Glowing(Colour.Hex(0x8CE4FF));

    public static void Rocket(MeshBuilder mesh)
    {
        const int sides = 14;
        mesh.Lathe(Steel, default, sides, new(0, 0.9f), new(1.1f, 0.7f), new(0.7f, 1.6f));
        mesh.Lathe(Red, default, sides, new(0, 1.5f), new(1.1f, 1.5f), new(1.5f, 2.5f));
        // Starts at (1.5, 2.5), where the red skirt ends, and stops at (1.45, 6.6), where the
        // yellow band begins. Move such a point in both profiles, or the hull opens.
        mesh.Lathe(Cream, default, sides, new(1.5f, 2.5f), new(1.8f, 4), new(1.75f, 5.4f), new(1.45f, 6.6f));
        mesh.Lathe(Yellow, default, sides, new(1.45f, 6.6f), new(1.33f, 6.9f));
        mesh.Lathe(Red, default, sides, new(1.33f, 6.9f), new(0.8f, 8), new(0, 9));
        mesh.Ball(Yellow, new(0, 9.1f, 0), 0.2f);
        for (var side = 0; side < 4; side++)
        {
            // The fins stand at 45, 135, 225 and 315 degrees, between the portholes at 0, 90, 180
            // and 270.
            using (mesh.At(default, side * 90 + 45))
            {
                mesh.Prism(Red, default, 0.3f, new(1.3f, 1.9f), new(1.6f, 4.2f), new(2.9f, 2.4f), new(3, 0.3f));
                mesh.Ball(Yellow, new(0, 0.3f, 3), new Vector3(0.4f, 0.3f, 0.4f));
            }
            using (mesh.At(default, side * 90))
            {
                mesh.Rod(Steel, new(0, 5.2f, 1.5f), new(0, 5.2f, 1.85f), 0.66f, 12);
                // Reaches 0.05 further out than the steel frame, which would otherwise cover the
                // glass.
                mesh.Rod(Glass, new(0, 5.2f, 1.5f), new(0, 5.2f, 1.9f), 0.48f, 12);
            }
        }
    }

    public static void LaunchPad(MeshBuilder mesh)
    {
        mesh.Cylinder(Colour.Hex(0x8890A8), default, 6.2f, 0.08f, 24);
        mesh.Ring(Cream, 0.1f, 3.4f, 3.7f, 24);
        for (var stripe = 0; stripe < 24; stripe++)
        {
            // Radius 1 gives bare directions, which the face scales to the stripe's inner and
            // outer edge, 5.4 and 6. Stripes of 15 degrees close the circle after 24, an even
            // number, so the two colours still alternate at the seam.
            var (from, to) = (Clearing.Polar(stripe * 15, 1), Clearing.Polar(stripe * 15 + 15, 1));
            using (mesh.At(Vector3.Up * 0.1f))
                mesh.Face(stripe % 2 == 0 ? Yellow : Steel.Shade(0.6f), from * 5.4f, from * 6, to * 6, to * 5.4f);
        }
    }

    public static void Tower(MeshBuilder mesh)
    {
        mesh.Cylinder(Colour.Hex(0x8890A8), default, 2.9f, 0.07f, 16);
        mesh.Ring(Yellow, 0.09f, 2.5f, 2.75f, 16);
        mesh.Cylinder(Steel, default, 1.2f, 0.7f, 8, 1);
        // Each band's top radius is the next one's bottom radius. The last, band 4, rises from 3.9
        // to 4.7 and narrows from 0.48 to 0.4, so it ends just inside the head that starts at 4.6.
        for (var band = 0; band < 5; band++)
            mesh.Cylinder(
                band % 2 == 0 ? Cream : Red,
                new(0, 0.7f + band * 0.8f, 0),
                0.8f - band * 0.08f,
                0.8f,
                8,
                0.72f - band * 0.08f
            );
        mesh.Lathe(Steel, default, 8, new(0.4f, 4.6f), new(1, 5.1f), new(1, 5.3f), new(0, 5.3f));
        for (var claw = 0; claw < 4; claw++)
        {
            using var turned = mesh.At(default, claw * 90);
            mesh.Prism(Steel, default, 0.2f, new(0.6f, 0.6f), new(0.6f, 2.2f), new(1.3f, 0.6f));
            mesh.Rod(Yellow, new(0, 5.2f, 0.85f), new(0, 6.1f, 1.3f), 0.11f, 5);
            mesh.Rod(Yellow, new(0, 6.1f, 1.3f), new(0, 7, 1.05f), 0.11f, 5, 0.02f);
        }
    }

    /// <summary>
    /// Scales about its middle at height 6.5, between the tower's claws. At size 1 it spans 5.4 to
    /// 7.8, just above the head's top at 5.3; beyond about 1.09 its lower tip sinks into the head.
    /// </summary>
    public static void Crystal(MeshBuilder mesh, Colour colour, float size) =>
        mesh.Lathe(
            colour,
            new(0, 6.5f, 0),
            6,
            new(0, -1.1f * size),
            new(0.7f * size, -0.2f * size),
            new(0.7f * size, 0.3f * size),
            new(0, 1.3f * size)
        );

    /// <summary>A flying saucer around its origin, its nose towards +Z.</summary>
    public static void Saucer(MeshBuilder mesh)
    {
        mesh.Lathe(Colour.Hex(0x9A6CF0), default, 12, new(0, -0.45f), new(0.7f, -0.35f), new(1.5f, 0));
        mesh.Lathe(Cream, default, 12, new(1.5f, 0), new(1.45f, 0.1f), new(0.7f, 0.35f), new(0, 0.35f));
        mesh.Ball(Glass, new(0, 0.35f, 0), 0.62f, 10);
        for (var lamp = 0; lamp < 8; lamp++)
            mesh.Ball(MeshBuilder.Glowing(Yellow), Clearing.Polar(lamp * 45, 1.45f), 0.13f, 5);
        // A prism's outline is given as (z, y), so negative values put this fin at the tail.
        mesh.Prism(Red, default, 0.1f, new(-1.4f, 0.1f), new(-1.6f, 0.9f), new(-0.7f, 0.3f));
    }

    public static void TurretBase(MeshBuilder mesh)
    {
        mesh.Lathe(Cream, default, 12, new(2.2f, 0), new(2.2f, 0.5f), new(1.9f, 0.5f), new(1.9f, 0.3f));
        // Lies above the inner wall's lower edge at 0.3, so no gap shows around the water.
        mesh.Disc(Water, new(0, 0.35f, 0), 1.9f, 12);
        mesh.Cylinder(Steel, default, 0.8f, 1, 8, 0.55f);
        mesh.Cylinder(Yellow, new(0, 1, 0), 0.6f, 0.2f, 8);
        mesh.Cylinder(Cream, new(0, 1.2f, 0), 0.45f, 1.2f, 8, 0.35f);
    }

    /// <summary>Around its origin, with the muzzle at (0, 1, 1.5).</summary>
    public static void TurretHead(MeshBuilder mesh)
    {
        mesh.Ball(Red, default, 0.75f, 10);
        mesh.Rod(Steel, new(-0.9f, 0, 0), new(0.9f, 0, 0), 0.35f, 8);
        // Barrel, sleeve and muzzle share one line that rises 2 for every 3 forward, about 34
        // degrees; a new slope has to go into all three.
        mesh.Rod(Cream, default, new(0, 0.9f, 1.35f), 0.26f, 8, 0.16f);
        mesh.Rod(Yellow, new(0, 0.6f, 0.9f), new(0, 0.7f, 1.05f), 0.32f, 8);
        mesh.Ball(MeshBuilder.Glowing(Colour.Hex(0xFF7060)), new(0, 1, 1.5f), 0.2f);
    }
}
