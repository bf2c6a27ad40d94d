/*
 * Draws the props into a MeshBuilder from hand-set measures, with the ground at y = 0. Most
 * methods share the PropKind.Modeller signature, even where palette or dice goes unused, so that
 * PropKind can hold them directly. Lathe profiles are given as radius then height, and Prism
 * profiles as depth then height. Bound serves the crate and the present, Gores the parasol and the
 * beach ball. Random choices come from the dice passed in, so adding or reordering a draw changes
 * the later ones too.
 */
using Orvantide.Content.Modelling;
using static Orvantide.Content.Town.Paints;

namespace Orvantide.Content.Town;

/// <summary>The models of the props, each standing on the origin with its length along x.</summary>
internal static class PropModels
{
    private static readonly Vector3 Origin = Vector3.Zero;

    public static void StreetLamp(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Lathe(Ink, Origin, 6, new(0.26f, 0), new(0.2f, 0.55f), new(0.09f, 0.8f), new(0.07f, 3.5f));
        // The lantern starts at 3.45, just below the post's top at 3.5, so no gap shows between
        // them.
        mesh.Lathe(Lamp, Origin, 4, new(0, 3.45f), new(0.22f, 3.5f), new(0.38f, 4.05f));
        mesh.Cone(Ink, new(0, 4.05f, 0), 0.52f, 0.36f, 4);
    }

    public static void Hydrant(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Lathe(
            Red,
            Origin,
            7,
            new(0.32f, 0),
            new(0.22f, 0.14f),
            new(0.22f, 0.68f),
            new(0.3f, 0.74f),
            new(0.16f, 0.96f),
            new(0, 1.04f)
        );
        // One rod right through the body makes both nozzles, each standing 0.14 out from the 0.22
        // barrel.
        mesh.Rod(Cream, new(-0.36f, 0.52f, 0), new(0.36f, 0.52f, 0), 0.1f, 5);
    }

    public static void FuelDrum(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Cylinder(Red, Origin, 0.46f, 1.25f, 9);
        // The bands have radii of 0.48 and 0.49 over a drum of 0.46. Equal radii would put the
        // surfaces in the same place and make them flicker.
        mesh.Lathe(Gold, Origin, 9, new(0.48f, 0.4f), new(0.48f, 0.85f));
        mesh.Lathe(Ink, Origin, 9, new(0.49f, 0.56f), new(0.49f, 0.69f));
    }

    public static void Fence(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        var paint = Colour.Hex(palette.Trim);
        mesh.Box(paint.Shade(0.9f), new(0, 0.55f, 0), new(2.6f, 0.14f, 0.08f));
        // Six pickets, at -1.1, -0.66, -0.22, 0.22, 0.66 and 1.1. The limit lies beyond the last
        // one, so that rounding in the repeated additions can't drop it.
        for (var x = -1.1f; x < 1.2f; x += 0.44f)
            mesh.Sheet(
                paint,
                new(x + 0.13f, 0, 0.06f),
                new(x + 0.13f, 0.85f, 0.06f),
                new(x, 1.02f, 0.06f),
                new(x - 0.13f, 0.85f, 0.06f),
                new(x - 0.13f, 0, 0.06f)
            );
    }

    public static void Bench(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Box(Wood.Lighten(0.15f), new(0, 0.48f, 0.03f), new(1.9f, 0.1f, 0.6f));
        // The backrest is on the -z side, so a sitter faces +z. Callers that place benches rely on
        // this when they turn them.
        mesh.Box(Wood.Lighten(0.15f), new(0, 0.84f, -0.28f), new(1.9f, 0.36f, 0.08f));
        mesh.Mirrored(() =>
            mesh.Prism(Ink, new(0.75f, 0, 0), 0.1f, new(-0.35f, 0), new(-0.33f, 0.8f), new(0.3f, 0.42f), new(0.3f, 0))
        );
    }

    public static void Bin(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Lathe(Teal, Origin, 7, new(0, 0), new(0.3f, 0), new(0.38f, 0.9f));
        mesh.Lathe(Steel, Origin, 7, new(0.43f, 0.88f), new(0.36f, 1.02f), new(0, 1.1f));
    }

