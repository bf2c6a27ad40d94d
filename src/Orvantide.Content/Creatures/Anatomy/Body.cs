namespace Orvantide.Content.Creatures;

/// <summary>A species' physique at its true size, with the trunk, head and skeleton that follow from it.</summary>
internal sealed class Body
{
    public Body(BodyPlan plan, Physique drawing, BoneLayout layout, float hipHeight)
    {
        Plan = plan;
        HipHeight = hipHeight;
        Physique = drawing.Scaled(hipHeight / drawing.Torso[0].At.Y);
        Trunk = new(Physique);
        Head = new(Physique);
        Skeleton = new(Physique, Trunk, Head, layout);
    }

    public BodyPlan Plan { get; }
    public float HipHeight { get; }
    public Physique Physique { get; }
    public Trunk Trunk { get; }
    public Head Head { get; }
    public Skeleton Skeleton { get; }

    public bool Flies => Plan == BodyPlan.Pterosaur;

    public bool OnAllFours => Plan is not (BodyPlan.Theropod or BodyPlan.Runner);
}
