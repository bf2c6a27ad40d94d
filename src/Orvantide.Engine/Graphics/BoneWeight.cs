namespace Orvantide.Engine;

/// <summary>Up to four bones that carry a vertex, the strongest first; the weights add up to 1.</summary>
public readonly record struct BoneWeight(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeight Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Two bones, the second with that share.</summary>
    public static BoneWeight Between(int first, int second, float share) =>
        share > 0.5f
            ? Between(second, first, 1 - share)
            : new((byte)first, (byte)second, 0, 0, new(1 - share, share, 0, 0));
}
