namespace Orvantide.Game;

/// <summary>Drives the Ankylosaurus.</summary>
public sealed class anky_cs() : InlineCueController(ArmouredTables.Anky)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Sniff1, Chew, Largestep, Largesplash, Idleherb;

    // csharpier-ignore
    public SoundClip? Anky1, Anky2, Anky3, Anky4;
}
