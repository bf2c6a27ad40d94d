namespace Orvantide.Game;

/// <summary>Drives the Troodon.</summary>
public sealed class troo_cs() : FrameCueController(JumperTables.Troo)
{
    // csharpier-ignore
    public SoundClip? Smallstep, Smallsplash, Swallow, Idlecarn, Bite;

    // csharpier-ignore
    public SoundClip? Troo1, Troo2, Troo3, Troo4, Troo5, Troo6;
}
