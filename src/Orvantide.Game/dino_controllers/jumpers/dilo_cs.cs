namespace Orvantide.Game;

/// <summary>Drives the Dilophosaurus.</summary>
public sealed class dilo_cs() : InlineCueController(RaptorTables.Dilo)
{
    // csharpier-ignore
    public SoundClip? Smallstep, Smallsplash, Swallow, Bite;

    // csharpier-ignore
    public SoundClip? Dilo1, Dilo2, Dilo3, Dilo4, Dilo5, Dilo6;
}
