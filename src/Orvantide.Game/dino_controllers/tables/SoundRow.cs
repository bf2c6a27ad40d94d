namespace Orvantide.Game;

/// <summary>A row of a sound table: the states it claims, and their cues.</summary>
internal sealed record SoundRow(StateSet States, params SoundCue[] Cues)
{
    /// <summary>The row is passed over once the animal is dead.</summary>
    public bool NeedsLife { get; init; }

    /// <summary>The count past which the animal is dead.</summary>
    public int DeadAfter { get; init; } = int.MaxValue;

    public bool Revives { get; init; }

    public static SoundRow? First(SoundRow[] table, Playing playing, bool dead)
    {
        foreach (var row in table)
        {
            if (!(dead && row.NeedsLife) && row.States.Matches(playing))
                return row;
        }
        return null;
    }

    public SoundRow DeadPast(int count) => this with { DeadAfter = count };
}
