namespace Orvantide.Game;

/// <summary>Drives the Tyrannosaurus.</summary>
public sealed class rex_cs() : InlineCueController(TheropodTables.Rex)
{
    // csharpier-ignore
    public SoundClip? Bigstep, Largesplash, Idlecarn, Carngrowl1, Carngrowl2, Bite, Swallow, Sniff1;

    // csharpier-ignore
    public SoundClip? Rex1, Rex2;
}
