namespace Orvantide.Game;

/// <summary>Drives the Pachycephalosaurus.</summary>
public sealed class pachy_cs() : FrameCueController(PachyTables.Pachy)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Sniff2, Chew, Idleherb;

    // csharpier-ignore
    public SoundClip? Pachy1, Pachy2, Pachy3, Pachy4;
}
