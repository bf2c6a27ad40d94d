/*
 * Models the solid props of a camp from simple shapes. Most methods pass a name, a box size and a
 * drawing callback to Solid, which adds the collider and the mesh; Radar then hangs a moving dish
 * on the result. The colliders matter beyond looks, since AiExamples cuts those under its park out
 * of the navigation mesh. Props that take a seed draw their variation from it, so the same seed
 * gives the same prop.
 */
using Orvantide.Content.Modelling;
using TrelvikDemo;

namespace Orvantide.Content.Scenes;

/// <summary>The things of an expedition's camp. Each stands on its origin, blocks sight and feet, and is a new object.</summary>
internal static class CampProps
{
    public static readonly Colour Cream = Colour.Hex(0xFFF8EC);
    public static readonly Colour Steel = Colour.Hex(0x5A6488);
    public static readonly Colour Timber = Colour.Hex(0xB9793F);
    public static readonly Colour Sand = Colour.Hex(0xE8CE96);
    public static readonly Colour Water = Colour.Hex(0x4CC0F0);

    private static readonly Colour Plank = Colour.Hex(0xE0A45A);
    private static readonly Colour Stone = Colour.Hex(0xC9BBA8);

    public static SceneObject Container(int paint) => Solid("Container", new(6, 2.6f, 2.5f), mesh =>
        {
            var colour = Colour.Hex(paint);
            mesh.Block(colour, default, new(5.8f, 2.5f, 2.3f));
            // Eleven ribs from -2.5 to 2.5. They are 2.44 deep against the body's 2.3, so each
            // stands out by 0.07 on both long sides.
            for (var rib = -5; rib <= 5; rib++)
                mesh.Block(colour.Shade(0.86f), new(rib * 0.5f, 0, 0), new(0.18f, 2.55f, 2.44f));
            mesh.Block(Cream, new(0, 1.1f, 0), new(2.2f, 0.6f, 2.5f));
            // Only the end at positive x is described here; mirroring supplies the other.
            mesh.Mirrored(() =>
            {
                // The corner posts are cream and thick, and the middle strip is thin steel, like
                // the seam of a double door. Comparing z with 0 is exact because the values are
                // literals.
                foreach (var z in new[] { -1.15f, 0, 1.15f })
                    mesh.Block(z == 0 ? Steel : Cream, new(2.88f, 0, z), new(0.24f, 2.6f, z == 0 ? 0.1f : 0.24f));
                mesh.Block(Cream, new(2.88f, 2.4f, 0), new(0.26f, 0.22f, 2.5f));
            });
        });

    public static SceneObject Crates() => Solid("Crates", new(2.9f, 2.2f, 1.5f), mesh =>
        {
            Crate(mesh, new(-0.72f, 0, 0), 4);
            Crate(mesh, new(0.72f, 0, 0.05f), -7);
            // The foot at 1.3 rests the smaller crate on the lower two, whose corner posts are
            // 1.31 high.
            Crate(mesh, new(-0.1f, 1.3f, 0), 20, 0.8f);
        });

    public static SceneObject Barrels(int paint) => Solid("Barrels", new(1.8f, 1.3f, 1.8f), mesh =>
        {
            for (var barrel = 0; barrel < 3; barrel++)
            {
                // Three feet 120 degrees apart on a circle of 0.55 are about 0.95 from each other,
                // which leaves room for two cream bands of 0.46.
                var foot = Clearing.Polar(barrel * 120, 0.55f);
                mesh.Cylinder(Colour.Hex(paint), foot, 0.44f, 1.25f, 10);
                mesh.Cylinder(Cream, foot + Vector3.Up * 0.5f, 0.46f, 0.25f, 10);
            }
        });

    public static SceneObject Ruin(int seed) => Solid("Ruin", new(6, 2.2f, 1), mesh =>
        {
            var dice = new Dice(seed);
            for (var course = 0; course < 4; course++)
            {
                // Odd courses shift by half a block so that the joints do not line up. Even ones
                // have five blocks, from -2.4 to 2.4, and odd ones four, from -1.8 to 1.8.
                for (var x = -2.4f + course % 2 * 0.6f; x < 2.5f; x += 1.2f)
                {
                    // Lower courses are complete, while each block of the top one has an even
                    // chance of being missing. The dice are rolled only there, and any added or
                    // dropped roll changes all that is drawn after it, fern and bush included.
                    if (course < 3 || dice.Odds(0.5f))
                        mesh.Block(
                            Stone.Shade(dice.Range(0.85f, 1.08f)),
                            new(x, course * 0.65f, 0),
                            new(1.15f, 0.63f, dice.Range(0.85f, 1)),
                            top: course > 1 ? Colour.Hex(0x8CC05A) : null
                        );
                }
            }
            mesh.Fern(new(-2.6f, 0, 0.8f), dice);
            mesh.Bush(new(1.8f, 0, -0.7f), dice, 0.7f);
        });

    public static SceneObject Boulders(int seed) => Solid("Boulders", new(3, 2.2f, 2.6f), mesh =>
        {
            var dice = new Dice(seed);
            mesh.Lump(Colour.Hex(0xB0A4B4), new(0, 0.8f, 0), new(1.7f, 1.7f, 1.5f), dice);
            mesh.Rock(new(1.3f, 0, 0.9f), dice, 0.9f, 0xB0A4B4);
            mesh.Fern(new(-1.4f, 0, -1), dice, 1.2f);
        });

