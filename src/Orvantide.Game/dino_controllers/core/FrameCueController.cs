namespace Orvantide.Game;

/// <summary>A species controller that works in physics steps, and names its sounds by cues on a count of 15.</summary>
public abstract class FrameCueController(SpeciesProfile profile) : SpeciesController(profile)
{
    public const int Counts = 15;

    /// <summary>The count within the playing state's pass; 0 during a transition.</summary>
    internal float currframe;

    /// <summary>The count at which the last cue played.</summary>
    internal float lastframe;

    /// <summary>Whether the end of a pass frees the last cue, so that a state with only one repeats it.</summary>
    private protected virtual bool RearmsEachPass => true;

    private protected override float SlidePerDegree => 0.001f;

    /// <summary>Plays a cue if the count stands at that frame and nothing has played there yet.</summary>
    public void PlaySound(string? name, int time)
    {
        if (
            currframe != time
            || currframe == lastframe
            || name is null
            || !Profile.Cues.TryGetValue(name, out var sound)
        )
            return;
        Play(sound);
        lastframe = currframe;
    }

    protected override void OnFrame()
    {
        if (anim.TransitionTime != 0 || (RearmsEachPass && currframe == Counts))
            (currframe, lastframe) = (0, -1);
        else
            currframe = Count(Counts);
    }

    protected override void OnPhysicsStep()
    {
        var playing = Playing;
        if (!AI)
        {
            ReadKeys();
            LookAround(Profile.Keys.LookBlocked.Matches(playing));
        }

        if (Move(playing) is not { } motion || SoundRow.First(motion.Sounds, playing, isdead) is not { } row)
            return;
        foreach (var cue in row.Cues)
        foreach (var count in cue.Counts)
            PlaySound(cue.Name, count);
        isdead &= !row.Revives;
    }
}
