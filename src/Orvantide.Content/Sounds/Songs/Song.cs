namespace Orvantide.Content.Sounds;

/// <summary>A piece that plays its verse, its bridge, and the verse again with everyone joining in.</summary>
/// <param name="Key">The note on which the tune's step 1 lies.</param>
/// <param name="Second">Takes the tune in the bridge.</param>
internal sealed record Song(
    string Name,
    int BeatsPerMinute,
    int Key,
    int[] Scale,
    Groove Groove,
    Instrument Lead,
    Instrument Second,
    Strain Verse,
    Strain Bridge
)
{
    public const int BarsPerStrain = 8;
    public const int StepsPerBar = 16;

    public float StepSeconds => 15f / BeatsPerMinute;
    public float Seconds => 3 * BarsPerStrain * StepsPerBar * StepSeconds;

    public SoundClip Clip() => new(Name, Seconds, () => new Arrangement(this).Record()) { Channels = 2 };
}
