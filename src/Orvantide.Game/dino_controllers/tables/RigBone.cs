namespace Orvantide.Game;

/// <summary>The bones that a controller may bend. Those of one chain follow one another, so that a bend can name a stretch.</summary>
// csharpier-ignore
internal enum RigBone
{
    Root, WingR, WingL, Arm1, Arm2, Head,
    Spine0, Spine1, Spine2, Spine3, Spine4, Spine5,
    Neck0, Neck1, Neck2, Neck3, Neck4, Neck5, Neck6, Neck7, Neck8,
    Neck9, Neck10, Neck11, Neck12, Neck13, Neck14, Neck15, Neck16,
    Tail0, Tail1, Tail2, Tail3, Tail4, Tail5, Tail6, Tail7, Tail8, Tail9, Tail10, Tail11,
}
