namespace Orvantide.Content.Creatures;

/// <summary>
/// The chains of a skeleton: how many bones each has, and which bones lie between the root and the tail.
/// </summary>
internal sealed record BoneLayout(int Spine, int Neck, int Tail, BoneAxes Axes, params string[] Pelvis)
{
    public static readonly BoneLayout Heavy = new(4, 3, 7, BoneAxes.Forward);
    public static readonly BoneLayout Jumper = new(6, 4, 12, BoneAxes.Forward, SpeciesBones.Pelvis);
    public static readonly BoneLayout Grazer = new(5, 4, 9, BoneAxes.Backward, SpeciesBones.Pelvis);
    public static readonly BoneLayout Duckbill = Grazer with { Axes = BoneAxes.Slanted };
    public static readonly BoneLayout LongNeck = Grazer with { Neck = 17 };
    public static readonly BoneLayout Flyer = new(
        3,
        7,
        2,
        BoneAxes.Sideways,
        $"{SpeciesBones.LowSpine}0",
        $"{SpeciesBones.LowSpine}1",
        SpeciesBones.Pelvis
    );

    public BoneLayout Laid(BoneAxes axes) => this with { Axes = axes };

    public bool HasWings => Axes is BoneAxes.Sideways or BoneAxes.Swivel;
}
