/*
 * Defines landmarks as recipes: a property pairs a name and a side with a lambda that draws into
 * whatever MeshBuilder it is given. The properties are filled once, when the class is initialised,
 * and that draws nothing; the lambdas run only when Model, or the Model inside Wheel, is invoked.
 * Symmetrical parts go through Round, Spokes and Trestle, which turn one drawn copy about an axis.
 * Parts are stacked by matching literal heights, so a changed height must be carried to the parts
 * above it, and to the Vents and Wheel pivot, which stand apart from the mesh.
 */
using Orvantide.Content.Modelling;
using static Orvantide.Content.Town.Paints;

namespace Orvantide.Content.Town;

public static partial class Landmarks
{
    public static Landmark WaterTower { get; } = new("Water tower", 6, mesh =>
        {
            Trestle(mesh, White, 3, 2, 8);
            mesh.Cylinder(Steel, Vector3.Zero, 0.6f, 8);
            // The profile points are radius and height above y 7.4, so the bowl widens from a
            // point to 3.7 at y 8.4 and the wall runs up to 12.4, where the red cone starts. The
            // pipe, 8 high, ends inside the bowl.
            mesh.Lathe(Azure, new(0, 7.4f, 0), 14, new(0, 0), new(3.7f, 1), new(3.7f, 5));
            // A radius of 3.76 against the tank's 3.7 keeps the stripe just outside the wall; with
            // equal radii the two surfaces would coincide.
            mesh.Cylinder(White, new(0, 9.7f, 0), 3.76f, 1.3f, 14);
            mesh.Cone(Red, new(0, 12.4f, 0), 4.2f, 2.3f, 14);
        });

    public static Landmark Derrick { get; } = new("Derrick", 7, mesh =>
        {
            mesh.Block(Brick, Vector3.Zero, new(7, 1, 7));
            Trestle(mesh, Wood, 3.2f, 0.8f, 13);
            mesh.Cylinder(Ink, Vector3.Zero, 0.3f, 13);
            // Box is placed by its centre where Block is placed by its foot: this cap spans 12.85
            // to 13.55, closing over the trestle's top at 13 and ending just under the vent at
            // 13.6.
            mesh.Box(Red, new(0, 13.2f, 0), new(3, 0.7f, 3));
            // Halfway up, the legs stand 2 from the axis (midway between 3.2 and 0.8), so a
            // platform reaching 2.6 sticks out 0.6 past them.
            mesh.Box(Sand, new(0, 6.5f, 0), new(5.2f, 0.3f, 5.2f));
        }) { Vents = [new(0, 13.6f, 0)] };

    public static Landmark Smokestacks { get; } = new("Smokestacks", 12, mesh =>
        {
            mesh.Block(Brick, Vector3.Zero, new(13, 5, 11), top: Stone);
            for (var stack = -1; stack <= 1; stack++)
            {
                // The block is 11 deep, so its front wall is at z 5.5; the extra 0.03 holds the
                // window clear of it.
                mesh.Panel(Lamp, new(stack * 4, 2.8f, 5.53f), 2.6f, 2.2f);
                // Five bands of 1.6 from the roof at 5 end at y 13, the height of the three vents.
                // A band's top radius equals the next one's foot radius, 1.4 then 1.3 and so on,
                // so the stack tapers without steps; change both formulas together.
                for (var band = 0; band < 5; band++)
                    mesh.Cylinder(
                        band % 2 == 0 ? Red : White,
                        new(stack * 4, 5 + band * 1.6f, 0),
                        1.5f - band * 0.1f,
                        1.6f,
                        10,
                        1.4f - band * 0.1f
                    );
            }
        }) { Vents = [new(-4, 13, 0), new(0, 13, 0), new(4, 13, 0)] };

