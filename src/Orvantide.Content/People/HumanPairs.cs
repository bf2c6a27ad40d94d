/*
 * Lists the people of the game as data and registers them as loadable assets. All is filled once,
 * each row passing two outfits through Pair, which names the two people; Register then walks the
 * list and adds a model and a ragdoll for each person. The static import lets rows write Skirt |
 * Apron without a prefix, but it also brings in Extras.None, so the hat column spells out
 * Hat.None.
 */
using static Orvantide.Content.People.Extras;

namespace Orvantide.Content.People;

/// <summary>The ten pairs of people that can populate the maps, in the menu's order.</summary>
public static class HumanPairs
{
    /// <summary>
    /// Named colours for the columns of the table, where skin, hair, clothes, shoes and trim are
    /// all plain ints: two swapped in a row still compile and only show on the finished person.
    /// Black and White are slightly tinted rather than pure.
    /// </summary>
    private const int Pale = 0xFFD9BC;
    private const int Rosy = 0xF7BE9C;
    private const int Tan = 0xDDA070;
    private const int Brown = 0xAC7048;
    private const int Dark = 0x7E5038;
    private const int Black = 0x2C2838;
    private const int White = 0xFAFAFF;

    /// <summary>Columns: skin, hair, hairdo, top, bottom, shoes, trim, hat, extras.</summary>
    // csharpier-ignore
    public static IReadOnlyList<(Person Male, Person Female)> All { get; } =
    [
        Pair("Neighbour", new(Rosy, 0x6A4028, Hairdo.Short, 0xE8483C, 0x3C62B8, White, White, Hat.Cap, ShortSleeves) { HatColour = 0x2E8CE8 },
                          new(Brown, Black, Hairdo.Curls, 0xFFD23C, 0xF0609C, White, White, Hat.None, Skirt | ShortSleeves) { Girth = 0.92f }),
        Pair("Builder",   new(Tan, Black, Hairdo.Short, 0xFF7A20, 0x384878, 0x6A4028, 0xF4F8C0, Hat.HardHat, Stripes | Moustache) { Girth = 1.18f, HatColour = 0xFFD020 },
                          new(Pale, 0xC8502C, Hairdo.Bun, 0xB8E030, 0x384878, 0x6A4028, White, Hat.HardHat, Stripes | ShortSleeves) { HatColour = 0xFFD020 }),
        Pair("Chef",      new(Rosy, 0x4A3028, Hairdo.Bald, White, 0x4A4A5C, Black, 0xE03838, Hat.Toque, Buttons | Moustache) { Girth = 1.25f, HatColour = White },
                          new(Dark, Black, Hairdo.Bun, White, 0xE03838, Black, 0xE03838, Hat.Toque, Apron | Skirt) { HatColour = White }),
        Pair("Officer",   new(Dark, Black, Hairdo.Short, 0x3870D8, 0x24305C, Black, 0xFFC838, Hat.Peaked, Buttons | Shades) { Girth = 1.08f, HatColour = 0x28408C },
                          new(Pale, 0xF0C858, Hairdo.Bun, 0x70B0F0, 0x24305C, Black, 0xFFC838, Hat.Peaked, Buttons | ShortSleeves) { Girth = 0.92f, HatColour = 0x28408C }),
        Pair("Farmer",    new(Rosy, 0xD8D8D8, Hairdo.Short, 0xD84838, 0x4880C8, 0x3C8040, 0xD84838, Hat.Brimmed, Apron | Beard) { Girth = 1.12f, HatColour = 0xF0D078 },
                          new(Tan, 0xD8782C, Hairdo.Plaits, White, 0x58A848, 0x8A5030, 0xD84838, Hat.Brimmed, Apron | Skirt | ShortSleeves) { HatColour = 0xF0D078 }),
        Pair("Bather",    new(Tan, 0xF8DC70, Hairdo.Short, 0x28C8C0, 0xFF8030, 0xFFD23C, 0xFF5060, Hat.None, Shorts | ShortSleeves | Shades | SwimRing),
                          new(Brown, 0x4A2820, Hairdo.Long, 0xFF68A8, 0xFF68A8, White, 0xFFD23C, Hat.Brimmed, Shorts | ShortSleeves | Shades | SwimRing) { Girth = 0.9f, HatColour = White }),
        Pair("Pirate",    new(Tan, Black, Hairdo.Long, 0xA82830, 0x4A3830, Black, 0xFFC838, Hat.Bicorne, Buttons | Beard) { Girth = 1.15f, HatColour = Black },
                          new(Rosy, 0xD84020, Hairdo.Long, White, Black, 0x6A4028, 0xD83038, Hat.Bicorne, Stripes | ShortSleeves) { Girth = 0.92f, HatColour = 0x6A2C58 }),
        Pair("Raider",    new(Rosy, 0xE8782C, Hairdo.Long, 0x8A5A38, 0x4C6848, 0x5A3828, 0xE8DCC4, Hat.Horned, Beard | ShortSleeves | Cape) { Girth = 1.28f, HatColour = 0x9CA8BC },
                          new(Pale, 0xF8DC70, Hairdo.Plaits, 0x3C8CA0, 0x8A5A38, 0x5A3828, 0xE8DCC4, Hat.Horned, Skirt | Buttons) { Girth = 1.05f, HatColour = 0x9CA8BC }),
        Pair("Astronaut", new(Brown, Black, Hairdo.Bald, White, White, 0x8890A8, 0x3880F0, Hat.Helmet, Pack | Buttons) { Girth = 1.15f, HatColour = White },
                          new(Pale, 0x6A4028, Hairdo.Short, 0xFF8838, 0xFF8838, White, White, Hat.Helmet, Pack | Stripes) { Girth = 1.08f, HatColour = White }),
        Pair("Royal",     new(Dark, White, Hairdo.Short, 0x7838C0, White, 0xD82840, 0xFFC838, Hat.Crown, Cape | Buttons | Beard) { Girth = 1.2f },
                          new(Rosy, 0x3A2430, Hairdo.Long, 0xD82870, 0xD82870, 0x7838C0, 0xFFC838, Hat.Crown, Cape | Skirt | Buttons) { Girth = 0.95f }),
    ];

    /// <summary>Makes every person loadable by its path, and its ragdoll by the same path followed by "_Ragdoll".</summary>
    public static void Register(GameDefinition game)
    {
        // Flattens the pairs, male before female, so ten pairs give twenty people and forty
        // assets. The cast gives the collection expression a type, which SelectMany needs to infer
        // its result.
        foreach (var person in All.SelectMany(pair => (Person[])[pair.Male, pair.Female]))
        {
            // Passes a function, so the loop itself builds nobody. The loop variable is new on
            // each pass, so each function keeps its own person.
            game.Assets.Add(person.Path, () => person.Build());
            // The suffix is part of the asset's name: code that loads a ragdoll by path must use
            // the same one.
            game.Assets.Add($"{person.Path}_Ragdoll", person.BuildRagdoll);
        }
    }

    /// <summary>
    /// Pair("Chef", ...) yields ChefMan and ChefWoman. Both outfits have the same type, so their
    /// order alone decides who wears which, and All names the tuple's items Male and Female by
    /// position. Renaming a pair renames both of its people.
    /// </summary>
    private static (Person, Person) Pair(string name, Outfit male, Outfit female) =>
        (new($"{name}Man", male), new($"{name}Woman", female));
}
