namespace Orvantide.Kits;

/// <summary>Bends a freshly posed chain of bones so that its tip reaches for a goal, by cyclic coordinate descent.</summary>
public sealed class ChainSolver : Component
{
    /// <summary>The bones that turn, from the chain's base outwards.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>What is brought to the goal; it hangs under the last bone.</summary>
    public SceneObject Tip { get; set; } = null!;

    public SceneObject? Goal { get; set; }
    public int Iterations { get; set; } = 1;

    /// <summary>The share of the turn it needs that a bone takes in each iteration.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The most that a bone turns in one iteration.</summary>
    public float MaxDegrees { get; set; } = 180;

    protected override void OnAfterAnimation()
    {
        if (!Goal.Exists())
            return;
        var (goal, tip) = (Goal.Position, Tip.Position);
        for (var pass = 0; pass < Iterations; pass++)
        for (var index = Bones.Length - 1; index >= 0; index--)
        {
            var (bone, joint) = (Bones[index], Bones[index].Position);
            var needed = Quaternion.Identity.Blend(Quaternion.Between(tip - joint, goal - joint), Weight);
            var turn = Quaternion.Identity.TurnTowards(needed, MaxDegrees);
            bone.Rotation = turn * bone.Rotation;
            tip = joint + turn * (tip - joint);
        }
    }
}
