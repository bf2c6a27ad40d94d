/*
 * Holds the styles and the two skins for the immediate-mode GUI, built from the theme's lettering,
 * palette and painted surfaces. Words is the base text style; the single styles copy it with
 * changes, Standard gathers them into a full skin, and Compact derives tighter versions and
 * borrows Standard's slider. Static initialisers run from top to bottom, so a member must stay
 * below those it reads.
 */
namespace Orvantide.Content.Theme;

/// <summary>The theme for the immediate-mode GUI.</summary>
public static class Skins
{
    /// <summary>
    /// Must stay first, since Label, Heading, Box and ButtonOf all read it. Markup is off, so text
    /// is shown as written.
    /// </summary>
    private static readonly TextStyle Words = Lettering.Heavy(16) with { Align = Corner.Left, ReadsMarkup = false };

    /// <summary>
    /// Also the base of Standard's Toggle, so a change to its text or padding shows there too.
    /// </summary>
    public static GuiStyle Label { get; } = new() { Text = Words, Padding = new Edges(2, 0) };

    /// <summary>A centred heading, and a name over a player.</summary>
    public static GuiStyle Heading { get; } =
        new() { Text = Words with { Size = 22, Align = Corner.Centre }, Padding = new Edges(0, 3) };

    /// <summary>
    /// Even digits keep a changing number from shifting its centred text. Compact copies this style
    /// and alters only the padding.
    /// </summary>
    public static GuiStyle Box { get; } =
        new()
        {
            Text = Words with { Size = 18, Align = Corner.Centre, EvenDigits = true },
            Ground = Surfaces.Glass,
            Padding = new Edges(12, 5),
        };

    /// <summary>
    /// Built by ButtonOf, which reads Words, and read in turn by both skins, so it belongs between
    /// them.
    /// </summary>
    public static GuiStyle Button { get; } = ButtonOf(Palette.Blue);

    /// <summary>The game's skin. Its one custom style is <see cref="Heading"/>.</summary>
    public static GuiSkin Standard { get; } =
        new(nameof(Standard))
        {
            Label = Label,
            Box = Box,
            Button = Button,
            Toggle = Label with
            {
                Mark = Surfaces.Field,
                ActiveMark = new Picture("Ticked", 48, 48, p =>
                    p.Stamp(Surfaces.Field, 0, 0, 48, 48)
                        .Fill(Contour.Line("M13 26L21 34L36 16", 8), Palette.Shaded(Palette.Green, 0.3f))
                ),
                Height = 26,
            },
            TextField = new()
            {
                Text = Lettering.Bare(17),
                TextColour = Palette.Ink,
                Ground = Surfaces.Field,
                ActiveGround = Surfaces.FocusedField,
                Padding = new Edges(11, 4, 11, 2),
                Height = 32,
            },
            Slider = new()
            {
                Ground = Surfaces.Track,
                Mark = Surfaces.Disc(Palette.Gold),
                Height = 24,
            },
            ScrollView = new()
            {
                Ground = Surfaces.Well,
                Mark = Surfaces.Capsule,
                Padding = new Edges(8, 9),
                Height = 60,
            },
            Window = new()
            {
                Text = Heading.Text,
                Ground = Surfaces.Board(Palette.Panel),
                Padding = new Edges(14, 12, 14, 18),
            },
            Custom = [Heading],
        };

    /// <summary>Small, narrow letters, for a panel that is crowded with short lines.</summary>
    public static GuiSkin Compact { get; } =
        new(nameof(Compact))
        {
            Label = new()
            {
                Text = Lettering.Plain(11) with { Align = Corner.Left, Wraps = false },
                Padding = new Edges(2, 2),
            },
            Box = Box with { Padding = new Edges(12, 4) },
            Button = Button with { Text = Button.Text with { Size = 13 }, Height = 20 },
            Slider = Standard.Slider,
        };

    /// <summary>
    /// Makes a new style on each call, but the grounds come from the cache in Surfaces, so buttons
    /// of one colour share a picture, and the gold and white ones are shared by all. The height of
    /// 32 lies within the 20 to 40 that SmallButton is painted for; Compact goes down to 20, the
    /// lower limit.
    /// </summary>
    public static GuiStyle ButtonOf(Colour colour) =>
        new()
        {
            Text = Words with { Size = 17, Align = Corner.Centre },
            Ground = Surfaces.SmallButton(colour),
            ActiveGround = Surfaces.SmallButton(Palette.Gold),
            TintableGround = Surfaces.SmallButton(Palette.White),
            Padding = new Edges(8, 2, 8, 4),
            Height = 32,
        };
}
