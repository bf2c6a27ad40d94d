namespace Orvantide.Game;

/// <summary>Where a species' bones are: the lengths of its spine and neck, and the bone that its tail hangs from.</summary>
internal sealed record SpeciesRig(int Spine, int Neck, string Hips = "root/pelvis")
{
    private string Shoulders => Chain("root", "spine", Spine);

    public string PathOf(RigBone bone) =>
        bone switch
        {
            >= RigBone.Tail0 => Chain(Hips, "tail", bone - RigBone.Tail0 + 1),
            >= RigBone.Neck0 => Chain(Shoulders, "neck", bone - RigBone.Neck0 + 1),
            >= RigBone.Spine0 => Chain("root", "spine", bone - RigBone.Spine0 + 1),
            RigBone.Head => Chain(Shoulders, "neck", Neck) + "/head",
            RigBone.Arm1 => Shoulders + "/left arm0",
            RigBone.Arm2 => Shoulders + "/right arm0",
            RigBone.WingL => Shoulders + "/left wing0",
            RigBone.WingR => Shoulders + "/right wing0",
            _ => "root",
        };

    private static string Chain(string from, string name, int links) =>
        from + string.Concat(Enumerable.Range(0, links).Select(link => $"/{name}{link}"));
}
