namespace Orvantide.Game;

/// <summary>Drives the Triceratops.</summary>
public sealed class tric_cs() : InlineCueController(HornedTables.Tric)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Sniff2, Chew, Slip, Largestep, Largesplash, Idleherb;

    // csharpier-ignore
    public SoundClip? Tric1, Tric2, Tric3, Tric4;
}