    public static void Postbox(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Prism(
            Blue,
            Origin,
            0.7f,
            new(-0.3f, 0),
            new(-0.3f, 1.15f),
            new(-0.14f, 1.4f),
            new(0.14f, 1.4f),
            new(0.3f, 1.15f),
            new(0.3f, 0)
        );
        // At 0.64 deep against the body's 0.6, the plate stands out 0.02 at both front and back.
        mesh.Box(White, new(0, 0.95f, 0), new(0.46f, 0.14f, 0.64f));
    }

    public static void Cone(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Box(Orange, new(0, 0.04f, 0), new(0.66f, 0.08f, 0.66f));
        mesh.Cylinder(Orange, Origin, 0.27f, 0.9f, 6, 0.05f);
        // Follows the cone's slope just outside it. At height 0.4 the cone's radius is 0.27 - 0.22
        // * 0.4 / 0.9, about 0.172, and the band's is 0.19.
        mesh.Lathe(White, Origin, 6, new(0.19f, 0.4f), new(0.14f, 0.6f));
    }

    public static void Crate(MeshBuilder mesh, TownPalette palette, Dice dice) =>
        Bound(mesh, Sand.Shade(0.92f), Wood, new(1.1f));

    public static void Present(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        Bound(mesh, dice.Pick(Bright), Cream, new(1, 0.9f, 1));
        // The two loops of the bow sit at height 1, just above the lid at 0.9.
        mesh.Mirrored(() => mesh.Ball(Cream, new(0.18f, 1, 0), new Vector3(0.2f, 0.14f, 0.1f), 4));
    }

    public static void Barrel(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        // The last point is lower than the rim, 1.12 against 1.15, which sinks the lid a little.
        mesh.Lathe(
            Wood,
            Origin,
            8,
            new(0, 0),
            new(0.37f, 0),
            new(0.48f, 0.4f),
            new(0.48f, 0.75f),
            new(0.37f, 1.15f),
            new(0, 1.12f)
        );
        // The hoops run about 0.02 outside the staves and follow their bulge: at height 0.22 the
        // barrel's radius is about 0.43 and the hoop's 0.45. A change to the barrel's profile
        // needs new hoops.
        mesh.Lathe(Ink, Origin, 8, new(0.45f, 0.22f), new(0.48f, 0.33f));
        mesh.Lathe(Ink, Origin, 8, new(0.48f, 0.82f), new(0.45f, 0.93f));
    }

    public static void Hay(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Rod(Colour.Hex(0xF0C850), new(-0.68f, 0.72f, 0), new(0.68f, 0.72f, 0), 0.75f, 9);
        // Longer than the bale by 0.04 at each end, so that its darker discs show there.
        mesh.Rod(Colour.Hex(0xD8A038), new(-0.72f, 0.72f, 0), new(0.72f, 0.72f, 0), 0.4f, 6);
    }

    public static void Pumpkin(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Ball(Orange, new(0, 0.4f, 0), new Vector3(0.58f, 0.42f, 0.58f));
        mesh.Rod(Green, new(0, 0.7f, 0), new(0.1f, 1, 0), 0.07f, 4);
    }

    public static void Pot(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        // The profile turns back down from the lip at 1.2 to the middle at 1.1, which leaves a
        // shallow mouth.
        mesh.Lathe(
            Brick,
            Origin,
            8,
            new(0, 0),
            new(0.24f, 0),
            new(0.48f, 0.5f),
            new(0.44f, 0.75f),
            new(0.2f, 1.02f),
            new(0.32f, 1.2f),
            new(0, 1.1f)
        );
        // Needs a palette with at least one accent.
        mesh.Lathe(Colour.Hex(palette.Accents[0]), Origin, 8, new(0.49f, 0.5f), new(0.455f, 0.72f));
    }

