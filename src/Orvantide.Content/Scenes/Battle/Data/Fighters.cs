/*
 * Holds the table of battle units: the base models with their full stats, and the skin variants,
 * which are each made from a base model's row. Static fields are initialised from top to bottom,
 * so the models must stay above the variants, which search them, and both above the sorted list
 * that joins them. The shop finds a fighter by its Id and the campaign by its sign. Signs must be
 * unique, also because a fighter's template is cached under its sign.
 */
using Orvantide.Content.Creatures;
using static Orvantide.Content.Scenes.Traits;
using static Orvantide.Game.Unit.MovementSpeed;

namespace Orvantide.Content.Scenes;

/// <summary>Every kind of battle unit.</summary>
public static class Fighters
{
    // Flurries tear armour apart, bites are safe against anything unarmoured, and sweeps scatter the frail.
    private const Unit.DinoAttackType Flurry = Unit.DinoAttackType.Weak;
    /// <summary>
    /// Attack and armour enums both have members called Weak and Normal, so importing the two
    /// statically, as is done for speeds and traits, would leave those names ambiguous. These
    /// constants keep the columns apart, and since their types differ, swapping attack and armour
    /// in a row does not compile.
    /// </summary>
    private const Unit.DinoAttackType Strike = Unit.DinoAttackType.Normal;
    private const Unit.DinoAttackType Sweep = Unit.DinoAttackType.Area;
    private const Unit.DinoArmorType Frail = Unit.DinoArmorType.Weak;
    private const Unit.DinoArmorType Hide = Unit.DinoArmorType.Normal;
    /// <summary>
    /// The kind of armour is independent of the strength column: Pachycephalosaurus is plated with
    /// a strength of 3, while Crimson Stegosaurus has mere hide with 7.
    /// </summary>
    private const Unit.DinoArmorType Plated = Unit.DinoArmorType.Armored;

    // csharpier-ignore
    private static readonly Fighter[] Models =
    [
        //  sign model              name                 price length lives  damage     attack  armour  speed
        new('c', "Comp",            "Compsognathus",        50,  4.6f,   50, (  5,   7), Flurry, Frail,   0, Fast,   Dodges),
        new('p', "Proto",           "Protoceratops",        80,  4.2f,  145, ( 13,  18), Strike, Hide,    3, Medium, Plain),
        new('g', "Galli",           "Gallimimus",           90,  5.6f,  105, (  9,  13), Flurry, Frail,   1, Fast,   SpeedAura),
        new('v', "velociraptor",    "Velociraptor",        100,  5.6f,   95, (  9,  13), Flurry, Frail,   1, Fast,   Critical),
        new('t', "Troo",            "Troodon",             110,  5.2f,   95, (  9,  12), Flurry, Frail,   0, Fast,   Freezes),
        new('o', "Ovi",             "Oviraptor",           120,  4.8f,   75, ( 18,  24), Strike, Frail,   0, Medium, Ranged),
        new('m', "Dime",            "Dimetrodon",          140,  5.4f,  240, ( 24,  31), Strike, Hide,    2, Slow,   Heals),
        new('y', "Pachy",           "Pachycephalosaurus",  160,  5.4f,  185, ( 33,  42), Strike, Plated,  3, Medium, Plain),
        new('k', "Kent",            "Kentrosaurus",        180,  5.6f,  230, ( 26,  34), Strike, Plated,  4, Slow,   Plain),
        new('d', "Dilo",            "Dilophosaurus",       260,  5.8f,  160, ( 32,  44), Strike, Frail,   1, Medium, Ranged | Freezes),
        new('a', "parasaurolophus", "Parasaurolophus",     280,  6.6f,  370, ( 44,  57), Strike, Hide,    2, Medium, AttackAura),
        new('u', "Oura",            "Ouranosaurus",        300,  6.4f,  425, ( 41,  54), Sweep,  Hide,    2, Medium, Plain),
        new('i', "Igua",            "Iguanodon",           340,  6.8f,  420, ( 41,  53), Sweep,  Hide,    4, Medium, Plain),
        new('s', "Styra",           "Styracosaurus",       340,  5.8f,  340, ( 58,  74), Strike, Plated,  4, Medium, Plain),
        new('n', "carnotaurus",     "Carnotaurus",         380,  7.0f,  385, ( 74,  94), Strike, Hide,    2, Fast,   Plain),
        new('b', "Bary",            "Baryonyx",            400,  7.4f,  370, ( 34,  44), Flurry, Hide,    3, Medium, Heals),
        new('e', "stegosaurus",     "Stegosaurus",         400,  7.0f,  475, ( 48,  61), Strike, Hide,    6, Slow,   Plain),
        new('l', "ankylosaurus",    "Ankylosaurus",        440,  6.4f,  540, ( 50,  66), Strike, Plated,  8, Slow,   Plain),
        new('V', "Rap2",            "Alpha Raptor",        520,  6.2f,  400, ( 42,  56), Flurry, Frail,   2, Fast,   Critical | Dodges),
        new('P', "Para2",           "Herald Parasaur",     600,  7.4f,  670, ( 67,  87), Sweep,  Hide,    3, Medium, SpeedAura | AttackAura),
        new('T', "triceratops",     "Triceratops",         640,  7.0f,  640, ( 92, 118), Strike, Plated,  6, Medium, Plain),
        new('N', "Carn",            "Horned Terror",       720,  8.0f,  640, (130, 164), Strike, Hide,    3, Fast,   Plain),
        new('E', "Steg2",           "Crimson Stegosaurus", 760,  7.8f,  655, ( 57,  74), Strike, Hide,    7, Slow,   Heals),
        new('R', "tiranosaurus",    "Tyrannosaurus",       800,  8.6f,  740, (112, 150), Strike, Hide,    4, Medium, Critical),
        new('S', "spinosaurus",     "Spinosaurus",         840,  9.0f,  760, ( 64,  82), Flurry, Hide,    4, Medium, Plain),
        new('A', "apatosaurus",     "Apatosaurus",         880, 11.5f, 1150, ( 85, 110), Sweep,  Hide,    3, Slow,   Plain),
        new('L', "Anky",            "Iron Ankylosaurus",  1120,  7.4f, 1150, ( 84, 108), Strike, Plated, 10, Slow,   Plain),
        new('H', "Triceratops2",    "War Triceratops",    1240,  8.0f, 1265, (164, 206), Strike, Plated,  7, Medium, Freezes),
        new('B', "Brach",           "Brachiosaurus",      1300, 10.5f, 1600, (100, 130), Sweep,  Hide,    4, Slow,   Plain),
        new('Z', "Spino2",          "Royal Spinosaurus",  1440, 10.0f, 1250, (100, 128), Flurry, Hide,    5, Medium, Plain),
        new('X', "Rex2",            "Tyrant King",        1600,  9.8f, 1300, (196, 256), Strike, Hide,    6, Medium, Critical),
        new('G', "Arge",            "Argentinosaurus",    1800, 14.0f, 2200, (122, 154), Sweep,  Hide,    5, Slow,   Heals),
    ];

