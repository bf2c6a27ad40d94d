/*
 * Defines the building landmarks and the helpers that repeat a part about an axis for the whole
 * class. A landmark's lambda draws from the ground at y 0 upwards, usually a stack of central
 * bodies first and then, through Round, the details of one side, turned to the others. Round and
 * Spokes only choose the axis; Repeat sets the turn, runs the given action and undoes the turn
 * before the next copy. The two castles share Keep and differ only in their paints.
 */
using Orvantide.Content.Modelling;
using static Orvantide.Content.Town.Paints;

namespace Orvantide.Content.Town;

/// <summary>The landmarks, each facing +z. This file holds the buildings; the other, the machines and the giants.</summary>
public static partial class Landmarks
{
    public static Landmark ClockTower { get; } = new("Clock tower", 7, mesh =>
        {
            mesh.Block(Sand, Vector3.Zero, new(7, 3, 7));
            mesh.Block(Brick, new(0, 3, 0), new(5, 6, 5));
            mesh.Block(Cream, new(0, 9, 0), new(5.8f, 4.6f, 5.8f));
            // The blocks below add up to 3 + 6 + 4.6 = 13.6, this roof's foot. The last argument
            // is the top's size as a share of the foot's, so 0.02 draws the block almost to a
            // point.
            mesh.Block(Teal, new(0, 13.6f, 0), new(6.6f, 4.4f, 6.6f), new Vector2(0.02f));
            Round(mesh, 4, _ =>
            {
                // The clock is layered outwards from the wall at z 2.9: gold rim to 3, white face
                // to 3.06, hands at 3.1. The face is narrower than the rim, so it must stand
                // further out to show; keep that order when changing a depth.
                mesh.Rod(Gold, new(0, 11.3f, 2.9f), new(0, 11.3f, 3), 2.05f, 16);
                mesh.Rod(White, new(0, 11.3f, 2.9f), new(0, 11.3f, 3.06f), 1.75f, 16);
                // A panel is placed by its centre, so this hand runs from 11.2 to 12.7 and the
                // next from x -1 to 0.1; both cover the dial's middle at y 11.3.
                mesh.Panel(Ink, new(0, 11.95f, 3.1f), 0.22f, 1.5f);
                mesh.Panel(Ink, new(-0.45f, 11.3f, 3.1f), 1.1f, 0.26f);
                mesh.Panel(Glass, new(0, 6, 2.54f), 1.2f, 3.6f);
                mesh.Panel(Wood, new(0, 1.2f, 3.54f), 2, 2.4f);
            });
        });

    public static Landmark Lighthouse { get; } = new("Lighthouse", 6, mesh =>
        {
            mesh.Lump(Stone, Vector3.Zero, new(4.6f, 1.6f, 4.6f), new(3), sides: 9);
            // Red and white alternate, starting and ending red. A band narrows by 0.25, so its top
            // radius is the next one's foot radius, and five bands of 2.3 reach y 11.5, a little
            // inside the gallery that starts at 11.2.
            for (var band = 0; band < 5; band++)
                mesh.Cylinder(
                    band % 2 == 0 ? Red : White,
                    new(0, band * 2.3f, 0),
                    3 - band * 0.25f,
                    2.3f,
                    12,
                    2.75f - band * 0.25f
                );
            mesh.Lathe(Ink, new(0, 11.2f, 0), 12, new(1.7f, 0), new(2.7f, 0.4f), new(2.7f, 0.9f), new(0, 0.9f));
            // The lamp stands on the gallery's floor, 11.2 + 0.9 = 12.1, and its height of 1.9
            // brings it to the roof's foot at 14.
            mesh.Cylinder(Lamp, new(0, 12.1f, 0), 1.4f, 1.9f);
            mesh.Cone(Red, new(0, 14, 0), 2.1f, 1.8f, 12);
        });

    public static Landmark Pyramid { get; } = new("Pyramid", 15, mesh =>
        {
            // The eight courses of 1.3 end at y 10.4, where the gold cap begins. The share 1 - 1.5
            // / width makes a course's top 1.5 narrower than its foot, while the next foot is 1.9
            // narrower, which leaves a ledge of 0.2 on a side: 18 narrows to 16.5 and the next
            // starts at 16.1. The last top is 3.2 wide, just enough for the cap's 3.1.
            for (var course = 0; course < 8; course++)
                mesh.Block(
                    Sand.Shade(1 - course % 2 * 0.08f),
                    new(0, course * 1.3f, 0),
                    new(18 - course * 1.9f, 1.3f, 18 - course * 1.9f),
                    new Vector2(1 - 1.5f / (18 - course * 1.9f))
                );
            mesh.Block(Gold, new(0, 10.4f, 0), new(3.1f, 2.3f, 3.1f), new Vector2(0.01f));
            mesh.Block(Cream, new(0, 0, 8), new(3.6f, 3.4f, 2.6f));
            // The porch is centred on z 8 and 2.6 deep, so its front is at 9.3 and the doorway
            // lies 0.03 before it.
            mesh.Panel(Ink, new(0, 1.3f, 9.33f), 1.9f, 2.6f);
        });

