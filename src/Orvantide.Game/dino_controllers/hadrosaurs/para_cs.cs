namespace Orvantide.Game;

/// <summary>Drives the Parasaurolophus.</summary>
public sealed class para_cs() : InlineCueController(HadrosaurTables.Para)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Sniff2, Chew, Largestep, Largesplash, Idleherb;

    // csharpier-ignore
    public SoundClip? Para1, Para2, Para3, Para4;
}
