/*
 * Builds the troop tray, the briefing, the placement buttons and the grid board, and stores in
 * CharacterPlacement whatever it must drive later. Three animators carry its orders back:
 * HidePanel moves the tray and briefing together, Hide removes the buttons and announces the
 * fight, and Show opens the grid board. Portraits and grid cells are each made once as hidden
 * patterns. Small components at the end read the placement for what depends on the level, the
 * troops or the selection.
 */
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>What is on screen while the player places an army.</summary>
internal static class PlacementScreen
{
    private const float TrayHeight = 136;

    public static void Build(Canvas canvas, CharacterPlacement placement, EnemyArmy army, Action fightBegan)
    {
        var panel = canvas.Group("Troop panel");
        var tray = TroopTray(panel, placement);
        var briefing = Briefing.Build(panel, placement);
        // Tray and briefing each have a Reveal, and one parameter drives both so that they cannot
        // drift apart.
        placement.leftPanelAnimator = panel.Object.OnSwitch(BattleParameters.HidePanel, hidden =>
            tray.Shown = briefing.Shown = !hidden
        );

        var controls = canvas.Group("Placement buttons").SlidesIn(Corner.Bottom);
        var tools = controls.Row(gap: 26, Corner.Bottom).At(Corner.BottomRight, 262, 48);
        var erase = tools
            .SquareButton(Icons.Eraser, placement.erasingMode, Palette.Cream, 68)
            .Named("Erase")
            .Captioned("ERASE");
        tools.SquareButton(Icons.Bin, placement.clear, Palette.Red, 68).Captioned("CLEAR");
        var grid = tools.SquareButton(Icons.Grid, placement.showGrid, size: 68).Captioned(BattleLabels.GridLayout);
        grid.Caption!.Wide(104);
        (placement.eraseButton, placement.gridButton, placement.gridButtonText) = (
            erase.Face!,
            grid.Object,
            grid.Caption!
        );
        // The button starts hidden and belongs to the army, which receives its object to show it.
        army.StartButton = controls
            .MainButton("FIGHT!", placement.startBattle, Icons.Battle, 220)
            .At(Corner.BottomRight, 20, 28)
            .PopsIn()
            .Hidden()
            .Object;
        // On touch devices there are no hints, and the panel gets null.
        GridPanel(canvas, placement, Device.IsTouch ? null : Hints(controls));
        // The switch also reports false at its start, which brings the buttons in. The fight is
        // therefore announced only when hidden is true, or it would begin at once.
        placement.buttonsAnimator = controls.Object.OnSwitch(BattleParameters.Hide, hidden =>
        {
            controls.Require<Reveal>().Shown = !hidden;
            if (hidden)
                fightBegan();
        });

        // The large text starts blank for the placement to fill, while the caption beneath it is
        // set by LevelTitle.
        placement.LevelText = canvas.Title("", 40).At(Corner.Top, 30, 14).Sized(260, 50);
        placement.LevelText.Icon(Icons.Flag, 44).At(Corner.Left, 8);
        var title = placement.LevelText.Caption("", 22, Palette.Yellow).At(Corner.Top, 0, 52).Sized(440, 28);
        title.Object.Add(new LevelTitle());
    }

    private static Reveal TroopTray(Element panel, CharacterPlacement placement)
    {
        var tray = panel
            .Image(Surfaces.Card(Palette.Panel))
            .Named("Troops")
            .At(Corner.BottomLeft, 14, 10)
            .Sized(700, TrayHeight);
        // Stops a click on the tray from also reaching the field behind it.
        tray.BlocksPointer = true;
        var list = tray.ScrollList(0, 0, horizontal: true, gap: 10).Fill(new Edges(8, 8, 8, 11));
        (placement.characterPanel, placement.Scrollbar) = (list.Inside.Object, list.Object.Child("Scrollbar")!);
        tray.Button("TROOPS", placement.showHideLeftPanel, Palette.Panel, Icons.Paw, 150, 44)
            .At(Corner.TopLeft, 10, -40);

        // A pattern for one troop's portrait, hidden and handed over as placement.button. The
        // selector is added before the button because the click calls it.
        var portrait = list.Photo(null, 88, 88).Named("Troop").PopsIn().Hidden();
        var selector = portrait.Object.Add<CharacterSelector>();
        portrait.Object.Add(new Button { Clicked = selector.Select });
        // The negative inset makes the frame stand 3 outside the portrait. It must remain a direct
        // child, as ChoiceFrame reads its parent's image.
        portrait.Image(Surfaces.Frame, Palette.Yellow).Fill(-3).Object.Add(new ChoiceFrame());
        portrait.Badge("0", Palette.Blue, 17).At(Corner.BottomRight, 0, -4);
        placement.button = portrait.Object;

        var empty = tray.Row().Named("No troops").Fill().Hidden();
        empty.Caption("You have no dinosaurs yet!");
        empty.Button("SHOP", placement.menu, Palette.Gold, Icons.Cart, 180);
        // The check sits on the tray, since the notice itself starts inactive.
        tray.Object.Add(new EmptyTray { Notice = empty.Object });
        // The tray's top is at 10 + 136 = 146 and moves down by 144, leaving it 2 above the
        // screen's bottom. The TROOPS button on its upper edge thus stays in reach to bring the
        // tray back, and full opacity keeps it visible.
        return tray.Object.Add(
            new Reveal
            {
                AwayShift = new(0, -TrayHeight - 8),
                AwayOpacity = 1,
                Seconds = 0.35f,
            }
        );
    }

