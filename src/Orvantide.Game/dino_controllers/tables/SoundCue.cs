namespace Orvantide.Game;

/// <summary>A sound and the counts of a pass at which it plays. Without a sound, its name is looked up among the species' cues.</summary>
internal sealed record SoundCue(string Name, Voicing? Sound = null)
{
    public int[] Counts { get; init; } = [];

    public StateSet When { get; init; } = SpeciesTables.Always;

    /// <summary>The cue at those counts.</summary>
    public SoundCue this[params int[] counts] => this with { Counts = counts };

    public SoundCue If(StateSet states) => this with { When = states };
}
