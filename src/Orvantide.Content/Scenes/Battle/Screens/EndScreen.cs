/*
 * Builds one end window that serves both outcomes. Everything particular to an outcome starts
 * hidden, and the animator stored in placement.endPanel answers the Victory or Defeat trigger by
 * calling Show, which reveals the screen and activates the parts for that result. Stars, rewards
 * and casualties are handed to CharacterPlacement as they are built, because their contents are
 * known only once the battle is over.
 */
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The window that ends a battle, won or lost.</summary>
internal static class EndScreen
{
    private const float Width = 700;

    public static void Build(Canvas canvas, CharacterPlacement placement)
    {
        // It is active all along and merely out of sight, so that the stars can start before it appears.
        var screen = canvas.Group("End screen");
        // Shown only moves the screen in or out of sight and is separate from Active, which Show
        // sets on the single parts.
        var reveal = screen.Object.Add(
            new Reveal
            {
                Shown = false,
                AwayScale = 1.25f,
                Seconds = 0.4f,
            }
        );
        screen.Shade(0.35f);
        var rays = screen
            .Image(Surfaces.Rays, Palette.Cream.WithAlpha(0.55f))
            .At(Corner.Centre, 0, 80)
            .Sized(1200, 1200)
            .Spins(10)
            .Hidden();
        var panel = screen.Panel(Width).At(Corner.Centre, 0, -16);
        (panel.Require<LineLayout>().Padding, panel.Require<LineLayout>().Gap) = (new Edges(26, 48, 26, 28), 10);
        // Both ribbons take the same place, which works because each trigger activates just one of
        // them.
        var victory = panel.Ribbon("VICTORY!", 440, Palette.Gold).At(Corner.Top, 0, -36).Hidden();
        var defeat = panel.Ribbon("DEFEAT", 440, Palette.Red).At(Corner.Top, 0, -36).Hidden();

        placement.Stars = Stars(panel);
        var advice = Advice(panel).Hidden();
        var prizes = panel.Image(Surfaces.Well).Sized(Width - 52, 112).Hidden();
        // The reward has a hidden state of its own inside the hidden well. Victory activates the
        // well, while the reward waits for whoever holds RewardPanel.
        placement.RewardPanel = Reward(prizes);
        Casualties(panel, placement);

        var buttons = panel.Row();
        buttons.Button("SHOP", placement.menu, Palette.Gold, Icons.Cart, 180, 70);
        placement.RetryButton = buttons.Button(
            "RETRY",
            placement.reloadScene,
            icon: Icons.Retry,
            width: 190,
            height: 70
        );
        // SHOP and RETRY are there after either outcome; NEXT appears only on a victory.
        var next = buttons.MainButton("NEXT", placement.nextLevel, Icons.Next, 250).Hidden();

        // Victory passes no sound here, because the star display is given the winning sound.
        // Defeat has no such display to rely on and plays its own.
        placement.endPanel = screen.Object.OnTriggers(
            (BattleParameters.Victory, () => Show(null, victory, rays, prizes, next)),
            (BattleParameters.Defeat, () => Show(UiSounds.Lose, defeat, advice))
        );

        // Activates the listed parts and hides none, so whatever belongs to one outcome only must
        // start hidden and be named in its trigger.
        void Show(SoundClip? sound, params Element[] parts)
        {
            reveal.Shown = true;
            Array.ForEach(parts, part => part.Object.Active = true);
            placement.Require<SoundSource>().PlayOnce(sound);
        }
    }

    /// <summary>
    /// Each star is an empty outline with a hidden full star of equal size inside it, which shares
    /// its tilt. The array holds the full ones from left to right, and the display gets those to
    /// reveal; AwayScale 2.6 makes each shrink into its outline.
    /// </summary>
    private static StarDisplay Stars(Element panel)
    {
        var row = panel.Row(gap: 6, Corner.Bottom).Named("Stars");
        SceneObject[] stars =
        [
            .. new[] { (96, 10), (124, 0), (96, -10) }.Select(star =>
                row.Icon(Icons.EmptyStar, star.Item1)
                    .Tilted(star.Item2)
                    .Icon(Icons.Star, star.Item1)
                    .Hidden()
                    .Object.With(new Reveal { AwayScale = 2.6f })
            ),
        ];
        return row.Object.Add(
            new StarDisplay
            {
                Stars = stars,
                StarSounds = UiSounds.Stars,
                WinSound = UiSounds.Win,
            }
        );
    }

    /// <summary>
    /// Returns the row still visible; the caller hides it until a defeat.
    /// </summary>
    private static LineLayout Advice(Element panel)
    {
        var advice = panel.Row(gap: 18);
        advice.Icon(Icons.Skull, 96);
        const string Hint =
            "Upgrade your dinosaurs, and bring the right ones: quick Weak attacks crack Armored foes, and Area attacks scatter those with Weak armour.";
        advice.Paragraph(Hint, 20, Corner.Left).Wide(490);
        return advice;
    }

    /// <summary>
    /// Captions and icons are fixed here, while the amounts and egg counts start as empty texts.
    /// </summary>
    private static SceneObject Reward(Element well)
    {
        var reward = well.Group("Reward").PopsIn().Hidden();
        // One label holds both amounts on two lines. A size of 27 with spacing 1.5 gives about
        // 40.5, close to the 41 between the captions, so each amount sits beside its caption.
        // Shrinking would break that match, so it is off.
        var style = Lettering.Heavy(27) with { Align = Corner.TopLeft, LineSpacing = 1.5f, Shrinks = false };
        reward.Text("", style, Palette.Yellow).At(Corner.TopLeft, 170, 16).Sized(190, 84);
        foreach (var (line, (caption, icon)) in new[] { ("REWARD", Icons.Gift), ("COINS", Icons.Coin) }.Index())
        {
            reward.Icon(icon, 38).At(Corner.TopLeft, 20, 16 + line * 41);
            reward.Caption(caption, 20).Aligned(Corner.Left).At(Corner.TopLeft, 66, 16 + line * 41).Sized(96, 38);
        }
        // The row carries a shared name from BattlePaths, so renaming it only here would break a
        // lookup by that path.
        var eggs = reward.Row(gap: 10).Named(BattlePaths.Eggs).At(Corner.Right, 20, 4);
        // One icon for each egg kind, in the order of EggConfig.All, so a count can be matched to
        // its icon by position.
        foreach (var _ in EggConfig.All)
            eggs.Icon(Icons.Egg, 76).Caption("", 24).At(Corner.BottomRight, -2, -8);
        return reward.Object;
    }

    private static void Casualties(Element panel, CharacterPlacement placement)
    {
        var losses = panel.Row().Named("Casualties").High(108).FullWidth();
        var heading = losses.Column(gap: 2);
        heading.Icon(Icons.Skull, 44);
        heading.Caption("FALLEN", 18);
        // This single entry is the pattern for the list and goes to the placement as
        // CasualtiesItemTemplate. Its photo and caption are blank until filled for a fallen unit.
        var entry = losses.ScrollList(0, 108, horizontal: true).Grow().Child("Casualty", new Widget()).Sized(76, 76);
        entry.Photo(null, 76, 76).Named(BattlePaths.Icon);
        entry.Caption("", 22).At(Corner.BottomRight, 0, -4);
        losses.AddVideoButton(losses.Object, "REVIVE", new ReviveDinosaursReward(), repeatedly: false, width: 180);
        (placement.CasualtiesPanel, placement.CasualtiesItemTemplate) = (losses.Object, entry.Object);
    }
}
