namespace Orvantide.Content.People;

/// <summary>The bones of a person, each after its parent.</summary>
public enum Limb
{
    Hips,
    Chest,
    Head,
    LeftArm,
    LeftForearm,
    RightArm,
    RightForearm,
    LeftThigh,
    LeftShin,
    RightThigh,
    RightShin,
}
