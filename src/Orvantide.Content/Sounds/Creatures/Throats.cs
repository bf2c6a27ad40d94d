/*
 * Holds each species' voice and finds it from the names that callers use. KeyOf looks for a table
 * key that starts the name, then for an alias: "Triceratops" gives "Tric", while "Tyrannosaurus"
 * matches no key and reaches "Rex" through "tyra". If both fail, Array.Find returns a tuple with a
 * null Species, and that leads to the exception. The key comes back in the table's own spelling,
 * so CreatureSounds.Call caches "rex" and "REX" as one species.
 */
using static Orvantide.Content.Sounds.Cry;

namespace Orvantide.Content.Sounds;

/// <summary>The voice of each species, by the prefix of its name.</summary>
internal static class Throats
{
    /// <summary>
    /// No key may start another, since KeyOf takes the first that fits. Each entry needs at least
    /// one cry, as the signature is Calls[0]. The order of cries fixes the numbered clips, and a
    /// repeated cry moves on to its next take: "Carn3" is the first take of Bark and "Carn4" the
    /// second.
    /// </summary>
    public static readonly Dictionary<string, Throat> BySpecies = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Rex"] = new(0.85f, 1f, 0.25f, Roar, Roar),
        ["Spino"] = new(0.85f, 1.25f, 0.15f, Roar, Screech),
        ["Carn"] = new(0.72f, 0.95f, 0.2f, Roar, Growl, Bark, Bark),
        ["Bary"] = new(0.68f, 1.15f, 0.1f, Roar, Growl, Bark, Screech),
        ["Rap"] = new(0.3f, 1f, 0.2f, Screech, Bark, Screech, Chirp, Growl, Roar),
        ["Dilo"] = new(0.4f, 1.15f, 0.1f, Screech, Roar, Bark, Screech, Chirp, Growl),
        ["Troo"] = new(0.2f, 0.9f, 0.05f, Screech, Bark, Screech, Honk, Growl, Chirp),
        ["Ovi"] = new(0.22f, 1.1f, -0.1f, Bark, Screech, Screech, Chirp, Honk, Chirp),
        ["Galli"] = new(0.34f, 1.2f, -0.1f, Honk, Chirp, Bark, Screech),
        ["Comp"] = new(0, 1f, -0.15f, Chirp, Screech, Chirp, Bark, Chirp),
        ["Kent"] = new(0.55f, 0.95f, 0.1f, Bellow, Growl, Bark),
        ["Steg"] = new(0.72f, 1f, 0.05f, Bellow, Growl, Honk),
        ["Anky"] = new(0.7f, 0.8f, 0.2f, Bellow, Growl, Bark, Bellow),
        ["Styra"] = new(0.62f, 1.1f, 0.15f, Bellow, Bark, Growl, Roar),
        ["Tric"] = new(0.75f, 1.05f, 0.2f, Bellow, Roar, Growl, Bark),
        ["Proto"] = new(0.3f, 0.8f, 0.05f, Bark, Bellow, Growl, Honk),
        ["Oura"] = new(0.58f, 1.1f, 0, Honk, Bellow, Bark),
        ["Igua"] = new(0.66f, 0.9f, 0.1f, Bellow, Honk, Growl),
        ["Para"] = new(0.68f, 1f, -0.15f, Honk, Bellow, Honk, Bark),
        ["Pachy"] = new(0.45f, 0.9f, 0.1f, Bellow, Bark, Growl, Bark),
        ["Dime"] = new(0.42f, 0.75f, 0.3f, Growl, Roar, Bark),
        ["Dimo"] = new(0.25f, 0.8f, 0.05f, Screech, Bark, Chirp),
        ["Ptera"] = new(0.38f, 1.1f, 0.15f, Screech, Bark),
        ["Quet"] = new(0.55f, 1.1f, 0.15f, Screech, Honk, Bark),
        ["Apat"] = new(0.92f, 1.15f, -0.05f, Bellow, Honk, Growl, Bellow),
        ["Brach"] = new(0.95f, 1.35f, -0.15f, Honk, Bellow, Growl, Bellow),
        ["Arge"] = new(1, 1f, 0, Bellow, Honk, Growl, Bellow),
    };

    /// <summary>The start of other names that models go by, and the species meant.</summary>
    private static readonly (string Start, string Species)[] Aliases =
    [
        ("tira", "Rex"),
        ("tyra", "Rex"),
        ("velo", "Rap"),
    ];

    /// <summary>The table's key for a species' prefix, its full name or the name of one of its models.</summary>
    public static string KeyOf(string name) =>
        BySpecies.Keys.FirstOrDefault(key => name.StartsWith(key, StringComparison.OrdinalIgnoreCase))
        ?? Array.Find(Aliases, alias => name.StartsWith(alias.Start, StringComparison.OrdinalIgnoreCase)).Species
        ?? throw new ArgumentException($"No species is called \"{name}\".");
}
