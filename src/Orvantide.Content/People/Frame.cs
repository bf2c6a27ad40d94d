namespace Orvantide.Content.People;

/// <summary>The skeleton that all people share. At rest no bone is turned, and the limbs hang straight down.</summary>
public static class Frame
{
    public const float Height = 1.8f;

    /// <summary>For each <see cref="Limb"/>: its parent, where its joint is, and the box that it fills as a ragdoll.</summary>
    // csharpier-ignore
    internal static readonly (Limb? Parent, Vector3 Joint, Vector3 Middle, Vector3 Size)[] Bones =
    [
        (null, new(0, 0.66f, 0), new(0, 0, 0), new(0.4f, 0.2f, 0.3f)),
        (Limb.Hips, new(0, 0.74f, 0), new(0, 0.22f, 0), new(0.44f, 0.42f, 0.32f)),
        (Limb.Chest, new(0, 1.2f, 0), new(0, 0.27f, 0), new(0.46f, 0.46f, 0.46f)),
        (Limb.Chest, new(-0.28f, 1.11f, 0), new(0, -0.11f, 0), new(0.14f, 0.22f, 0.14f)),
        (Limb.LeftArm, new(-0.28f, 0.89f, 0), new(0, -0.14f, 0), new(0.14f, 0.28f, 0.14f)),
        (Limb.Chest, new(0.28f, 1.11f, 0), new(0, -0.11f, 0), new(0.14f, 0.22f, 0.14f)),
        (Limb.RightArm, new(0.28f, 0.89f, 0), new(0, -0.14f, 0), new(0.14f, 0.28f, 0.14f)),
        (Limb.Hips, new(-0.115f, 0.62f, 0), new(0, -0.14f, 0), new(0.18f, 0.28f, 0.18f)),
        (Limb.LeftThigh, new(-0.115f, 0.34f, 0), new(0, -0.16f, 0), new(0.18f, 0.32f, 0.2f)),
        (Limb.Hips, new(0.115f, 0.62f, 0), new(0, -0.14f, 0), new(0.18f, 0.28f, 0.18f)),
        (Limb.RightThigh, new(0.115f, 0.34f, 0), new(0, -0.16f, 0), new(0.18f, 0.32f, 0.2f)),
    ];

    internal static Matrix4x4[] BindPoses => [.. Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint))];

    /// <summary>A bone's path from a person's root.</summary>
    public static string PathOf(Limb limb) =>
        Bones[(int)limb].Parent is { } parent ? $"{PathOf(parent)}/{limb}" : $"{limb}";

    internal static SceneObject[] Grow(SceneObject root)
    {
        var bones = new SceneObject[Bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (parent, joint, _, _) = Bones[i];
            bones[i] = parent is { } above
                ? bones[(int)above].AddChild($"{(Limb)i}").At(joint - Bones[(int)above].Joint)
                : root.AddChild($"{(Limb)i}").At(joint);
        }
        return bones;
    }
}
