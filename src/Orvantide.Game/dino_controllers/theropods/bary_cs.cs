namespace Orvantide.Game;

/// <summary>Drives the Baryonyx.</summary>
public sealed class bary_cs() : FrameCueController(TheropodTables.Bary)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Largestep, Largesplash, Idlecarn, Bite, Swallow, Sniff1;

    // csharpier-ignore
    public SoundClip? Bary1, Bary2, Bary3, Bary4;
}
