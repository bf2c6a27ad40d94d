/*
 * Gathers clips in two ways: those that sound classes expose as properties are found by
 * reflection, and those that CreatureSounds hands out through methods are asked for in every
 * combination. A new property in a listed class is therefore picked up by itself, but a new class
 * or method must be added here. The sequences are lazy and are worked out again at each
 * enumeration.
 */
namespace Orvantide.Content.Sounds;

/// <summary>Every clip there is, for checks and measurements. Listing them makes no samples.</summary>
public static class SoundLibrary
{
    public static IEnumerable<SoundClip> Effects =>
        ClipsOf(typeof(UiSounds), typeof(WorldSounds), typeof(PeopleSounds), typeof(CreatureSounds))
            .Concat(
                from heft in Enum.GetValues<Heft>()
                from take in Enumerable.Range(0, CreatureSounds.TakeCount)
                from clip in new[]
                {
                    CreatureSounds.Step(heft, take),
                    CreatureSounds.Splash(heft, take),
                    CreatureSounds.Fall(heft, take),
                }
                select clip
            )
            .Concat(
                CreatureSounds.Species.SelectMany(species =>
                    Enum.GetValues<Cry>().SelectMany(cry => CreatureSounds.Calls(species, cry))
                )
            );

    public static IEnumerable<SoundClip> Songs => ClipsOf(typeof(Music));

    public static IEnumerable<SoundClip> All => Effects.Concat(Songs);

    /// <summary>
    /// Only public properties are seen, and they must be static, as they are read without an
    /// instance. Arrays are flattened, and values of other types are skipped.
    /// </summary>
    private static IEnumerable<SoundClip> ClipsOf(params Type[] tables) =>
        tables
            .SelectMany(table => table.GetProperties())
            .Select(entry => entry.GetValue(null))
            .SelectMany(value => value as SoundClip[] ?? (value is SoundClip clip ? [clip] : []));
}
