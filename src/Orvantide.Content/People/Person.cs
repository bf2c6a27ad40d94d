namespace Orvantide.Content.People;

/// <summary>One human model: its meshes, and the templates made from them.</summary>
[Shared]
public sealed class Person(string name, Outfit outfit)
{
    private static readonly Material Cloth = new("Cloth") { Gloss = 0.1f, Rim = 0.2f };

    private readonly Mesh fine = new(name, () => new Tailor(outfit, fine: true).Sew());
    private readonly Mesh coarse = new($"{name} far", () => new Tailor(outfit, fine: false).Sew());

    public string Path => $"People/{name}";

    /// <summary>A template standing at the origin and facing +z, with an animator on its root.</summary>
    public SceneObject Build(AnimatorGraph? graph = null)
    {
        var root = new SceneObject(name).With(new Animator { Graph = graph ?? PersonMotions.Graph });
        Dress(root, Frame.Grow(root));
        return root;
    }

    /// <summary>A template of jointed bodies that is flung away from the player as it appears.</summary>
    public SceneObject BuildRagdoll()
    {
        var root = new SceneObject($"{name}_Ragdoll");
        var bones = Frame.Grow(root);
        foreach (var limb in Enum.GetValues<Limb>())
        {
            var (bone, (_, _, middle, size)) = (bones[(int)limb], Frame.Bones[(int)limb]);
            bone.Layer = Layers.IgnoreRay;
            bone.With(new Body { Mass = limb <= Limb.Head ? 2 : 0.8f })
                .With(new BoxCollider { Centre = middle, Size = size });
            if (JointOf(limb) is { } joint)
                bone.Add(joint);
        }
        // The views ride on the hips, so that culling follows the flight.
        Dress(bones[0], bones);
        return root.With(
            new Fling
            {
                AwayFromTag = "Player",
                Speed = 11,
                Lift = 7.5f,
            }
        );
    }

    private static Joint? JointOf(Limb limb) =>
        limb switch
        {
            Limb.Hips => null,
            Limb.Chest or Limb.Head => new BallJoint { Swing = 30 },
            Limb.LeftArm or Limb.RightArm => new BallJoint { Axis = Vector3.Down, Swing = 120 },
            Limb.LeftThigh or Limb.RightThigh => new BallJoint { Axis = Vector3.Down, Swing = 60 },
            Limb.LeftShin or Limb.RightShin => new HingeJoint { Least = 0, Most = 110 },
            _ => new HingeJoint { Least = -110, Most = 0 },
        };

    private void Dress(SceneObject holder, SceneObject[] bones)
    {
        var skin = holder.AddChild("Skin");
        skin.Add(new DetailGroup { Size = Frame.Height })
            .AddLevel(0.1f, View(fine, Cloth))
            .AddLevel(0, View(coarse, Material.Plain));

        View View(Mesh mesh, Material material) =>
            skin.Add(
                new SkinnedMeshView
                {
                    Mesh = mesh,
                    Material = material,
                    Bones = bones,
                    LocalBounds = new(new(0, 0.7f, 0), new(1, 1.5f, 1)),
                }
            );
    }
}
