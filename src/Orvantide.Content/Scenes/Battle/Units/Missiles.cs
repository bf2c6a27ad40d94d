/*
 * Equips a ranged unit with a missile held in its jaw and another that its Archer component keeps
 * for throwing. Arm picks the mesh by species and adds both, while Plummet pulls on the thrown one
 * at each physics step. Haste ties the lighter body to the extra gravity, so the two must change
 * together.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

/// <summary>What ranged units throw: quills of venom, or stones.</summary>
internal static class Missiles
{
    /// <summary>How many times faster than a plain throw they fly along the same arc.</summary>
    private const float Haste = 2.6f;

    private static readonly Mesh Venom = MeshBuilder.Lazy("Venom", mesh =>
    {
        var green = MeshBuilder.Glowing(Colour.Hex(0xB4FF3C));
        mesh.Ball(green, Vector3.Zero, 0.28f, sides: 6);
        mesh.Rod(green, Vector3.Zero, new(0, 0, -1.1f), 0.22f, sides: 5, endRadius: 0.02f);
    });

    private static readonly Mesh Stone = MeshBuilder.Lazy("Stone", mesh =>
        mesh.Lump(Colour.Hex(0xF4E6C8), Vector3.Zero, new(0.3f, 0.27f, 0.36f), new Dice(3), sides: 5)
    );

    public static void Arm(SceneObject unit, Fighter fighter)
    {
        var species = fighter.Model.Species;
        var mesh = species.Prefix == "Dilo" ? Venom : Stone;
        // Dividing by the fighter's scale cancels the one inherited from the jaw: at scale 2 the
        // local scale is 0.25, which shows as 0.5.
        var held = unit.Child(species.JawPath)!.AddChild("Held missile").Scaled(0.5f / fighter.Scale);
        held.Showing(mesh, castsShadows: false).Active = false;
        unit.Add(
            new Archer
            {
                On = false,
                arrowSpawner = unit.AddChild("Spout").At(0, species.Snout.Y * fighter.Scale, 0.5f),
                animationArrow = held,
                arrow = new SceneObject(mesh.Name)
                    .Showing(mesh, castsShadows: false)
                    .With(new SphereCollider { IsTrigger = true, Radius = 0.4f })
                    .With(new Body { Mass = 1 / Haste })
                    .With(new Plummet())
                    .With(new Arrow()),
            }
        );
    }

    /// <summary>Adds the gravity that keeps a hastened throw on its arc.</summary>
    private sealed class Plummet : Component
    {
        protected override void OnPhysicsStep()
        {
            // The same arc at 2.6 times the speed needs 2.6 squared, or 6.76, times the gravity.
            // Ordinary gravity supplies 1 of that, so 5.76 is added here.
            if (Require<Body>() is { Kinematic: false } body)
                body.Velocity += Physics.Gravity * ((Haste * Haste - 1) * Clock.PhysicsStep);
        }
    }
}
