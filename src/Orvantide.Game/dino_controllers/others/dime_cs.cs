namespace Orvantide.Game;

/// <summary>Drives the Dimetrodon.</summary>
public sealed class dime_cs() : InlineCueController(DimeTables.Dime)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Sniff2, Bite, Swallow, Largestep, Largesplash, Idlecarn;

    // csharpier-ignore
    public SoundClip? Dime1, Dime2, Dime3;
}