    public static Landmark Temple { get; } = new("Temple", 15, mesh =>
        {
            var mossy = Colour.Hex(0xA8B498);
            // Five tiers of 1.8 and the stairs' twelve steps of 0.75 both come to y 9, the
            // shrine's floor. Change one count or height and the other must follow, or the stairs
            // miss the top.
            for (var tier = 0; tier < 5; tier++)
                mesh.Block(
                    mossy.Shade(1 - tier % 2 * 0.1f),
                    new(0, tier * 1.8f, 0),
                    new(16 - tier * 2.3f, 1.8f, 16 - tier * 2.3f),
                    new Vector2(0.94f),
                    top: Colour.Hex(0x68B050)
                );
            mesh.Block(mossy, new(0, 9, 0), new(4.6f, 3, 4.6f));
            mesh.Block(Gold, new(0, 12, 0), new(5.4f, 1, 5.4f), new Vector2(0.7f));
            Round(mesh, 4, _ =>
            {
                // A step is one long block through the middle of the temple, and its ends show as
                // treads. The lowest reaches z 9 against the tier's 8, and each later one ends
                // 0.51 further in, so the flight stays close to the slope of the tiers.
                for (var step = 0; step < 12; step++)
                    mesh.Block(
                        Sand.Shade(1 - step % 2 * 0.14f),
                        new(0, step * 0.75f, 0),
                        new(3, 0.75f, 18 - step * 1.02f)
                    );
                mesh.Panel(Ink, new(0, 10.1f, 2.33f), 1.6f, 2.2f);
            });
        });

    public static Landmark Castle { get; } = new("Castle", 12, mesh => Keep(mesh, Colour.Hex(0xC8C4CC), Blue));

    public static Landmark Sandcastle { get; } =
        new("Sandcastle", 12, mesh => Keep(mesh, Colour.Hex(0xF4CC78), Colour.Hex(0xFF8878)));

    public static Landmark Pagoda { get; } = new("Pagoda", 8, mesh =>
        {
            for (var floor = 0; floor < 4; floor++)
            {
                // The floors are 3.3 apart and 1.3 narrower each time: 7.6, 6.3, 5 and 3.7. Both
                // values are declared inside the loop, so the lambda below sees those of its own
                // floor.
                var (side, y) = (7.6f - floor * 1.3f, floor * 3.3f);
                mesh.Block(Red, new(0, y, 0), new(side, 3.3f, side));
                Round(mesh, 4, _ => mesh.Panel(Cream, new(0, y + 1.5f, side / 2 + 0.03f), side * 0.6f, 1.4f));
                mesh.Box(Gold, new(0, y + 2.5f, 0), new(side + 3.6f, 0.16f, side + 3.6f));
                // The roof rests on the gold eave, whose top is 2.5 + 0.08 = 2.58 above the floor,
                // and ends at 3.98, so it runs 0.68 up into the next storey. The top storey has
                // none above it, so its roof narrows to a tenth instead of half, and the finial's
                // foot at 13.6 is sunk in it.
                mesh.Block(
                    Teal.Shade(0.75f),
                    new(0, y + 2.58f, 0),
                    new(side + 3.8f, 1.4f, side + 3.8f),
                    new Vector2(floor == 3 ? 0.1f : 0.5f)
                );
            }
            mesh.Cone(Gold, new(0, 13.6f, 0), 0.45f, 3.4f, 6);
        });

    public static Landmark Chapel { get; } = new("Chapel", 10, mesh =>
        {
            mesh.Block(White, Vector3.Zero, new(10, 5, 10));
            mesh.Cylinder(White, new(0, 5, 0), 4.2f, 3, 12);
            // The dome is a whole ball centred on the drum's rim at y 8; its radius of 4.1 against
            // the drum's 4.2 hides the lower half inside.
            mesh.Ball(Blue, new(0, 8, 0), 4.1f, 14);
            mesh.Cone(Gold, new(0, 12, 0), 0.4f, 2.2f, 6);
            // Twelve windows go with the drum's 12 sides. A side's flat middle is 4.2 × cos 15°,
            // or about 4.06, from the axis, so z 4.09 is just outside the flat but inside the
            // corners; keep the two counts equal.
            Round(mesh, 12, _ => mesh.Panel(Blue, new(0, 6.5f, 4.09f), 0.8f, 1.7f));
            Round(mesh, 4, _ =>
            {
                mesh.Panel(Blue, new(0, 1.6f, 5.03f), 2.2f, 3.2f);
                mesh.Block(White, new(4.4f, 0, 4.4f), new(2, 6.6f, 2));
                mesh.Ball(Blue, new(4.4f, 6.6f, 4.4f), 0.95f);
            });
        });

