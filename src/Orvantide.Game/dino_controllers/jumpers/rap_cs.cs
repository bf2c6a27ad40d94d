namespace Orvantide.Game;

/// <summary>Drives the Velociraptor.</summary>
public sealed class rap_cs() : InlineCueController(RaptorTables.Rap)
{
    // csharpier-ignore
    public SoundClip? Smallstep, Smallsplash, Swallow, Sniff1, Bite;

    // csharpier-ignore
    public SoundClip? Rap1, Rap2, Rap3, Rap4, Rap5, Rap6;
}
