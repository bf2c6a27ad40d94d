namespace Orvantide.Game;

/// <summary>Drives the Protoceratops.</summary>
public sealed class proto_cs() : FrameCueController(HornedTables.Proto)
{
    // csharpier-ignore
    public SoundClip? Medstep, Medsplash, Sniff2, Chew, Slip, Largestep, Largesplash, Idleherb;

    // csharpier-ignore
    public SoundClip? Proto1, Proto2, Proto3, Proto4;
}