    public static Landmark ControlTower { get; } = new("Control tower", 8, mesh =>
        {
            mesh.Block(White, Vector3.Zero, new(8, 3, 8), top: Stone);
            Round(mesh, 4, _ => mesh.Panel(Glass, new(0, 1.8f, 4.03f), 6.6f, 1.2f));
            // Four bands of 1.5 end at y 9, while the flare below starts at 8.6 with the same
            // radius of 1.8, so the overlap leaves no gap at the joint.
            for (var band = 0; band < 4; band++)
                mesh.Cylinder(band % 2 == 0 ? Orange : White, new(0, 3 + band * 1.5f, 0), 1.8f, 1.5f);
            mesh.Lathe(White, new(0, 8.6f, 0), 8, new(1.8f, 0), new(3.4f, 1));
            mesh.Lathe(Glass, new(0, 9.6f, 0), 8, new(3.3f, 0), new(3.9f, 2));
            mesh.Lathe(Orange, new(0, 11.6f, 0), 8, new(0, 0), new(4.3f, 0), new(4.1f, 0.5f), new(0, 1));
        }) { Wheel = (new(0, 12.4f, 0), new(0, 50, 0), mesh =>
            {
                // Coordinates here are relative to the pivot, not the ground. The pivot at 12.4
                // lies below the roof's peak at 11.6 + 1 = 12.6, so the mast's foot stays buried
                // while it turns at 50 degrees a second, once round in 7.2 seconds.
                mesh.Cylinder(Steel, Vector3.Zero, 0.2f, 1.4f);
                mesh.Box(White, new(0, 1.7f, 0), new(3.6f, 1.1f, 0.25f));
            }) };

    public static Landmark BigWheel { get; } = new("Big wheel", 7, mesh =>
        {
            mesh.Block(Cream, Vector3.Zero, new(8, 0.8f, 6));
            // The second copy is a half turn, which takes x 3.4, z 2.2 to x -3.4, z -2.2 and so
            // puts legs behind the wheel as well as before it. They lean in to y 8.8, the height
            // of the axle and of the wheel's pivot.
            Round(mesh, 2, _ => mesh.Mirrored(() => mesh.Rod(White, new(3.4f, 0, 2.2f), new(0, 8.8f, 0.9f), 0.3f)));
            mesh.Rod(Gold, new(0, 8.8f, -1.2f), new(0, 8.8f, 1.2f), 0.9f, 10);
        }) { Wheel = (new(0, 8.8f, 0), new(0, 0, 9), mesh => Spokes(mesh, 12, spoke =>
                {
                    // The rim is 6.6 from the hub and a cabin's radius is 1.05, so the lowest
                    // cabin passes at 8.8 - 6.6 - 1.05 = 1.15, clear of the base's top at 0.8.
                    var rim = new Vector3(0, 6.6f, 0);
                    mesh.Rod(White, Vector3.Zero, rim, 0.12f, 4);
                    // The 30 degrees are 360 / 12, the gap between neighbouring spokes, so twelve
                    // straight rods close into a ring. Change the spoke count and this angle, here
                    // and in the next line, must change with it.
                    mesh.Rod(Pink, rim, Quaternion.Euler(0, 0, 30) * rim, 0.2f, 4);
                    mesh.Rod(Lamp, rim * 0.6f, Quaternion.Euler(0, 0, 30) * rim * 0.6f, 0.13f, 4);
                    // Bright has six paints, so with twelve spokes the colours go round twice and
                    // cabins facing each other across the hub, such as 0 and 6, match.
                    mesh.Ball(Bright[spoke % Bright.Length], rim, 1.05f);
                })) };

