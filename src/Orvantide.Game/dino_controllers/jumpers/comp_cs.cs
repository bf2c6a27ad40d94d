namespace Orvantide.Game;

/// <summary>Drives the Compsognathus.</summary>
public sealed class comp_cs() : InlineCueController(RaptorTables.Comp)
{
    // csharpier-ignore
    public SoundClip? Smallstep, Smallsplash, Bite;

    // csharpier-ignore
    public SoundClip? Comp1, Comp2, Comp3, Comp4, Comp5;
}
