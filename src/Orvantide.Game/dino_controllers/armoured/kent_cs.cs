namespace Orvantide.Game;

/// <summary>Drives the Kentrosaurus.</summary>
public sealed class kent_cs() : FrameCueController(ArmouredTables.Kent)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Sniff2, Chew, Largestep, Largesplash, Idleherb;

    // csharpier-ignore
    public SoundClip? Kent1, Kent2, Kent3;
}
