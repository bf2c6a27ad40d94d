/*
 * Builds the controls for the fight and hands those that change later to CharacterPlacement
 * through its fields. The game panel starts out of sight and follows the Show parameter of the
 * animator stored in placement.gamePanel, while the head counts refresh themselves each frame. The
 * camera pad and the pause window are separate calls, so a caller can leave either out.
 */
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>What is on screen during the fight, and the pause window.</summary>
internal static class BattleHud
{
    /// <summary>Returns the row in the top right corner, for the buttons that open windows.</summary>
    public static LineLayout Build(Canvas canvas, CharacterPlacement placement)
    {
        var hud = canvas.Group("Game panel");
        var reveal = hud.Object.Add(new Reveal { Shown = false, AwayScale = 1.15f });
        placement.gamePanel = hud.Object.OnSwitch(BattleParameters.Show, shown => reveal.Shown = shown);

        var tally = hud.Row(gap: 10).At(Corner.Top, 0, 20);
        Count(tally, "YOU", BattleTags.Knight, ArmyMarker.Friend);
        var track = tally.Image(Surfaces.Track).Sized(400, 38);
        // The foe's filling covers the whole track and the friend's is laid over it, so wherever
        // the upper one is cut back the foe's share shows. Swapping the two would hide the
        // indicator.
        track.Image(Surfaces.Filling(ArmyMarker.Foe)).Fill(4);
        placement.battleIndicator = track.Image(Surfaces.Filling(ArmyMarker.Friend)).Fill(4);
        track.Icon(Icons.Battle, 56).At(Corner.Centre);
        Count(tally, "ENEMY", BattleTags.Enemy, ArmyMarker.Foe);

        var speed = hud.Corner(Corner.TopLeft);
        speed.Icon(Icons.Clock, 48);
        // The choice starts at index 2, NORMAL. The callback drops the new index, so setSpeed has
        // to read the choice for itself.
        placement.speedSetting = speed
            .Dropdown(["STOP", "SLOW", "NORMAL", "FAST", "FASTEST"], 2, _ => placement.setSpeed(), 170)
            .Named("Speed");
        // The hints name keys and mouse buttons, which mean nothing on a touch screen.
        if (!Device.IsTouch)
            CameraHints(hud.Row(gap: 18).At(Corner.Bottom, 0, 14));
        return canvas.Corner(Corner.TopRight);
    }

    /// <summary>
    /// Shared with the placement screen, so a change here shows in both.
    /// </summary>
    public static void CameraHints(Element row)
    {
        row.KeyHint("MOVE", "W", "A", "S", "D");
        row.KeyHint("ZOOM", "WHEEL");
        row.KeyHint("LOOK", "MIDDLE");
    }

    /// <summary>Its presence puts the battle into mobile mode.</summary>
    public static void AddCameraPad(Canvas canvas, CharacterPlacement placement)
    {
        var controls = canvas.Group("Camera controls");
        var background = controls
            .Image(Surfaces.StickBase)
            .Named("Camera pad")
            .At(Corner.BottomRight, 40, 170)
            .Sized(170, 170);
        var knob = background.Image(Surfaces.Disc(Palette.White)).Sized(72, 72);
        knob.Icon(Icons.Camera, 40, Palette.Slate);
        var zoom = controls.ProgressBar(300, Palette.Gold).At(Corner.Bottom, 0, 180).Hidden();
        (zoom.Min, zoom.Max) = (15, 100);
        // The joystick needs the background, knob and zoom bar, so they are made first.
        var pad = controls.Object.Add(
            new CamJoystick
            {
                background = background,
                knob = knob,
                zoomIndicator = zoom,
                sensitivity = 30,
                zoomSpeed = 90,
                rotateSpeed = 0.2f,
                MinX = -40,
                MaxX = 40,
                MinZ = -40,
                MaxZ = 25,
            }
        );
        // The pointer area sits on the background and only forwards to the joystick, so a drag has
        // to begin on the pad.
        background.Object.Add(
            new PointerArea
            {
                Down = pad.OnPointerDown,
                Dragged = pad.OnDrag,
                Up = pad.OnPointerUp,
            }
        );
        placement.ObjectsToDisableAfterGame = [controls.Object];
    }

    /// <summary>
    /// Closing the window runs the same ResumeGame as the RESUME button, so dismissing it does not
    /// leave the game paused.
    /// </summary>
    public static Modal PauseWindow(Canvas canvas)
    {
        var window = canvas.Window("PAUSED", 460).Hidden();
        var pause = window.Object.Add<PauseMenu>();
        window.MainButton("RESUME", pause.ResumeGame, Icons.Play);
        window.Button("TO THE SHOP", pause.QuitGame, Palette.Red, Icons.Cart, 340);
        return window.Closable(pause.ResumeGame);
    }

    /// <summary>
    /// HeadCount goes on the counter's own object, because it looks for its Label there.
    /// </summary>
    private static void Count(Element row, string side, string tag, Colour colour)
    {
        var card = row.Image(Surfaces.Card(colour)).Sized(84, 68);
        card.Caption(side, 15).At(Corner.Top, 0, 7);
        card.Counter("", 30).At(Corner.Bottom, 0, 8).Object.Add(new HeadCount { Tag = tag });
    }

    /// <summary>Keeps its label at the number of a side's living units.</summary>
    private sealed class HeadCount : Component
    {
        /// <summary>
        /// No count can be -1, so the first frame writes the text even when nobody is alive.
        /// </summary>
        private int shown = -1;

        public required string Tag { get; init; }

        protected override void OnFrame()
        {
            var living = 0;
            // A dead unit may still carry the tag, so it is found here and adds 0.
            foreach (var unit in World.AllTagged(Tag))
                living += unit.Require<Unit>().Dead ? 0 : 1;
            // The text is set only when the number changes, and the same expression remembers it.
            if (living != shown)
                Require<Label>().Text = $"{shown = living}";
        }
    }
}
