namespace Orvantide.Game;

/// <summary>Drives the Iguanodon.</summary>
public sealed class igua_cs() : FrameCueController(HadrosaurTables.Igua)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Sniff2, Chew, Largestep, Largesplash, Idleherb;

    // csharpier-ignore
    public SoundClip? Igua1, Igua2, Igua3;
}
