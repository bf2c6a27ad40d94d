namespace Orvantide.Game;

/// <summary>A species controller that works once a frame, and plays its sounds straight from a table on a count of 30.</summary>
public abstract class InlineCueController(SpeciesProfile profile) : SpeciesController(profile)
{
    public const int Counts = 30;

    /// <summary>The count within the playing state's pass; 0 during a transition.</summary>
    internal float animcount;

    /// <summary>The playing state keeps the head from following the mouse.</summary>
    internal bool reset;

    /// <summary>A sound has played, and the count has not yet reached one that its row does not list.</summary>
    internal bool soundplayed;

    private protected override float SlidePerDegree => Clock.Delta / 5;

    protected override void OnFrame()
    {
        var playing = Playing;
        if (!AI)
        {
            ReadKeys();
            var wasBlocked = reset;
            reset = Profile.Keys.LookBlocked.Matches(playing);
            LookAround(Profile.Keys.BlocksLookLate ? wasBlocked : reset);
        }

        Move(playing);
        animcount = anim.Next is null ? Count(Counts) : 0;

        // A transition's first frame only re-arms, or a cry at count 0 would be blocked by its own last playing.
        if (anim is { Next: not null, TransitionTime: 0 })
            soundplayed = false;
        else if (SoundRow.First(Profile.Sounds, playing, isdead) is { } row)
            PlayRow(row, playing);
    }

    private void PlayRow(SoundRow row, Playing playing)
    {
        var (listed, armed) = (false, !soundplayed);
        foreach (var cue in row.Cues)
        {
            if (Array.IndexOf(cue.Counts, (int)animcount) < 0)
                continue;

            // A count is listed even where its sound belongs to another of the row's states.
            listed = true;
            if (armed && cue.When.Matches(playing))
            {
                Play(cue.Sound!);
                soundplayed = true;
            }
        }
        soundplayed &= listed;
        isdead = (isdead || animcount > row.DeadAfter) && !row.Revives;
    }
}
