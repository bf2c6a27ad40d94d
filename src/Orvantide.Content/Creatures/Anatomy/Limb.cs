namespace Orvantide.Content.Creatures;

/// <summary>One leg, arm or wing: its four bones and the joints they start at.</summary>
/// <param name="Side">1 on the right, -1 on the left.</param>
internal sealed record Limb(int[] Bones, Station[] Joints, float Side)
{
    /// <summary>The bones that hold a wing's trailing edge, behind elbow, wrist, knuckle and tip.</summary>
    public int[] Web { get; init; } = [];

    public Vector3 Segment(int index) => Joints[index + 1].At - Joints[index].At;
}