    public static void Cactus(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Lathe(Green, Origin, 7, new(0.38f, 0), new(0.42f, 2.7f), new(0.25f, 3.1f), new(0, 3.2f));
        foreach (var side in (int[])[-1, 1])
        {
            // Each arm draws its own height, so the two rarely match.
            var elbow = new Vector3(side * 0.95f, dice.Range(1.1f, 1.9f), 0);
            // Runs from the trunk's axis to just past the elbow, so both ends are buried. With the
            // elbow at height 1.5 it rises from (0, 1.5) to (1.045, 1.65) on the right.
            mesh.Rod(Green, elbow with { X = 0 }, elbow * new Vector3(1.1f, 1.1f, 1), 0.22f, 5);
            mesh.Lathe(Green.Shade(1.08f), elbow, 6, new(0.24f, 0), new(0.27f, 0.9f), new(0, 1.15f));
        }
    }

    public static void Lollipop(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        var sweet = dice.Pick(Bright);
        mesh.Cylinder(White, Origin, 0.12f, 2.6f, 5);
        // Each smaller disc is 0.03 thicker on both faces, so it shows in front of the last. The
        // radii are 1.25, 0.85 and 0.45, and the middle one is white.
        for (var ring = 0; ring < 3; ring++)
            mesh.Rod(
                ring == 1 ? White : sweet,
                new(0, 3.4f, -0.2f - ring * 0.03f),
                new(0, 3.4f, 0.2f + ring * 0.03f),
                1.25f - ring * 0.4f,
                10
            );
    }

    public static void Crystal(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        // The first shard stands upright at full size. The other three lean outwards at turns of
        // 120, 240 and 360 degrees and are scaled to 0.65. The placement is undone at the end of
        // each pass, so the shards don't add up their turns.
        for (var shard = 0; shard < 4; shard++)
        {
            using var _ = mesh.At(
                Origin,
                Quaternion.Euler(shard == 0 ? 0 : dice.Range(22f, 36f), shard * 120, 0),
                new(shard == 0 ? 1 : 0.65f)
            );
            mesh.Lathe(
                Colour.Lerp(Colour.Hex(palette.Leaves), Pink, dice.Range(0f, 0.6f)).WithAlpha(0.5f),
                Origin,
                5,
                new(0.3f, 0),
                new(0.52f, 2.2f),
                new(0, 3.1f)
            );
        }
    }

    /// <summary>
    /// The caller sets the side count, and so the detail, of the balls, scarf and hat. The face
    /// looks along +z.
    /// </summary>
    public static void Snowman(MeshBuilder mesh, int sides)
    {
        mesh.Ball(White, new(0, 0.45f, 0), 0.56f, sides);
        mesh.Ball(White, new(0, 1.08f, 0), 0.41f, sides);
        mesh.Ball(White, new(0, 1.58f, 0), 0.3f, sides);
        mesh.Cylinder(Red, new(0, 1.31f, 0), 0.3f, 0.11f, sides);
        mesh.Lathe(
            Ink,
            new(0, 1.78f, 0),
            sides,
            new(0, 0),
            new(0.34f, 0),
            new(0.2f, 0.05f),
            new(0.22f, 0.36f),
            new(0, 0.36f)
        );
        // The final 0 brings the nose to a point.
        mesh.Rod(Orange, new(0, 1.56f, 0.25f), new(0, 1.53f, 0.62f), 0.06f, 5, 0);
        mesh.Mirrored(() =>
        {
            mesh.Ball(Ink, new(0.11f, 1.66f, 0.255f), 0.04f, 4);
            mesh.Rod(Wood, new(0.35f, 1.15f, 0), new(0.9f, 1.5f, 0), 0.035f, 4);
        });
    }

    public static void Parasol(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Cylinder(White, Origin, 0.05f, 2.5f, 4);
        // Each panel is 0.62 to either side at 1.5 out, an angle of about 22.5 degrees, so eight
        // of them close the circle. A new count in Gores would need new widths here.
        Gores(mesh, dice.Pick(Bright), colour =>
            mesh.Sheet(colour, new(0.62f, 2.1f, 1.5f), new(0, 2.75f, 0), new(-0.62f, 2.1f, 1.5f))
        );
    }