    // csharpier-ignore
    private static readonly Fighter[] Variants =
    [
        //      sign  name                    price lives damage
        Variant('z', "Zebra Gallimimus",        220, 2.2f, 2.3f, SpeedAura | Dodges),
        Variant('w', "Snow Raptor",             240, 2.2f, 2.2f, Freezes),
        Variant('D', "Neon Dilophosaurus",      560, 2.1f, 2.25f, Critical | Freezes),
        Variant('W', "Rainbow Parasaurolophus", 580, 1.8f, 1.9f, AttackAura | Heals),
        Variant('C', "Candy Stegosaurus",       660, 1.25f, 1.15f, Freezes),
        Variant('Y', "Crystal Ankylosaurus",    800, 1.5f, 1.4f, Freezes | Dodges),
        Variant('Q', "Leopard Raptor",          840, 1.3f, 1.35f, Critical | Dodges | SpeedAura),
        Variant('2', "Golden Triceratops",     1160, 1.7f, 1.5f, Heals | AttackAura),
        Variant('6', "Inferno Carnotaurus",    1280, 1.7f, 1.4f, Critical),
        Variant('1', "Lava Rex",               1360, 1.7f, 1.55f, Critical),
        Variant('3', "Toxic Spinosaurus",      1400, 1.5f, 1.4f, Heals | Dodges),
        Variant('4', "Galaxy Brachiosaurus",   1900, 1.3f, 1.2f, Freezes | AttackAura),
        Variant('5', "Frost Spinosaurus",      2000, 1.4f, 1.25f, Freezes),
        Variant('7', "Shadow Rex",             2400, 1.8f, 1.35f, Critical | Dodges),
    ];

    /// <summary>The cheapest first.</summary>
    public static IReadOnlyList<Fighter> All { get; } = [.. Models.Concat(Variants).OrderBy(fighter => fighter.Price)];

    /// <summary>The fighter that a shop item sells.</summary>
    public static Fighter Of(ShopItem item) => All.First(fighter => fighter.Id == item.Id);

    /// <summary>
    /// Case matters: 'v' is the Velociraptor and 'V' the Alpha Raptor. Throws if no fighter or more
    /// than one has the sign. The dot and the blank cannot be signs, because formations use them
    /// for empty cells and for parting the ranks.
    /// </summary>
    public static Fighter WithSign(char sign) => All.Single(fighter => fighter.Sign == sign);

    /// <summary>
    /// Makes a variant by looking up its skin by name, finding the base model's row through that
    /// skin, and copying the row with a few values replaced. It runs while the class is being
    /// initialised, so a failed lookup surfaces as a type initialisation error at the first use of
    /// any fighter, not just of this one.
    /// </summary>
    private static Fighter Variant(char sign, string name, int price, float lives, float damage, Traits traits)
    {
        // The name given in the table has to match exactly one skin in the bestiary, so renaming
        // either side alone breaks the lookup.
        var skin = Bestiary.Variants.Single(variant => variant.Name == name);
        // Searches the base models only, as the variants and the joined list are still null at
        // this point. Exactly one row may use the skin's model.
        var model = Models.Single(fighter => fighter.Model == skin.Model);
        // Lives and Damage stay those of the base; the variant's own two figures are only stored
        // beside the skin. Tier and Id are computed, so they change with the copy: a variant at
        // 240 is in tier 1 even if its base at 100 is in tier 0. Of the base's traits only Ranged
        // is kept, and others must be named again. From a base with Ranged and Freezes, a variant
        // given Critical ends up with Ranged and Critical.
        return model with
        {
            Sign = sign,
            Name = name,
            Price = price,
            Traits = traits | (model.Traits & Ranged),
            Variant = (skin, lives, damage),
        };
    }
}
