namespace Orvantide.Game;

/// <summary>Drives the Spinosaurus.</summary>
public sealed class spino_cs() : InlineCueController(TheropodTables.Spino)
{
    // csharpier-ignore
    public SoundClip? Bigstep, Largesplash, Idlecarn, Carngrowl1, Carngrowl2, Bite, Swallow, Sniff1;

    // csharpier-ignore
    public SoundClip? Spino1, Spino2;
}
