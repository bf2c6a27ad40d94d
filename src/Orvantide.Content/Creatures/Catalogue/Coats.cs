/*
 * Defines the coats, each five colours and a marking, that Bestiary gives to its models and skin
 * variants. A coat is one shared object, so changing its colours repaints each model that lists
 * it. All of them keep the same order of brightness: the back is darker than the base, the belly
 * lighter than the base, and the trim lighter than the accent. Horn is set in an initialiser for
 * four of the skin variants only; the other coats keep the default of Coat.
 */
namespace Orvantide.Content.Creatures;

/// <summary>The skins: base, back, belly, accent, trim and marking.</summary>
internal static class Coats
{
    /// <summary>
    /// Shows the usual build of a row: against the base 0x6FAE3E, each byte of the back 0x24502C is
    /// lower and each byte of the belly 0xF7E9B0 is higher.
    /// </summary>
    public static readonly Coat Jungle = new(0x6FAE3E, 0x24502C, 0xF7E9B0, 0xF0641E, 0xFFC83C, Marking.Stripes);
    public static readonly Coat Brick = new(0xDA5A36, 0x54202A, 0xF9DDAA, 0xF2A424, 0xFFE070, Marking.Stripes);
    /// <summary>
    /// The most shared coat: eight selectable models list it, from carnotaurus to Arge, so a change
    /// here shows widely.
    /// </summary>
    public static readonly Coat Slate = new(0x6690BC, 0x22304E, 0xECEDE2, 0xE8463A, 0xFFB060, Marking.Spots);
    public static readonly Coat Tiger = new(0xF29432, 0x5A2A1E, 0xFDF0D0, 0x1E9CCC, 0x9CF0F4, Marking.Stripes);
    public static readonly Coat Lagoon = new(0x3CA4AA, 0x1A3C5C, 0xF2ECCC, 0xF04A2A, 0xFFDC5A, Marking.Stripes);
    public static readonly Coat Ochre = new(0xDE9846, 0x7A3A24, 0xFAE8C0, 0xDC3A2C, 0xFFD64A, Marking.Stripes);
    public static readonly Coat Sage = new(0x7EAC74, 0x2E5440, 0xF2EECA, 0xEE8A22, 0xFFE27A, Marking.Spots);
    public static readonly Coat Heather = new(0x9C8CC0, 0x44386C, 0xF0E8DE, 0x22A8BC, 0xC8FAE6, Marking.Patches);
    public static readonly Coat Meadow = new(0x94BC44, 0x3A6430, 0xF7ECBA, 0xEC4E2A, 0xFFC446, Marking.Spots);
    public static readonly Coat Walnut = new(0xD0A05A, 0x6A3826, 0xF7E6BC, 0xE8942E, 0xFFDC8C, Marking.Saddle);
    public static readonly Coat Sky = new(0x86B4DC, 0x3E5E9A, 0xF4F0DE, 0xF0903E, 0xFFD890, Marking.Patches);
    public static readonly Coat Olive = new(0xA4B85A, 0x486234, 0xF6EEC8, 0xE4702A, 0xFFC860, Marking.Stripes);
    public static readonly Coat Savanna = new(0xE8BC7C, 0x8A4C2C, 0xFAF0DA, 0xD44A34, 0xFFB870, Marking.Patches);
    /// <summary>
    /// The back is another hue and not just a darker base: its last byte, 0x70, is above the base's
    /// 0x46.
    /// </summary>
    public static readonly Coat Honey = new(0xF0C246, 0x2C7C70, 0xFDF4D6, 0xE8442C, 0xFFB23E, Marking.Stripes);
    public static readonly Coat Plum = new(0x9670C8, 0x3E2C66, 0xFAE2C6, 0xF0603A, 0xFFCC3E, Marking.Stripes);
    public static readonly Coat Lime = new(0x9CD03E, 0x2C7038, 0xF8F6C4, 0xF0582E, 0xFFDC46, Marking.Streak);
    public static readonly Coat Viper = new(0x4CB868, 0x164A40, 0xF4F2BE, 0xEC3A30, 0xFFD832, Marking.Spots);
    public static readonly Coat Peacock = new(0x3A8CDC, 0x1E2E72, 0xF6F0DC, 0xEE3C5A, 0xFFCE38, Marking.Spots);
    public static readonly Coat Coral = new(0xEC8470, 0x7C2E46, 0xFDECD4, 0x24A8A4, 0xC4F8D8, Marking.Spots);
    public static readonly Coat Dune = new(0xECC47E, 0xA45E30, 0xFDF4DE, 0x2C9CB4, 0xB4F0E4, Marking.Streak);
    public static readonly Coat Moss = new(0x5C9C6C, 0x22463C, 0xEEE8BC, 0xF0B02C, 0xFFEC9A, Marking.Streak);
    public static readonly Coat Rust = new(0xC86C3C, 0x4E2622, 0xF6DEB2, 0x2E88C8, 0xA8E4F8, Marking.Spots);
    public static readonly Coat Gull = new(0xE8ECF0, 0x4A5878, 0xFFFAF0, 0xF05030, 0xFFC43C, Marking.Saddle);
    public static readonly Coat Dusk = new(0x6A68B8, 0x26224E, 0xE8E2F2, 0xF060A4, 0xFFD0E6, Marking.Streak);
    /// <summary>
    /// The only coat in this first group with rosettes; the others that have them are Emerald,
    /// Crimson and Leopard.
    /// </summary>
    public static readonly Coat Swamp = new(0x4C8A84, 0x1C3A40, 0xEEE6B8, 0xF4A028, 0xFFE480, Marking.Rosettes);