    public static Landmark Windmill { get; } = new("Windmill", 6.5f, mesh =>
        {
            mesh.Cylinder(Brick, Vector3.Zero, 3.9f, 2.4f, 8, 3.5f);
            mesh.Cylinder(Cream, new(0, 2.4f, 0), 3.4f, 7, 8, 2.2f);
            mesh.Lathe(Red, new(0, 9.4f, 0), 8, new(0, 0), new(2.7f, 0), new(2, 1.7f), new(0, 2.8f));
            mesh.Box(Wood, new(0, 1.1f, 3.4f), new(1.4f, 2.2f, 0.5f));
            // The shaft ends at z 3.8 and the sails' pivot is at 3.6 on the same height, so the
            // hub stays on the shaft as it turns.
            mesh.Rod(Wood, new(0, 9.6f, 0), new(0, 9.6f, 3.8f), 0.4f);
        }) { Wheel = (new(0, 9.6f, 3.6f), new(0, 0, 28), mesh => Spokes(mesh, 4, _ =>
                {
                    // The arm's centre is half its length out, so it starts at the hub. Its tip
                    // comes down to 9.6 - 6.4 = 3.2, above the wide brick base that ends at 2.4.
                    mesh.Box(Wood, new(0, 3.2f, 0), new(0.3f, 6.4f, 0.3f));
                    // The cloth spans x 0.1 to 1.7, on one side of the arm only, so the four sails
                    // follow each other round like a pinwheel.
                    mesh.Box(White, new(0.9f, 3.9f, 0), new(1.6f, 4.8f, 0.1f));
                })) };

    /// <summary>
    /// Draws a castle in two paints: a square wall block, a central turret on its roof and, by
    /// quarter turns, a corner turret, battlements, a gate and a window for each side.
    /// </summary>
    private static void Keep(MeshBuilder mesh, Colour wall, Colour roof)
    {
        mesh.Block(wall, Vector3.Zero, new(11, 5, 11));
        // Stays outside Round because it stands on the axis; inside, it would be drawn four times
        // in the same place.
        Turret(new(0, 5, 0), 2.8f, 5.5f);
        Round(mesh, 4, _ =>
        {
            Turret(new(5.3f, 0, 5.3f), 1.7f, 7.5f);
            // Five merlons 1.5 apart reach x 3.425, stopping short of the corner turret, which
            // begins at 5.3 - 1.7 = 3.6. Their outer face, 5.2 + 0.3, is flush with the wall at
            // 5.5.
            for (var merlon = -2; merlon <= 2; merlon++)
                mesh.Block(wall.Shade(1.05f), new(merlon * 1.5f, 5, 5.2f), new(0.85f, 0.8f, 0.6f));
            mesh.Panel(Wood, new(0, 1.6f, 5.53f), 2.8f, 3.2f);
            mesh.Panel(Ink, new(0, 8.4f, 2.7f), 0.8f, 1.5f);
        });

        void Turret(Vector3 foot, float radius, float height)
        {
            // The flag starts 1.6 radii above the wall head while the cone is 1.7 high, so its
            // foot is sunk slightly into the tip. For the central turret that is 5 + 5.5 + 4.48 =
            // 14.98 under a tip at 15.26.
            var top = foot + Vector3.Up * (height + radius * 1.6f);
            mesh.Cylinder(wall.Shade(0.95f), foot, radius, height, 10);
            mesh.Cone(roof, foot + Vector3.Up * height, radius * 1.25f, radius * 1.7f, 10);
            mesh.Sheet(Red, top, top + new Vector3(0, 1, 0), top + new Vector3(1.6f, 0.6f, 0));
        }
    }

    /// <summary>Models something that many times round the vertical.</summary>
    private static void Round(MeshBuilder mesh, int count, Action<int> model) => Repeat(mesh, Vector3.Up, count, model);

    /// <summary>
    /// Turns about the z axis, so a part modelled upwards from the origin becomes a spoke of a
    /// wheel that faces front. It suits Wheel models, whose origin is the hub.
    /// </summary>
    private static void Spokes(MeshBuilder mesh, int count, Action<int> model) =>
        Repeat(mesh, Vector3.Forward, count, model);

    /// <summary>
    /// Runs the action once a copy, at once and in order, passing the index so that copies can
    /// differ in colour or size. The first copy is not turned, so a part modelled towards +z keeps
    /// its place there; a count of zero draws nothing.
    /// </summary>
    private static void Repeat(MeshBuilder mesh, Vector3 axis, int count, Action<int> model)
    {
        for (var i = 0; i < count; i++)
        {
            // The turn is undone at the end of each pass, even if the action throws, so angles
            // don't add up: copy 2 of 4 is at 180 degrees, not 90 + 180. The 360f keeps the
            // division fractional, as 11 copies need steps of about 32.73 degrees.
            using var _ = mesh.At(Vector3.Zero, Quaternion.About(axis, i * 360f / count));
            model(i);
        }
    }
}
