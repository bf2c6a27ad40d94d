using System.Collections.Concurrent;

namespace Orvantide.Content.Sounds;

/// <summary>
/// What creatures sound like. A species is given by its prefix ("Rex", "Tric"), its full name or a model's name; any
/// take from 0 up may be asked for, and they come round again after <see cref="TakeCount"/>.
/// </summary>
public static partial class CreatureSounds
{
    public const int TakeCount = 3;

    private static readonly ConcurrentDictionary<(string Species, Cry, int Take), SoundClip> Cries = new();

    public static IEnumerable<string> Species => Throats.BySpecies.Keys;

    public static SoundClip Call(string species, Cry cry, int take = 0) =>
        Cries.GetOrAdd((Throats.KeyOf(species), cry, take % TakeCount), static key =>
        {
            var (species, cry, take) = key;
            return CryShape.Clip(
                $"{species} {cry.ToString().ToLowerInvariant()} {take + 1}",
                Throats.BySpecies[species],
                cry,
                take
            );
        });

    /// <summary>Every take of a cry.</summary>
    public static SoundClip[] Calls(string species, Cry cry) =>
        [.. Enumerable.Range(0, TakeCount).Select(take => Call(species, cry, take))];

    /// <summary>The cry that the species is known by: a hunter's roar, a grazer's bellow, a raptor's screech.</summary>
    public static Cry Signature(string species) => ThroatOf(species).Calls[0];

    public static Heft HeftOf(string species) => ThroatOf(species).Heft;

    /// <summary>The clip for a controller's field of that name, such as "Medstep", "Idlecarn" or "Troo4".</summary>
    public static SoundClip Named(string field) =>
        field switch
        {
            "Smallstep" => Step(Heft.Small),
            "Medstep" => Step(Heft.Medium),
            "Bigstep" => Step(Heft.Big),
            "Largestep" => Step(Heft.Large),
            "Smallsplash" => Splash(Heft.Small),
            "Medsplash" => Splash(Heft.Medium),
            "Largesplash" => Splash(Heft.Large),
            "Idlecarn" => HunterSnore,
            "Idleherb" => GrazerSnore,
            "Bite" => Bites[0],
            "Chew" => Chews[0],
            "Swallow" => Swallow,
            "Wind" => WingFlaps[0],
            "Slip" => Slip,
            "Sniff1" => Call("Rex", Cry.Sniff),
            "Sniff2" => Call("Igua", Cry.Sniff, 1),
            "Carngrowl1" => Call("Carn", Cry.Bark, 1),
            "Carngrowl2" => Call("Rex", Cry.Growl),
            [.. var species, >= '1' and <= '9' and var digit] => Numbered(species, digit - '1'),
            _ => throw new ArgumentException($"No creature sound is called \"{field}\"."),
        };

    private static Throat ThroatOf(string species) => Throats.BySpecies[Throats.KeyOf(species)];

    private static SoundClip Numbered(string species, int index)
    {
        var calls = ThroatOf(species).Calls;
        var cry = calls[index % calls.Length];
        return Call(species, cry, take: calls.Take(index).Count(earlier => earlier == cry));
    }
}
