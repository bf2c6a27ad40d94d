namespace Orvantide.Content.People;

/// <summary>The toy soldier of the team games, in the people's jointed frame.</summary>
public static class Soldier
{
    /// <summary>What a hit on each part of the body costs.</summary>
    private static readonly (Limb Limb, float Damage)[] Targets =
    [
        (Limb.Head, 100),
        (Limb.Chest, 40),
        (Limb.Hips, 30),
        (Limb.LeftArm, 20),
        (Limb.RightArm, 20),
        (Limb.LeftThigh, 25),
        (Limb.RightThigh, 25),
        (Limb.LeftShin, 15),
        (Limb.RightShin, 15),
    ];

    public static Person Model { get; } =
        new(
            "Soldier",
            new(
                0xF2BE98,
                0x4A3428,
                Hairdo.Short,
                0x6E8040,
                0x58683A,
                0x3A3028,
                0xC8B068,
                Hat.Combat,
                Extras.Pack | Extras.Buttons
            )
            {
                Girth = 1.1f,
                HatColour = 0x56683A,
            }
        );

    /// <summary>A trigger box on each part of the body that can be hit, with what a hit there costs.</summary>
    public static List<HitBoxes> AddHitBoxes(SceneObject soldier)
    {
        var boxes = new List<HitBoxes>();
        foreach (var (limb, damage) in Targets)
        {
            var (_, _, middle, size) = Frame.Bones[(int)limb];
            var bone = soldier.Child(Frame.PathOf(limb))!;
            var box = bone.AddChild(new SceneObject("Hit box") { Layer = Layers.IgnoreRay })
                .Add(
                    new BoxCollider
                    {
                        Centre = middle,
                        Size = size,
                        IsTrigger = true,
                    }
                );
            boxes.Add(new HitBoxes { box = box, damage = damage });
        }
        return boxes;
    }

    /// <summary>Where the right hand holds things.</summary>
    public static SceneObject Hand(SceneObject soldier) =>
        soldier.Child(Frame.PathOf(Limb.RightForearm))!.AddChild("Hand").At(new(0, -0.3f, 0.04f));
}
