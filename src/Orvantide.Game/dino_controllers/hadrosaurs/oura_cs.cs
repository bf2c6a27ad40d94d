namespace Orvantide.Game;

/// <summary>Drives the Ouranosaurus.</summary>
public sealed class oura_cs() : FrameCueController(HadrosaurTables.Oura)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Sniff2, Chew, Largestep, Largesplash, Idleherb;

    // csharpier-ignore
    public SoundClip? Oura1, Oura2, Oura3;
}
