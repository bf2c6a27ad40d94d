namespace Orvantide.Game;

/// <summary>Drives the Gallimimus.</summary>
public sealed class galli_cs() : FrameCueController(JumperTables.Galli)
{
    // csharpier-ignore
    public SoundClip? Smallstep, Smallsplash, Swallow, Idlecarn, Bite;

    // csharpier-ignore
    public SoundClip? Galli1, Galli2, Galli3, Galli4;
}
