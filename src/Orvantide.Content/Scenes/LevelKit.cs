/*
 * Supplies the pieces that both modes need: sounds registered by path, the jaw transition, and
 * helpers that fit the theme's buttons to the framework's own types. AddTransition builds two jaw
 * images and a player for the Cover clip, whose tracks find the jaws by the names "Upper" and
 * "Lower". AddAudioSwitches makes its buttons through AsGuiButton and stores them in the panel it
 * is given, along with the icons for on and off.
 */
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The scene data of the level framework, which the puzzle and the battle mode share.</summary>
public static class LevelKit
{
    private const float CoverSeconds = 0.45f;
    private const int Teeth = 12;

    private static readonly Colour Hide = Colour.Hex(0x3E9A4C);

    private static readonly Picture MusicOff = Struck(Icons.Music);
    private static readonly Picture SoundOff = Struck(Icons.Sound);

    /// <summary>
    /// The fill covers the inner half of the stroke, which leaves an outline. The ink bar is the
    /// full 64 wide while the fang only runs from 6 to 58, so the bars of neighbouring teeth join
    /// into one line along the jaw.
    /// </summary>
    private static readonly Picture Tooth = new("Tooth", 64, 64, paint =>
        paint
            .Stroke(Fang, Palette.Ink, 5)
            .Fill(Fang, Colour.White, Palette.Cream)
            .Fill(Contour.Box(0, 0, 64, 7), Palette.Ink)
    );

    /// <summary>
    /// The numbers are where each jaw's lower side sits, in screen heights. Shut, the upper jaw
    /// spans 0.5 to 1.5 and the lower -0.5 to 0.5, so they meet at mid-screen. Open, they start 0.2
    /// beyond the screen, which leaves room for the teeth. The names must match those given in
    /// AddTransition.
    /// </summary>
    private static readonly AnimationClip Cover = new(
        GUI_LoadingUI.CoverClip,
        CoverSeconds,
        Jaw("Upper", 1.2f, 0.5f),
        Jaw("Lower", -1.2f, -0.5f)
    );

    private static Contour Fang => Contour.Path("M6 0 L58 0 Q52 38 32 59 Q12 38 6 0 Z");

    public static void Register(GameDefinition game)
    {
        game.Assets.Add(LevelSounds.MusicFolder + LevelSounds.PuzzleMusic, () => Music.Puzzle);
        game.Assets.Add(LevelSounds.SoundFolder + LevelSounds.Star, () => UiSounds.LevelUp);
        game.Assets.Add(LevelSounds.SoundFolder + LevelSounds.Win, () => UiSounds.Win);
        // Each pass has its own star variable, so a factory that runs later still picks the clip
        // for its own name.
        foreach (var (star, name) in LevelSounds.Stars.Index())
            game.Assets.Add(LevelSounds.SoundFolder + name, () => UiSounds.Stars[star]);
    }

    /// <summary>The overlay between scenes: a pair of jaws that snap shut on the old one and open on the new.</summary>
    public static GUI_LoadingUI AddTransition(this Scene scene)
    {
        var canvas = scene.Canvas("Transition", Canvas.AboveGui);
        var (upper, lower) = (
            canvas.Image(null, Hide).Named("Upper").Fill(),
            canvas.Image(null, Hide).Named("Lower").Fill()
        );
        foreach (var jaw in (Image[])[upper, lower])
        {
            // Keeps clicks from reaching the scene behind a jaw.
            jaw.BlocksPointer = true;
            // The loop makes 13 teeth for 12 widths because the lower row is shifted by half a
            // tooth to mesh with the upper. Its teeth start at -0.5/12 up to 11.5/12, so half a
            // tooth hangs over at either side. In the upper row the 13th starts at 12/12, just off
            // the screen.
            for (var i = 0; i <= Teeth; i++)
            {
                var tooth = jaw.Image(Tooth).Sized(0, 96).Tilted(jaw == upper ? 0 : 180).Widget;
                var (left, edge) = ((i - (jaw == upper ? 0 : 0.5f)) / Teeth, jaw == upper ? 0 : 1);
                (tooth.AnchorMin, tooth.AnchorMax) = (new(left, edge), new(left + 1f / Teeth, edge));
                // The shift is slightly less than half the tooth's height of 96, so its root stays
                // tucked into the jaw and no seam shows.
                tooth.Offset = new(0, jaw == upper ? -46 : 46);
            }
        }
        // Puts the lower jaw first among its siblings, so the upper one is drawn over it where the
        // teeth cross.
        lower.Object.SiblingIndex = 0;
        // Unscaled time lets the jaws move even while the game's clock is stopped.
        return canvas.Object.With(new ClipPlayer(Cover) { Unscaled = true }).Add<GUI_LoadingUI>();
    }

    /// <summary>Turns one of the theme's buttons into the framework's kind, with the same look.</summary>
    public static GUI_Button AsGuiButton(this Button plain)
    {
        // Only the component goes; its object stays and takes the new one. The values are read
        // once, so a Clicked handler that is set on the old button later does not reach the new
        // one. Use the returned button from here on.
        plain.Remove();
        return plain.Object.Add(
            new GUI_Button
            {
                Face = plain.Face,
                Caption = plain.Caption,
                Icon = plain.Icon,
                Clicked = plain.Clicked,
            }
        );
    }

    /// <summary>Adds the music and sound switches in a row, and wires them to their panel.</summary>
    public static void AddAudioSwitches<T>(this Element parent, AudioSwitchPanel<T> panel)
        where T : class
    {
        var row = parent.Row(24);
        panel.musicButton = row.RoundButton(Icons.Music, colour: Palette.Purple).AsGuiButton();
        panel.soundButton = row.RoundButton(Icons.Sound, colour: Palette.Purple).AsGuiButton();
        (panel.musicOnIcon, panel.musicOffIcon, panel.soundOnIcon, panel.soundOffIcon) = (
            Icons.Music,
            MusicOff,
            Icons.Sound,
            SoundOff
        );
    }

    /// <summary>
    /// Draws the bar twice, 13 wide in ink and then 7 wide in red, which leaves an ink edge of 3 on
    /// either side.
    /// </summary>
    private static Picture Struck(Picture icon) =>
        new($"{icon.Name} off", 64, 64, paint =>
            paint
                .Stamp(icon, 0, 0, 64, 64)
                .Fill(Contour.Line("M10 10 L54 54", 13), Palette.Ink)
                .Fill(Contour.Line("M10 10 L54 54", 7), Palette.Red)
        );

    /// <summary>Slides a jaw as large as the screen between two offsets, given in screen heights.</summary>
    private static PropertyTrack Jaw(string name, float open, float shut) =>
        new(name, new((0, open), (CoverSeconds, shut)) { Eased = true }, static (jaw, offset) =>
            (jaw.Require<Widget>().AnchorMin, jaw.Require<Widget>().AnchorMax) = (new(0, offset), new(1, offset + 1))
        );
}
