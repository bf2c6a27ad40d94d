namespace Orvantide.Game;

/// <summary>Drives the Brachiosaurus.</summary>
public sealed class brach_cs() : InlineCueController(LongNeckTables.Brach)
{
    // csharpier-ignore
    public SoundClip? Largestep, Largesplash, Idleherb, Chew;

    // csharpier-ignore
    public SoundClip? Brach1, Brach2, Brach3, Brach4;
}
