namespace Orvantide.Game;

/// <summary>Drives the Dimorphodon.</summary>
public sealed class dimo_cs() : FrameCueController(FlyerTables.Dimo)
{
    // csharpier-ignore
    public SoundClip? Smallstep, Smallsplash, Idlecarn, Bite, Sniff2, Swallow, Wind, Medstep, Medsplash;

    // csharpier-ignore
    public SoundClip? Dimo1, Dimo2, Dimo3;
}