    public static Landmark Needle { get; } = new("Needle", 6, mesh =>
        {
            mesh.Lathe(Steel, Vector3.Zero, 10, new(3.6f, 0), new(1.5f, 3), new(0.9f, 9));
            // Starts at y 8.6, inside the shaft that ends at 9 with the same radius of 0.9, so the
            // disc grows out of it. The rim is upright from y 10 to 11, and the last point draws
            // the spire to 17.6.
            mesh.Lathe(
                Steel,
                new(0, 8.6f, 0),
                12,
                new(0.9f, 0),
                new(4.4f, 1.4f),
                new(4.4f, 2.4f),
                new(0.5f, 3.8f),
                new(0, 9)
            );
            // Lies on the disc's upright rim, from 10.1 to 10.9, and 0.1 outside it; the same 12
            // sides keep that margin even all round.
            mesh.Lathe(MeshBuilder.Glowing(Colour.Hex(0x40F0FF)), new(0, 10.1f, 0), 12, new(4.5f, 0), new(4.5f, 0.8f));
            // The rings shrink with the tapering shaft but stay outside it: 1.75 against 1.5 at y
            // 3, and 1.39 against 1.05 at y 7.5.
            for (var ring = 0; ring < 4; ring++)
                mesh.Cylinder(MeshBuilder.Glowing(Pink), new(0, 3 + ring * 1.5f, 0), 1.75f - ring * 0.12f, 0.4f, 10);
        });

    public static Landmark GiantSnowman { get; } = new("Giant snowman", 7, mesh =>
        {
            // This declares a real variable named _, not a discard, so the sevenfold scale holds
            // until the lambda ends and is then undone. Without the using, whatever is drawn next
            // into the same mesh would be scaled too.
            using var _ = mesh.At(Vector3.Zero, scale: 7);
            PropModels.Snowman(mesh, sides: 14);
        });

    public static Landmark Volcano { get; } = new("Volcano", 15, mesh =>
        {
            var lava = MeshBuilder.Glowing(Colour.Hex(0xFF8020));
            mesh.Lathe(
                Colour.Hex(0x584450),
                Vector3.Zero,
                11,
                new(10.5f, 0),
                new(6.6f, 4),
                new(3.8f, 9),
                new(3.1f, 11.5f)
            );
            // At y 10.4 the cone's radius is about 3.41, so lava starting at 3.5 wraps the outside
            // of the crater's lip before closing over the top at y 12.
            mesh.Lathe(lava, Vector3.Zero, 11, new(3.5f, 10.4f), new(3.2f, 11.6f), new(0, 12));
            // Eleven flows match the cone's 11 sides. A z of 3.74 at y 9 lies between a side's
            // flat middle, 3.8 × cos(180/11) or about 3.65, and its corner at 3.8, so the numbers
            // suit flows lying on the flats; with another side count they could sink into the
            // rock.
            Round(mesh, 11, flow =>
            {
                // Both are fixed patterns of the index, so the volcano looks uneven yet comes out
                // the same on each build. Width steps through 0.5, 0.65 and 0.8; reach, integer
                // arithmetic until the division by 4f, goes 0, 0.5, 1, 0.25, 0.75 and repeats.
                var (width, reach) = (0.5f + flow % 3 * 0.15f, flow * 7 % 5 / 4f);
                mesh.Face(
                    lava,
                    new(-width, 10.6f, 3.36f),
                    new(-width, 9, 3.74f),
                    new(width, 9, 3.74f),
                    new(width, 10.6f, 3.36f)
                );
                // The tip starts from the foot of the strip above and slides down the slope
                // towards y 4. For flow 1 reach is 0.5, so it goes 0.65 of the way, to y 9 - 5 ×
                // 0.65 = 5.75. The added 0.15 keeps a flow of zero reach from collapsing to a
                // line.
                mesh.Face(
                    lava,
                    new(-width, 9, 3.74f),
                    new Vector3(0, 9, 3.74f).Blend(new(0, 4, 6.42f), 0.15f + reach),
                    new(width, 9, 3.74f)
                );
            });
        }) { Vents = [new(-0.8f, 11.8f, 0), new(0.8f, 11.8f, 0)] };

