namespace Orvantide.Game;

/// <summary>A row of a motion table: the states it claims, and what it does in them, in order.</summary>
internal sealed record MotionRow(StateSet States, params MotionRule[] Rules)
{
    /// <summary>The cues of a <see cref="FrameCueController"/>, which belong to the row that moved the body.</summary>
    public SoundRow[] Sounds { get; init; } = [];

    public MotionRow With(params SoundRow[] sounds) => this with { Sounds = sounds };

    /// <summary>The same cues in all its states.</summary>
    public MotionRow With(params SoundCue[] cues) => With(new SoundRow(SpeciesTables.Always, cues));

    public void Apply(SpeciesController body, Playing playing)
    {
        foreach (var rule in Rules)
        {
            if (rule.When.Matches(playing))
                rule.Apply(body);
        }
    }
}
