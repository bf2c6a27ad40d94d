namespace Orvantide.Game;

/// <summary>Drives the Styracosaurus.</summary>
public sealed class styra_cs() : FrameCueController(HornedTables.Styra)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Sniff2, Chew, Slip, Largestep, Largesplash, Idleherb;

    // csharpier-ignore
    public SoundClip? Styra1, Styra2, Styra3, Styra4;
}
