namespace Orvantide.Game;

/// <summary>Drives the Stegosaurus.</summary>
public sealed class steg_cs() : InlineCueController(ArmouredTables.Steg)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Sniff2, Chew, Largestep, Largesplash, Idleherb;

    // csharpier-ignore
    public SoundClip? Steg1, Steg2, Steg3;
}