    public static SceneObject Tent(int canvas) => Solid("Tent", new(3.4f, 2.2f, 4), mesh =>
        {
            // Stripe centres run from -1.6 to 1.6 in steps of 0.8, and the quarter turn lays each
            // prism along z. With five stripes, the coloured canvas is at both ends.
            for (var stripe = 0; stripe < 5; stripe++)
            {
                using (mesh.At(new(0, 0, stripe * 0.8f - 1.6f), 90))
                    mesh.Prism(
                        stripe % 2 == 0 ? Colour.Hex(canvas) : Cream,
                        default,
                        0.8f,
                        new(-1.8f, 0),
                        new(-1.5f, 1.2f),
                        new(0, 2.6f),
                        new(1.5f, 1.2f),
                        new(1.8f, 0)
                    );
            }
            // The dark doorway lies at 2.02, just in front of the canvas that ends at 2, so the
            // two do not flicker.
            mesh.Sheet(Steel.Shade(0.6f), new(-0.7f, 0, 2.02f), new(0, 1.9f, 2.02f), new(0.7f, 0, 2.02f));
            mesh.Rod(Timber, new(0, 2.4f, 1.9f), new(0, 3.6f, 1.9f), 0.05f);
            mesh.Sheet(Colour.Hex(0xFFD84A), new(0, 3.6f, 1.9f), new(0.9f, 3.35f, 1.9f), new(0, 3.1f, 1.9f));
        });

    /// <summary>
    /// The collider is only as wide as a trunk, so one can walk under the leaves.
    /// </summary>
    public static SceneObject Palm(int seed) =>
        Solid("Palm", new(0.5f, 3, 0.5f), mesh => mesh.Palm(default, new(seed), 1.25f));

    public static SceneObject Lamp() => Solid("Lamp", new(0.3f, 3, 0.3f), mesh =>
        {
            mesh.Cylinder(Steel, default, 0.24f, 0.4f, 6, 0.1f);
            mesh.Cylinder(Steel, default, 0.07f, 2.6f, 6);
            // The parts stack: the post ends at 2.6, the lantern fills 2.6 to 3.05, and the cap
            // sits on top.
            mesh.Cylinder(MeshBuilder.Glowing(Colour.Hex(0xFFF0A0)), new(0, 2.6f, 0), 0.16f, 0.45f, 6, 0.26f);
            mesh.Cone(Steel, new(0, 3.05f, 0), 0.36f, 0.25f, 6);
        });

    public static SceneObject Radar(float phase)
    {
        var radar = Solid("Radar", new(1.2f, 1.6f, 1.2f), mesh =>
        {
            mesh.Block(Colour.Hex(0xFFC838), default, new(1.3f, 0.9f, 1.3f), new(0.8f));
            mesh.Cylinder(Steel, new(0, 0.9f, 0), 0.15f, 1.1f, 6);
        });
        // The dish is a child at the top of the mast, 0.9 + 1.1 = 2, so that it swings while the
        // base and its collider stay still. Different phases keep several radars from swinging in
        // step.
        radar
            .AddChild("Dish")
            .At(0, 2, 0)
            .With(
                new RotationOscillator
                {
                    rotationVector = new(0, 70, 0),
                    speed = 0.7f,
                    timeOffset = phase * 2,
                }
            )
            .Showing(mesh =>
            {
                // The tilt lasts until the callback ends, so the rod and ball lean with the bowl.
                using var tilted = mesh.At(default, Quaternion.Euler(55, 0, 0));
                // The profile runs outward along the underside to the rim at 1.15, then back along
                // the inside, which gives the bowl thickness.
                mesh.Lathe(
                    Cream,
                    default,
                    10,
                    new(0, -0.1f),
                    new(0.7f, 0.1f),
                    new(1.15f, 0.5f),
                    new(0.65f, 0.2f),
                    new(0, 0.1f)
                );
                mesh.Rod(Steel, default, new(0, 1, 0), 0.05f);
                mesh.Ball(Colour.Hex(0xE8483C), new(0, 1, 0), 0.14f);
            });
        return radar;
    }

    /// <summary>A level band between two radii, for paths and markings.</summary>
    public static void Ring(
        this MeshBuilder mesh,
        Colour colour,
        float height,
        float inner,
        float outer,
        int sides = 32
    ) => mesh.Lathe(colour, Vector3.Up * height, sides, new(outer, 0), new(inner, 0));

    /// <summary>
    /// The box is raised by half its height so that it stands on the origin: a height of 2.6 puts
    /// its centre at 1.3. The foot shade is set before the model runs so that it holds for the
    /// shapes drawn there.
    /// </summary>
    private static SceneObject Solid(string name, Vector3 size, Action<MeshBuilder> model) =>
        new SceneObject(name)
            .With(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size })
            .Showing(mesh =>
            {
                mesh.FootShadeHeight = 1;
                model(mesh);
            });

    private static void Crate(MeshBuilder mesh, Vector3 foot, float yaw, float scale = 1)
    {
        using var placed = mesh.At(foot, yaw, scale);
        mesh.Block(Plank, default, new(1.24f, 1.26f, 1.24f));
        // Each quarter turn adds one post, one rail and one diagonal, so four turns complete the
        // crate without doubling a post. The turn ends with each pass and does not add up.
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(default, side * 90);
            mesh.Block(Timber, new(0.57f, 0, 0.57f), new(0.2f, 1.31f, 0.2f));
            mesh.Block(Timber, new(0, 1.12f, 0.58f), new(1.1f, 0.18f, 0.16f));
            mesh.Rod(Timber, new(-0.5f, 0.1f, 0.62f), new(0.5f, 1.15f, 0.62f), 0.08f, 4);
        }
    }
}
