using static Orvantide.Game.SpeciesBones;

namespace Orvantide.Game;

/// <summary>Where a species' bones are: the lengths of its spine and neck, and the bone that its tail hangs from.</summary>
internal sealed record SpeciesRig(int Spine, int Neck, string Hips = $"{Root}/{Pelvis}")
{
    private string Shoulders => Chain(Root, SpeciesBones.Spine, Spine);

    public string PathOf(RigBone bone) =>
        bone switch
        {
            >= RigBone.Tail0 => Chain(Hips, SpeciesBones.Tail, bone - RigBone.Tail0 + 1),
            >= RigBone.Neck0 => Chain(Shoulders, SpeciesBones.Neck, bone - RigBone.Neck0 + 1),
            >= RigBone.Spine0 => Chain(Root, SpeciesBones.Spine, bone - RigBone.Spine0 + 1),
            RigBone.Head => $"{Chain(Shoulders, SpeciesBones.Neck, Neck)}/{Head}",
            RigBone.Arm1 => $"{Shoulders}/{LeftSide}{Arm}0",
            RigBone.Arm2 => $"{Shoulders}/{RightSide}{Arm}0",
            RigBone.WingL => $"{Shoulders}/{LeftSide}{Wing}0",
            RigBone.WingR => $"{Shoulders}/{RightSide}{Wing}0",
            _ => Root,
        };
}
