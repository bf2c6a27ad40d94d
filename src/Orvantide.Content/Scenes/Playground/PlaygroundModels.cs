/*
 * Draws the playground's things, and the kitten's bowl and skateboard, out of simple shapes. Each
 * model is a method that writes into the mesh builder it is given and keeps no state, so most can
 * be passed straight to Showing, while Slide and Fence take a further argument and are wrapped in
 * a lambda. The methods make looks only: colliders, triggers and spinning are added where the
 * scene places the things, with numbers that must be kept in step with the sizes here.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

/// <summary>The models of the playground's things, each standing on the origin.</summary>
internal static class PlaygroundModels
{
    public static readonly Colour Red = Colour.Hex(0xF05444);
    public static readonly Colour Yellow = Colour.Hex(0xFFCC38);
    public static readonly Colour Blue = Colour.Hex(0x3C8CF0);
    public static readonly Colour Green = Colour.Hex(0x58C060);
    public static readonly Colour Purple = Colour.Hex(0x9868E0);
    public static readonly Colour Sand = Colour.Hex(0xF4DC9C);
    public static readonly Colour Wood = Colour.Hex(0xB47C48);
    public static readonly Colour Steel = Colour.Hex(0xC8D0DC);
    public static readonly Colour Ink = Colour.Hex(0x303650);
    public static readonly Colour White = Colour.Hex(0xFAFAFF);
    public static readonly Colour Skin = Colour.Hex(0xFFD2B0);

    /// <summary>A ladder up to a deck, and a chute down along +z.</summary>
    public static void Slide(MeshBuilder mesh, Colour chute)
    {
        mesh.Mirrored(() =>
        {
            mesh.Rod(Steel, new(0.4f, 0, -1.2f), new(0.4f, 1.9f, -1.05f), 0.05f);
            mesh.Rod(Steel, new(0.4f, 1.5f, -0.6f), new(0.4f, 2.2f, -0.6f), 0.04f);
            // The side walls share the chute's tilt and z, so they run along its whole length.
            // Their x of 0.36 puts them over its edges at 0.35.
            Tilted(
                mesh,
                chute.Shade(0.85f),
                new(0.36f, 0.95f, 1.05f),
                new(0.06f, 0.14f, 2.9f),
                Quaternion.Euler(31, 0, 0)
            );
            // This post carries the deck at 1.5, and the thinner rod above continues it at the
            // same x and z as a handhold.
            mesh.Rod(Steel, new(0.4f, 0, -0.6f), new(0.4f, 1.5f, -0.6f), 0.05f);
        });
        // The factor 0.08 follows the lean of the side rails, which move 0.15 in z over a height
        // of 1.9. A rung at 0.94 lies at z = -1.125, between the rails.
        for (var rung = 0.3f; rung < 1.9f; rung += 0.32f)
            mesh.Rod(Steel, new(-0.4f, rung, -1.2f + rung * 0.08f), new(0.4f, rung, -1.2f + rung * 0.08f), 0.03f);
        mesh.Box(Yellow, new(0, 1.5f, -0.85f), new(0.9f, 0.08f, 0.6f));
        // Tilted by 31 degrees about its centre, the 2.9 long chute ends at about y = 0.17 and z =
        // 2.29.
        Tilted(mesh, chute, new(0, 0.92f, 1.05f), new(0.7f, 0.05f, 2.9f), Quaternion.Euler(31, 0, 0));
        // The flat run-out spans z = 2.3 to 2.8, so it takes over where the chute ends. The
        // slide's trigger in PlaygroundScene is centred on it, at z = 2.6.
        mesh.Box(chute, new(0, 0.12f, 2.55f), new(0.7f, 0.05f, 0.5f));
    }

    private static void Tilted(MeshBuilder mesh, Colour colour, Vector3 centre, Vector3 size, Quaternion tilt)
    {
        // The builder's frame is moved and turned first, so the box is drawn at zero and tilts
        // about its own centre. Leaving the using restores the frame for the shapes that follow.
        using (mesh.At(centre, tilt))
            mesh.Box(colour, Vector3.Zero, size);
    }

    public static void Roundabout(MeshBuilder mesh)
    {
        mesh.Cylinder(Ink, Vector3.Zero, 0.25f, 0.2f, 8);
        // A cylinder is placed by its base: the foot fills 0 to 0.2 and the deck 0.2 to 0.32. The
        // coloured plates, 0.02 thick and centred at 0.33, therefore lie on the deck.
        mesh.Cylinder(Red, new(0, 0.2f, 0), 1.5f, 0.12f, 16);
        for (var i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 2);
            // The 45 degrees make each square plate point a corner at the hub.
            Tilted(
                mesh,
                i % 2 == 0 ? Yellow : Blue,
                new(sin * 0.75f, 0.33f, cos * 0.75f),
                new(0.4f, 0.02f, 0.4f),
                Quaternion.Euler(0, i * 90 + 45, 0)
            );
            mesh.Rod(Steel, new(sin * 1.3f, 0.32f, cos * 1.3f), new(sin * 0.3f, 1.0f, cos * 0.3f), 0.035f);
        }
        mesh.Cylinder(Steel, new(0, 0.3f, 0), 0.06f, 0.8f, 6);
    }

    public static void Trampoline(MeshBuilder mesh)
    {
        mesh.Cylinder(Blue, new(0, 0.45f, 0), 1.3f, 0.1f, 18);
        mesh.Cylinder(Ink, new(0, 0.5f, 0), 1.05f, 0.04f, 18);
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 3);
            // The legs lean outward and stop at 0.45, the underside of the frame.
            mesh.Rod(Steel, new(sin * 1.15f, 0, cos * 1.15f), new(sin * 1.2f, 0.45f, cos * 1.2f), 0.04f);
        }
    }

    public static void Sandpit(MeshBuilder mesh)
    {
        mesh.Box(Sand, new(0, 0.1f, 0), new(2.8f, 0.2f, 2.8f));
        foreach (var side in (float[])[-1.45f, 1.45f])
        {
            // The boards cover 1.36 to 1.54 from the middle, overlapping the sand's edge at 1.4.
            // Their length of 3.08 is twice 1.54, so neighbouring boards meet in full corners.
            mesh.Box(Wood, new(side, 0.15f, 0), new(0.18f, 0.3f, 3.08f));
            mesh.Box(Wood, new(0, 0.15f, side), new(3.08f, 0.3f, 0.18f));
        }
        // The lathe's pairs are a radius and then a height above the given point. The bucket
        // stands on the sand's surface at 0.2 and widens from 0.14 to 0.18.
        mesh.Lathe(Red, new(0.6f, 0.2f, 0.5f), 8, new(0.14f, 0), new(0.18f, 0.25f));
        mesh.Rod(Yellow, new(-0.5f, 0.25f, -0.4f), new(-0.2f, 0.3f, -0.6f), 0.04f);
        mesh.Box(Yellow, new(-0.6f, 0.22f, -0.35f), new(0.18f, 0.04f, 0.22f));
    }

    public static void Gnome(MeshBuilder mesh)
    {
        mesh.Smooth = true;
        mesh.Lathe(Blue, Vector3.Zero, 9, new(0.22f, 0), new(0.2f, 0.3f), new(0.12f, 0.42f));
        mesh.Ball(White, new(0, 0.42f, 0.06f), new Vector3(0.13f, 0.15f, 0.09f), 8);
        mesh.Ball(Skin, new(0, 0.55f, 0.02f), 0.11f, 8);
        mesh.Ball(Colour.Hex(0xF08080), new(0, 0.54f, 0.12f), 0.035f, 6);
        mesh.Cone(Red, new(0, 0.6f, 0), 0.13f, 0.38f, 9);
        mesh.Mirrored(() => mesh.Ball(Ink, new(0.045f, 0.58f, 0.1f), 0.015f, 5));
    }

    /// <summary>
    /// Centred on the origin, not standing on it, so that it rolls about its middle. The radius 0.3
    /// is repeated in the scene as the collider's radius and the starting height.
    /// </summary>
    public static void Ball(MeshBuilder mesh)
    {
        mesh.Smooth = true;
        mesh.Ball(Red, Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f), 14);
        // The white ball is only 0.005 wider than the red one and much flatter, so it shows as a
        // band about 0.03 high round the middle.
        mesh.Ball(White, Vector3.Zero, new Vector3(0.305f, 0.08f, 0.305f), 14);
    }

    public static void Pad(MeshBuilder mesh)
    {
        mesh.Cylinder(Purple, Vector3.Zero, 0.9f, 0.1f, 16);
        mesh.Cylinder(MeshBuilder.Glowing(Colour.Hex(0xC8A8FF)), new(0, 0.1f, 0), 0.65f, 0.02f, 16);
        for (var i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5);
            // A radius of 0.78 sets the lights on the purple rim, between the glowing disc's edge
            // at 0.65 and the pad's at 0.9.
            mesh.Ball(MeshBuilder.Glowing(Colour.Hex(0xFFF0A0)), new(sin * 0.78f, 0.14f, cos * 0.78f), 0.05f, 5);
        }
    }

    public static void Fish(MeshBuilder mesh)
    {
        mesh.Smooth = true;
        var scale = Colour.Hex(0x78B8E8);
        mesh.Ball(scale, Vector3.Zero, new Vector3(0.06f, 0.1f, 0.2f), 8);
        mesh.Prism(scale.Shade(0.85f), new(-0.01f, 0, -0.18f), 0.02f, new(0, 0), new(0.1f, -0.12f), new(-0.1f, -0.12f));
        mesh.Mirrored(() => mesh.Ball(Ink, new(0.05f, 0.03f, 0.12f), 0.015f, 5));
    }

    public static void Bowl(MeshBuilder mesh)
    {
        // The profile climbs the outside to the rim at 0.08, then turns inward and down to 0.03,
        // which makes the bowl hollow. The food's top also reaches 0.08, level with the rim.
        mesh.Lathe(Red, Vector3.Zero, 12, new(0.12f, 0), new(0.16f, 0.07f), new(0.14f, 0.08f), new(0.1f, 0.03f));
        mesh.Ball(Colour.Hex(0xA0603C), new(0, 0.05f, 0), new Vector3(0.11f, 0.03f, 0.11f), 8);
    }

    public static void Kennel(MeshBuilder mesh)
    {
        mesh.Box(Colour.Hex(0xF0A8C0), new(0, 0.45f, 0), new(1.2f, 0.9f, 1.1f));
        mesh.Prism(Purple, new(0, 0.9f, 0), 1.4f, new(-0.7f, 0), new(0, 0.55f), new(0.7f, 0));
        // The doorway stands 0.01 in front of the wall at z = 0.55, since two surfaces in one
        // plane would flicker.
        mesh.Panel(Ink, new(0, 0.33f, 0.56f), 0.5f, 0.6f);
        mesh.Box(Colour.Hex(0x88D0F0), new(0, 0.02f, 1.2f), new(2, 0.04f, 1.4f));
    }

    public static void Skateboard(MeshBuilder mesh)
    {
        mesh.Box(Purple, new(0, 0.07f, 0), new(0.22f, 0.03f, 0.62f));
        mesh.Box(Yellow, new(0, 0.086f, 0), new(0.18f, 0.005f, 0.5f));
        foreach (var z in (float[])[-0.2f, 0.2f])
        {
            // The rollers' height equals their radius, so they touch y = 0.
            mesh.Rod(Ink, new(-0.12f, 0.03f, z), new(0.12f, 0.03f, z), 0.03f, 8);
        }
    }

    public static void Fence(MeshBuilder mesh, float length)
    {
        mesh.Box(White, new(0, 0.5f, 0), new(length, 0.08f, 0.06f));
        mesh.Box(White, new(0, 0.2f, 0), new(length, 0.08f, 0.06f));
        // Both ends get a post when the length is a multiple of 0.5: 26 gives 53 posts, from -13
        // to 13. With a length of 1.2 the last post would stand at 0.4, short of the end at 0.6.
        for (var x = -length / 2; x <= length / 2; x += 0.5f)
            mesh.Box(White, new(x, 0.35f, 0), new(0.1f, 0.7f, 0.05f));
    }
}
