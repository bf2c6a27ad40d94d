namespace Orvantide.Game;

/// <summary>Drives the Pteranodon.</summary>
public sealed class ptera_cs() : InlineCueController(FlyerTables.Ptera)
{
    // csharpier-ignore
    public SoundClip? Smallstep, Smallsplash, Idlecarn, Bite, Sniff2, Wind, Bigstep, Largesplash;

    // csharpier-ignore
    public SoundClip? Ptera1, Ptera2;
}
