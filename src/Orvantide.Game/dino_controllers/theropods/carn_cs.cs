namespace Orvantide.Game;

/// <summary>Drives the Carnotaurus.</summary>
public sealed class carn_cs() : FrameCueController(TheropodTables.Carn)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Largestep, Largesplash, Idlecarn, Bite, Swallow, Sniff1;

    // csharpier-ignore
    public SoundClip? Carn1, Carn2, Carn3, Carn4;
}
