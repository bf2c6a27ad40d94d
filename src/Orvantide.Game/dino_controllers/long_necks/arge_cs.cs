namespace Orvantide.Game;

/// <summary>Drives the Argentinosaurus, which is set up on its first frame.</summary>
public sealed class arge_cs() : FrameCueController(LongNeckTables.Arge)
{
    // csharpier-ignore
    public SoundClip? Largestep, Largesplash, Idleherb, Chew;

    // csharpier-ignore
    public SoundClip? Arge1, Arge2, Arge3, Arge4;

    private protected override bool RearmsEachPass => false;

    protected override void OnCreate() { }

    protected override void OnFirstFrame() => SetUp();
}
