/*
 * Keeps the fixed colours as static fields, which the landmark files bring in by a static using
 * and so name without a prefix. The fields are set once, in the order they are written, before a
 * model can read them. A change here recolours every model that uses the paint, while a place's
 * own walls, roofs and roads take their colours from its palette.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Town;

/// <summary>The paints that props, cars and landmarks share in every place.</summary>
internal static class Paints
{
    public static readonly Colour White = Colour.Hex(0xFAFAFF);
    public static readonly Colour Cream = Colour.Hex(0xFFF2D8);
    public static readonly Colour Ink = Colour.Hex(0x303650);
    public static readonly Colour Red = Colour.Hex(0xEC4038);
    public static readonly Colour Orange = Colour.Hex(0xFF8428);
    public static readonly Colour Gold = Colour.Hex(0xFFC830);
    public static readonly Colour Green = Colour.Hex(0x48B058);
    public static readonly Colour Teal = Colour.Hex(0x38A898);
    public static readonly Colour Azure = Colour.Hex(0x70C8F0);
    public static readonly Colour Blue = Colour.Hex(0x3878E0);
    public static readonly Colour Pink = Colour.Hex(0xFF70B0);
    public static readonly Colour Wood = Colour.Hex(0x9C6840);
    public static readonly Colour Brick = Colour.Hex(0xC86C50);
    public static readonly Colour Sand = Colour.Hex(0xF0CC88);
    public static readonly Colour Stone = Colour.Hex(0x989CB0);
    public static readonly Colour Steel = Colour.Hex(0xC0C8D8);
    public static readonly Colour Glass = Colour.Hex(0x5898D0);
    /// <summary>
    /// Passed through Glowing, unlike the paints above, so it is the one to use for lit windows and
    /// lamps; a plain Hex of the same value would not be marked as glowing.
    /// </summary>
    public static readonly Colour Lamp = MeshBuilder.Glowing(Colour.Hex(0xFFF0A0));

    /// <summary>
    /// Must stay below the paints it lists: static fields are set in textual order, so higher up it
    /// would copy colours not yet set. The big wheel picks from it by index modulo Length, so
    /// entries can be added, but their order shows in its cabins.
    /// </summary>
    public static readonly Colour[] Bright = [Red, Gold, Blue, Green, Pink, Orange];
}