    private static void GridPanel(Canvas canvas, CharacterPlacement placement, SceneObject? hints)
    {
        var board = canvas
            .Image(Surfaces.Board(Palette.Panel))
            .Named("Grid panel")
            .At(Corner.TopLeft, 340, 92)
            .Sized(540, 478);
        board.BlocksPointer = true;
        var reveal = board.Object.Add(new Reveal { Shown = false, AwayScale = 0.7f });
        // The hints give way while the board is open and return when it closes.
        placement.grid = board.Object.OnSwitch(BattleParameters.Show, shown =>
        {
            reveal.Shown = shown;
            hints?.Active = !shown;
        });

        // Turned on its side, the ranks lie as the camera sees them, with the front on the right.
        var cells = board.Child("Cells", new GridLayout()).At(Corner.Centre, -30, 3).Sized(446, 446).Tilted(-90);
        // Turned back by 90 degrees to read upright inside the turned grid. Half the grid is 223,
        // so 258 puts the arrow just beyond its edge.
        var arrow = cells.Column(gap: 2).Named("Arrow").At(Corner.Centre, 0, 258).Tilted(90);
        arrow.Icon(Icons.ArrowRight, 48, Palette.Red);
        arrow.Caption("ENEMY", 15);
        // The hidden pattern for one square. Its photo is turned back like the arrow, and anything
        // else added to a cell needs the same.
        var cell = cells.PictureButton(Surfaces.Rounded).Named("Cell").Hidden();
        cell.Face!.Colour = Palette.Lit(Palette.Panel, 0.4f);
        cell.Photo(null, 54, 54).At(Corner.Centre).Tilted(90).PopsIn();
        cell.Silent = true;
        (placement.gridPanel, placement.gridArrow, placement.gridCell) = (cells.Object, arrow.Object, cell.Object);
    }

    /// <summary>
    /// Sits 16 above the tray's height, 136 + 16 = 152 from the bottom, and returns its object so
    /// that the grid panel can switch it.
    /// </summary>
    private static SceneObject Hints(Element controls)
    {
        var hints = controls.Row(gap: 16).At(Corner.BottomRight, 20, TrayHeight + 16);
        hints.KeyHint("PLACE", "CLICK");
        hints.KeyHint("TURN", "RIGHT CLICK");
        hints.KeyHint("ERASE", "X");
        BattleHud.CameraHints(hints);
        return hints.Object.Scaled(0.85f);
    }

    /// <summary>Frames a portrait while it is outlined, since a line around a silhouette is easily missed.</summary>
    private sealed class ChoiceFrame : Component
    {
        protected override void OnFrame() => Require<Image>().On = Object.Parent!.Require<Image>().Outlined;
    }

    /// <summary>
    /// Levels count from 0 but are shown from 1. Beyond the last battle the title is null and only
    /// the number appears.
    /// </summary>
    private sealed class LevelTitle : Component
    {
        protected override void OnFirstFrame()
        {
            var level = CharacterPlacement.Instance!.CurrentLevel;
            Require<Label>().Text =
                $"LEVEL {level + 1}: {Campaign.Battles.ElementAtOrDefault(level)?.Title.ToUpperInvariant()}";
        }
    }

    /// <summary>
    /// Looks once, on the first frame, so troops gained later would not remove the notice.
    /// </summary>
    private sealed class EmptyTray : Component
    {
        public required SceneObject Notice { get; init; }

        protected override void OnFirstFrame() => Notice.Active = CharacterPlacement.Instance!.troops.Count == 0;
    }
}
