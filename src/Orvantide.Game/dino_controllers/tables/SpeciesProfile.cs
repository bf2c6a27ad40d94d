namespace Orvantide.Game;

/// <summary>
/// The tables that make a controller one species. In a motion or sound table the first row that claims the playing
/// state is the only one to act. Whoever builds the species' animator graph can ask what they expect of it.
/// </summary>
[Shared]
public sealed record SpeciesProfile
{
    internal SpeciesProfile(string prefix, float massFactor, KeyMap keys, Posing posing, GroundRule ground) =>
        (Prefix, MassFactor, Keys, Posing, Ground) = (prefix, massFactor, keys, posing, ground);

    /// <summary>The first word of its states' names, and the first step of its bones' paths.</summary>
    public string Prefix { get; }

    /// <summary>Whether its first view is left with the eyes it came with.</summary>
    public bool FirstViewKeepsEyes { get; internal init; }

    /// <summary>Every state that the tables speak of, without the prefix.</summary>
    public IEnumerable<string> States => Tests().SelectMany(test => test?.Names ?? []).Distinct();

    /// <summary>How many counts a pass is cut into for the sounds.</summary>
    public int Counts => HasCues ? FrameCueController.Counts : InlineCueController.Counts;

    internal float MassFactor { get; }
    internal KeyMap Keys { get; }
    internal Posing Posing { get; }
    internal GroundRule Ground { get; }
    internal MotionRow[] Motion { get; init; } = [];

    /// <summary>A row that acts before the motion table, and as well as it.</summary>
    internal MotionRow? Prelude { get; init; }

    /// <summary>The sound table of an <see cref="InlineCueController"/>.</summary>
    internal SoundRow[] Sounds { get; init; } = [];

    /// <summary>What each cue of a <see cref="FrameCueController"/> sounds like.</summary>
    internal Dictionary<string, Voicing> Cues { get; init; } = [];

    /// <summary>Whether the triangles of its first view are added to those of the one on show.</summary>
    internal bool CountsFirstView { get; init; }

    private bool HasCues => Cues.Count > 0;

    public string FullName(string state) => $"{Prefix}|{state}";

    /// <summary>The value of <see cref="SpeciesParameters.State"/> while just those keys are held.</summary>
    public int StateFor(params Key[] held) => Keys.StateFor(held.Contains);

    public StateDemands DemandsOf(string state)
    {
        var (velocity, steers, sounds) = (Vector3.Zero, 0f, new List<(string, float)>());
        for (var count = 0; count < Counts; count++)
        {
            var playing = new Playing(StateSet.NumberOf(state), Playing.None, (float)count / Counts);
            var motion = MotionFor(playing);
            var (pace, direction) = (0f, Vector3.Zero);
            foreach (var rule in motion?.Rules.Where(rule => rule.When.Matches(playing)) ?? [])
            {
                pace = rule.Pace != 0 ? rule.Pace : pace;
                direction += rule.Direction;
                steers = MathF.Max(steers, rule.Steers);
            }
            if (MathF.Abs(pace) > velocity.Length())
                velocity = direction * pace;

            var cues = SoundRow.First(HasCues ? motion!.Sounds : Sounds, playing, dead: false)?.Cues ?? [];
            sounds.AddRange(
                cues.Where(cue => cue.Counts.Contains(count) && cue.When.Matches(playing))
                    .Select(cue => (cue.Name, playing.Time))
            );
        }
        var stepsPerSecond = 1 / (HasCues ? Clock.PhysicsStep : Runtime.FrameSeconds);
        return new(velocity * stepsPerSecond, steers * Keys.Steering.Limit * stepsPerSecond, sounds);
    }

    /// <summary>A state's name without the prefix; a state of another species has none.</summary>
    internal string ShortName(string fullName) =>
        fullName.StartsWith(FullName(""), StringComparison.Ordinal) ? fullName[(Prefix.Length + 1)..] : "";

    internal MotionRow? MotionFor(Playing playing)
    {
        foreach (var row in Motion)
        {
            if (row.States.Matches(playing))
                return row;
        }
        return null;
    }

    private IEnumerable<StateSet?> Tests() =>
        [
            Prelude?.States,
            .. Motion.SelectMany(row => row.Rules.Select(rule => rule.When).Prepend(row.States)),
            .. Motion.SelectMany(row => row.Sounds).Concat(Sounds).Select(row => row.States),
            Keys.LookBlocked,
            Posing.Kinematic,
            Ground.Airborne,
        ];
}