    public static Landmark Cake { get; } = new("Cake", 11, mesh =>
        {
            for (var tier = 0; tier < 3; tier++)
            {
                // A tier is 3.4 high, 2.6 of sponge and 0.8 of icing, so the three end at y 10.2,
                // where the candle stands. The radii are 6.6, 4.8 and 3.
                var (radius, y) = (6.6f - tier * 1.8f, tier * 3.4f);
                mesh.Cylinder(tier == 1 ? Pink : Wood, new(0, y, 0), radius, 2.6f, 16);
                mesh.Cylinder(Cream, new(0, y + 2.6f, 0), radius + 0.2f, 0.8f, 16);
                // The cherries, 12, 10 and 8 to a tier, sink 0.2 into the icing, since their
                // centres are 0.3 above its top and their radius is 0.5. On the lowest tier they
                // reach in to 5.6, clear of the next tier's icing at 5.
                Round(mesh, 12 - tier * 2, _ => mesh.Ball(Red, new(0, y + 3.7f, radius - 0.5f), 0.5f, 6));
            }
            mesh.Cylinder(Azure, new(0, 10.2f, 0), 0.5f, 3);
            mesh.Ball(Lamp, new(0, 14, 0), new Vector3(0.55f, 1, 0.55f));
        });

    public static Landmark Rocket { get; } = new("Rocket", 7, mesh =>
        {
            mesh.Cylinder(Ink, Vector3.Zero, 4.6f, 0.6f, 12);
            mesh.Lathe(White, Vector3.Zero, 14, new(1.2f, 0.6f), new(2.1f, 3), new(2.5f, 7), new(2, 11));
            // The nose takes up the hull's last point, radius 2 at y 11, with the same 14 sides,
            // so the two colours meet edge to edge.
            mesh.Lathe(Red, Vector3.Zero, 14, new(2, 11), new(1.2f, 13.4f), new(0, 15.4f));
            Round(mesh, 4, _ =>
            {
                mesh.Prism(Red, Vector3.Zero, 0.35f, new(1.8f, 2.4f), new(2.2f, 6), new(4.3f, 3.2f), new(4.3f, 0.6f));
                // At y 8.6 the hull's radius is 2.3, so a rod from 1.9 to 2.4 is rooted inside and
                // shows 0.1 of rim. The narrower glowing rod goes 0.06 further, or its pane would
                // be hidden within the rim.
                mesh.Rod(Orange, new(0, 8.6f, 1.9f), new(0, 8.6f, 2.4f), 0.95f, 10);
                mesh.Rod(MeshBuilder.Glowing(Azure), new(0, 8.6f, 1.9f), new(0, 8.6f, 2.46f), 0.7f, 10);
            });
        });

    /// <summary>
    /// Builds four leaning legs with three bays of bracing on a side. The foot and top are
    /// distances from the axis along both x and z, so the stance is twice as wide: a foot of 3
    /// gives legs 6 apart.
    /// </summary>
    private static void Trestle(MeshBuilder mesh, Colour colour, float foot, float top, float height) =>
        Round(mesh, 4, _ =>
        {
            var (low, high) = (new Vector3(foot, 0, foot), new Vector3(top, height, top));
            // Multiplying by this flips only x, which moves a point on this leg to the same height
            // on the neighbouring leg of the +z side.
            var across = new Vector3(-1, 1, 1);
            mesh.Rod(colour, low, high, 0.28f, 4);
            // The bay is a float so that bay / 3 gives thirds; as an int it would give 0 for all
            // three bays. For the water tower, the first brace runs from (3, 0, 3) to about
            // (-2.67, 2.67, 2.67), one leg's foot to a third of the way up the next.
            for (var bay = 0f; bay < 3; bay++)
                mesh.Mirrored(() =>
                    mesh.Rod(
                        colour.Shade(0.9f),
                        low.Blend(high, bay / 3),
                        low.Blend(high, (bay + 1) / 3) * across,
                        0.12f,
                        4
                    )
                );
        });
}