    public static void BeachBall(MeshBuilder mesh, TownPalette palette, Dice dice) =>
        Gores(mesh, dice.Pick(Bright), colour =>
        {
            // Five bands run from pole to pole, and 22.5 degrees to each side fills a 45 degree
            // gore. At the poles two corners meet, so the end faces shrink to triangles.
            for (var angle = 0; angle < 180; angle += 36)
                mesh.Face(
                    colour,
                    Point(angle, -22.5f),
                    Point(angle, 22.5f),
                    Point(angle + 36, 22.5f),
                    Point(angle + 36, -22.5f)
                );

            static Vector3 Point(float up, float round) =>
                Vector3.Up * 0.52f + Quaternion.Euler(90 - up, round, 0) * Vector3.Forward * 0.55f;
        });

    public static void Balloons(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        mesh.Cylinder(Ink, Origin, 0.22f, 0.25f, 5);
        for (var i = 0; i < 3; i++)
        {
            // The balloons stand 120 degrees apart at heights 2.3, 2.6 and 2.9, which keeps them
            // from overlapping.
            var centre = Quaternion.Euler(0, i * 120, 0) * new Vector3(0, 2.3f + i * 0.3f, 0.42f);
            mesh.Rod(White, Origin, centre, 0.02f, 3);
            mesh.Ball(dice.Pick(Bright), centre, new Vector3(0.4f, 0.48f, 0.4f), 7);
        }
    }

    public static void Boat(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        // Stretches the round hull along x, from a radius of 0.62 to a half length of about 1.49.
        // The seat is drawn after the block, or it would be stretched as well.
        using (mesh.At(Origin, Quaternion.Identity, new(2.4f, 1, 1)))
        {
            mesh.Lathe(dice.Pick(Bright), Origin, 8, new(0, 0), new(0.42f, 0), new(0.62f, 0.6f));
            mesh.Lathe(White, Origin, 8, new(0.63f, 0.58f), new(0.6f, 0.72f), new(0.52f, 0.7f));
            // Runs from the rim down to the floor at 0.25, making the inside of the hull.
            mesh.Lathe(Wood, Origin, 8, new(0.52f, 0.7f), new(0.36f, 0.25f), new(0, 0.25f));
        }
        mesh.Box(Sand, new(0, 0.55f, 0), new(0.4f, 0.08f, 1));
    }

    public static void Plane(MeshBuilder mesh, TownPalette palette, Dice dice)
    {
        var paint = dice.Pick(Bright);
        // The nose is at +x, where the propeller sits; the body narrows from 0.48 to 0.16 at the
        // tail.
        mesh.Rod(paint, new(1.4f, 0.85f, 0), new(-1.7f, 1, 0), 0.48f, 7, 0.16f);
        mesh.Box(White, new(0.5f, 0.9f, 0), new(0.9f, 0.1f, 3.6f));
        mesh.Box(White, new(-1.5f, 1.05f, 0), new(0.5f, 0.08f, 1.4f));
        mesh.Block(paint, new(-1.5f, 1, 0), new(0.6f, 0.75f, 0.08f), new Vector2(0.5f, 1));
        mesh.Ball(Glass, new(0.4f, 1.25f, 0), new Vector3(0.5f, 0.3f, 0.27f), 6);
        mesh.Box(Ink, new(1.48f, 0.85f, 0), new(0.06f, 1.3f, 0.16f));
        mesh.Rod(Ink, new(0.7f, 0.22f, -0.5f), new(0.7f, 0.22f, 0.5f), 0.23f);
    }

    private static void Bound(MeshBuilder mesh, Colour box, Colour straps, Vector3 size)
    {
        // Raised by half its height so that the box stands on the ground.
        var centre = Vector3.Up * size.Y / 2;
        mesh.Box(box, centre, size);
        mesh.Box(straps, centre, size * new Vector3(0.2f, 1.04f, 1.04f));
        // The height factor is 1.035 against 1.04 above, so the straps' tops don't coincide where
        // they cross. On the 1.1 crate they lie at about 1.119 and 1.122.
        mesh.Box(straps, centre, size * new Vector3(1.04f, 1.035f, 0.2f));
    }

    private static void Gores(MeshBuilder mesh, Colour colour, Action<Colour> gore)
    {
        // The count must be even: the last gore is white and meets the coloured first one.
        for (var i = 0; i < 8; i++)
        {
            using var _ = mesh.At(Origin, i * 45);
            gore(i % 2 == 0 ? colour : White);
        }
    }
}
