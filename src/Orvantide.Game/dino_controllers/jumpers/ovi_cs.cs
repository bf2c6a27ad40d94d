namespace Orvantide.Game;

/// <summary>Drives the Oviraptor.</summary>
public sealed class ovi_cs() : InlineCueController(RaptorTables.Ovi)
{
    // csharpier-ignore
    public SoundClip? Smallstep, Smallsplash, Swallow, Idlecarn, Bite;

    // csharpier-ignore
    public SoundClip? Ovi1, Ovi2, Ovi3, Ovi4, Ovi5, Ovi6;
}