    // The grand models wear deeper colours with bright edges.
    public static readonly Coat Ember = new(0xB8342C, 0x2A1620, 0xF4CE96, 0xFF8C1E, 0xFFE04E, Marking.Blazes);
    /// <summary>
    /// Also the third skin of Quet, which is not a grand model, so a change here reaches beyond the
    /// grand ones.
    /// </summary>
    public static readonly Coat Storm = new(0x4A5C84, 0x161C34, 0xDEE4EE, 0x28C4EC, 0xD4FCFF, Marking.Blazes);
    public static readonly Coat Royal = new(0x7846B4, 0x281650, 0xF6E4C4, 0xFFA820, 0xFFEC78, Marking.Blazes);
    public static readonly Coat Emerald = new(0x1E9C72, 0x0C3C3C, 0xF2EEBC, 0xFFB21E, 0xFFF08C, Marking.Rosettes);
    public static readonly Coat Cobalt = new(0x3470CC, 0x14225C, 0xEEF0E6, 0xFF7A24, 0xFFDC50, Marking.Blazes);
    public static readonly Coat Crimson = new(0xD03C48, 0x461630, 0xFAE0BC, 0xFFC02E, 0xFFF4B0, Marking.Rosettes);
    /// <summary>
    /// Used only as the first skin of the grand model Anky, and the one coat of this group with a
    /// saddle.
    /// </summary>
    public static readonly Coat Iron = new(0x8494A8, 0x2C3650, 0xE8E8DE, 0xE83C30, 0xFFB45C, Marking.Saddle);
    public static readonly Coat Wasp = new(0xF8C62C, 0x26202A, 0xFDF2CC, 0xE8402A, 0xFF9C3C, Marking.Blazes);

    // The skin variants, which no animal ever had.
    public static readonly Coat Lava = new(0x3A2C34, 0x1A1218, 0xF0A040, 0xF03A10, 0xFFD83A, Marking.Cracks);
    /// <summary>
    /// The base is almost as white as the belly, so the contrast has to come from the back,
    /// 0x4A78B8, and the accent.
    /// </summary>
    public static readonly Coat Snow = new(0xF2F6FC, 0x4A78B8, 0xFFFFFF, 0x38B4F4, 0xE0FAFF, Marking.Stripes);
    public static readonly Coat Gold = new(0xFFC830, 0xC07410, 0xFFF2B8, 0xD81E48, 0xFFF09A, Marking.Patches);
    public static readonly Coat Candy = new(0xFF8CC0, 0xD8388C, 0xFFF4F8, 0x3CD8D0, 0xFFFFFF, Marking.Streak);
    /// <summary>
    /// A dark base with a bright belly, as in Lava, Galaxy and Neon: 0x343C48 against 0xC8F060.
    /// </summary>
    public static readonly Coat Toxic = new(0x343C48, 0x161A24, 0xC8F060, 0x48D020, 0xEAFF50, Marking.Cracks);
    public static readonly Coat Crystal = new(0x8CD4F0, 0x3A4CB0, 0xF0FCFF, 0xA060F8, 0xFFD8FF, Marking.Saddle)
    {
        Horn = 0xC0F8FF,
    };
    /// <summary>
    /// The only coat with the Stars marking.
    /// </summary>
    public static readonly Coat Galaxy = new(0x38308C, 0x141040, 0xB8A8F0, 0xD83CB4, 0x8CE8FF, Marking.Stars);
    /// <summary>
    /// The coat and its marking share a name, and no other coat uses that marking.
    /// </summary>
    public static readonly Coat Rainbow = new(0x5CC8F0, 0x7848D0, 0xFFFFFF, 0xFF4890, 0xFFE83C, Marking.Rainbow);
    public static readonly Coat Neon = new(0x2C2458, 0x120E28, 0x60F0E0, 0xFF2CB4, 0x40F8F0, Marking.Blazes);
    public static readonly Coat Zebra = new(0xFAFAF6, 0x1C1C24, 0xFFFFFF, 0xF03048, 0xFFC838, Marking.Stripes);
    public static readonly Coat Leopard = new(0xF8C45A, 0x2A1C18, 0xFFF8E4, 0xD8681E, 0xFFF0C8, Marking.Rosettes);
    public static readonly Coat Frost = new(0xDCF0FC, 0x6AA4DC, 0xFFFFFF, 0x2C8CF0, 0xB4F8FF, Marking.Cracks)
    {
        Horn = 0xD8F8FF,
    };
    /// <summary>
    /// The horn is dark, 0x40303A, while the other three horn colours set here are pale.
    /// </summary>
    public static readonly Coat Inferno = new(0xF04818, 0x3A0C14, 0xFFD060, 0xFFB020, 0xFFF488, Marking.Blazes)
    {
        Horn = 0x40303A,
    };
    public static readonly Coat Shadow = new(0x302A44, 0x12101E, 0x8878B8, 0x8C30F0, 0xF0B8FF, Marking.Cracks)
    {
        Horn = 0xD8B8FF,
    };
}
