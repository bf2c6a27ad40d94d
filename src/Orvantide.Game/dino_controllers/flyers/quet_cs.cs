namespace Orvantide.Game;

/// <summary>Drives the Quetzalcoatlus.</summary>
public sealed class quet_cs() : FrameCueController(FlyerTables.Quet)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Swallow, Idlecarn, Sniff2, Wind, Bigstep, Largesplash;

    // csharpier-ignore
    public SoundClip? Quet1, Quet2, Quet3;
}
