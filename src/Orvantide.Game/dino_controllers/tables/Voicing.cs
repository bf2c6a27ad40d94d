namespace Orvantide.Game;

/// <summary>How a sound is played. Clips are named by the controller's fields that hold them.</summary>
/// <param name="Clips">One is picked at random.</param>
/// <param name="Pitch">None keeps the pitch of the sound before.</param>
internal sealed record Voicing(
    string[] Clips,
    string? InWater,
    (float Least, float Most)? Pitch,
    (float Least, float Most) Volume
)
{
    /// <summary>Once it has played, the animal counts as dead.</summary>
    public bool Kills { get; init; }

    public Voicing Fatal() => this with { Kills = true };

    /// <summary>The sound at those counts.</summary>
    public SoundCue this[params int[] counts] => new(Clips[0], this) { Counts = counts };
}
