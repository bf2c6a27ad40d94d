namespace Orvantide.Content.Creatures;

/// <summary>The everyday skins: base, back, belly, accent, trim and marking.</summary>
internal static class Coats
{
    public static readonly Coat Jungle = new(0x6FAE3E, 0x24502C, 0xF7E9B0, 0xF0641E, 0xFFC83C, Marking.Stripes);
    public static readonly Coat Brick = new(0xDA5A36, 0x54202A, 0xF9DDAA, 0xF2A424, 0xFFE070, Marking.Stripes);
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
    public static readonly Coat Swamp = new(0x4C8A84, 0x1C3A40, 0xEEE6B8, 0xF4A028, 0xFFE480, Marking.Rosettes);

    // The grand models wear deeper colours with bright edges.
    public static readonly Coat Ember = new(0xB8342C, 0x2A1620, 0xF4CE96, 0xFF8C1E, 0xFFE04E, Marking.Blazes);
    public static readonly Coat Storm = new(0x4A5C84, 0x161C34, 0xDEE4EE, 0x28C4EC, 0xD4FCFF, Marking.Blazes);
    public static readonly Coat Royal = new(0x7846B4, 0x281650, 0xF6E4C4, 0xFFA820, 0xFFEC78, Marking.Blazes);
    public static readonly Coat Emerald = new(0x1E9C72, 0x0C3C3C, 0xF2EEBC, 0xFFB21E, 0xFFF08C, Marking.Rosettes);
    public static readonly Coat Cobalt = new(0x3470CC, 0x14225C, 0xEEF0E6, 0xFF7A24, 0xFFDC50, Marking.Blazes);
    public static readonly Coat Crimson = new(0xD03C48, 0x461630, 0xFAE0BC, 0xFFC02E, 0xFFF4B0, Marking.Rosettes);
    public static readonly Coat Iron = new(0x8494A8, 0x2C3650, 0xE8E8DE, 0xE83C30, 0xFFB45C, Marking.Saddle);
    public static readonly Coat Wasp = new(0xF8C62C, 0x26202A, 0xFDF2CC, 0xE8402A, 0xFF9C3C, Marking.Blazes);
}
