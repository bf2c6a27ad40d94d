/*
 * Builds the camera and on-screen controls for one dinosaur and plugs them into its kozaskript.
 * Build makes the parts that every run has: camera, score pill, combo panel, attack button and
 * stick. Only with panels does it go on to AddTimedParts for the clock, pause button and
 * countdown. The dinosaur must already carry its motor and run script, and the script's fields are
 * filled here, so the interface has to be built before a run starts.
 */
using Orvantide.Content.Creatures;
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The camera, controls and read-outs of one player dinosaur.</summary>
public static class RunHud
{
    /// <summary>
    /// Deep enough to hide the combo panel: online its top is 96 + 84 = 180 above the bottom edge,
    /// 10 less than the drop. A higher or taller panel needs more.
    /// </summary>
    private const float ComboDrop = -190;

    /// <summary>
    /// Rises 26 in the first quarter second, holds until 0.6, then falls out of sight by 0.95.
    /// </summary>
    private static readonly AnimationClip SlideOut = new(
        RunClips.ComboOut,
        1,
        Slide(new((0, 0), (0.25f, 26), (0.6f, 26), (0.95f, ComboDrop)) { Eased = true })
    );

    // It comes back as the combo is banked, and the total lights up.
    private static readonly AnimationClip SlideBack = new(
        RunClips.ComboBack,
        0.15f,
        Slide(new((0, ComboDrop), (0.15f, 0)))
    )
    {
        // Fires as the slide starts and is found by method name, so the zapniPredmet must sit on
        // the same object as the clip player.
        Events = [new(0, nameof(zapniPredmet.zapniObj))],
    };

    /// <summary>
    /// Builds them and wires them to the dinosaur's run script. A timed run has <paramref name="panels"/>; an online one
    /// has none, and so no countdown, clock or pause button.
    /// </summary>
    public static SceneObject Build(SceneObject dinosaur, RunPanels? panels = null, Phrase? placeName = null)
    {
        var run = dinosaur.Require<kozaskript>();
        var root = new SceneObject($"{dinosaur.Name} interface");
        run.Kamera = AddCamera(root, dinosaur);
        var hud = root.AddChild("HUD").Canvas();

        // Online, the room's pause window reaches to 70 pixels above the bottom of the smallest screen: the pill keeps below.
        var corner = panels is null ? hud.Row().Named("Bottom").At(Corner.Bottom, 0, 8) : hud.Corner(Corner.TopLeft);
        var pill = corner.Pill(Icons.Star, "0", 230);
        var banked = pill.Image(Surfaces.Glow, Palette.Gold.WithAlpha(0.9f))
            .Named("Banked")
            .Fill(new Edges(-40, -34, -40, -34))
            .Hidden();
        // Behind the pill, which it lights from round its edges.
        banked.Object.SiblingIndex = 0;
        // Puts the glow out again 0.45 after it is lit, so each banked combo gives one flash.
        banked.Object.Add(new DeactivateDelayed { Delay = 0.45f });
        var combo = hud.Image(Surfaces.Button(Palette.Orange))
            .Named("Combo")
            .At(Corner.Bottom, 0, panels is null ? 96 : 40)
            .Sized(300, 84)
            .Tilted(2)
            .Hidden();
        combo.Object.Add(new ClipPlayer(SlideOut, SlideBack));
        combo.Object.Add(new zapniPredmet { obj = banked.Object });
        // The combo's counter comes first and the pill's total second; the script tells them apart
        // by place alone.
        run.labely = [combo.Counter("", 50).Fill(new Edges(16, 4, 16, 12)), pill.Value];
        run.objDole = combo.Object;

        var attack = hud.RoundButton(Icons.Claw, run.attack, Palette.Red, 150)
            .Named("Attack")
            .At(Corner.BottomRight, 56, 50);
        run.joystick = AddStick(hud, run);
        run.ovladani = [run.joystick.Object, attack.Object];
        if (panels is not null)
            AddTimedParts(hud, run, panels, (placeName ?? Phrase.Everywhere("")).ToUpper());
        return root;
    }

    private static Camera AddCamera(SceneObject root, SceneObject dinosaur)
    {
        // The model is looked up by the object's name, so a dinosaur must not be renamed before
        // its interface is built.
        var model = Bestiary.Model(dinosaur.Name);
        var scale = PlayerDinosaur.ScaleOf(model);
        var (height, length) = (model.Species.Height * scale, model.Species.Length * scale);
        // Grows with the scaled body: a length of 7.6 and a height of 3 put the camera about 10
        // away and 5.1 up, aimed at 3.2.
        var follow = new FollowCamera
        {
            Target = dinosaur,
            Distance = 4.8f + length * 0.68f,
            Height = 3.6f + height * 0.5f,
            AimHeight = 2.15f + height * 0.36f,
        };
        return root.AddChild("Main Camera").With(follow).Add(new Camera { Far = 45 });
    }

    /// <summary>
    /// Joins the pad to the dinosaur's motor and tells the run script when movement happens and
    /// ends. The speed is the one the run clip is timed for, so change them together.
    /// </summary>
    private static Joystick AddStick(Canvas hud, kozaskript run)
    {
        var pad = hud.Image(Surfaces.StickBase).Named("Joystick").At(Corner.BottomLeft, 52, 44).Sized(190, 190);
        var knob = pad.Image(Surfaces.Disc(Palette.Cream)).At(Corner.Centre).Sized(86, 86);
        pad.Object.Add<PointerArea>();
        return pad.Object.Add(
            new Joystick
            {
                Character = run.Require<CharacterMotor>(),
                Knob = knob.Widget,
                Speed = kozaskript.RunSpeed,
                Moved = run.pohyb,
                MoveEnded = run.pohyb2,
            }
        );
    }

    private static void AddTimedParts(Canvas hud, kozaskript run, RunPanels panels, Phrase placeName)
    {
        run.odpocetCasuLabel = hud.Corner(Corner.Top).Counter("3:30", 60);
        var pause = hud.Corner(Corner.TopRight).RoundButton(Icons.Pause, panels.SetUp.pause);
        // Escape works the button itself, so key and touch take the same path.
        pause.Object.Add(new KeyShortcut { Key = Key.Escape });
        run.pauseObj = [panels.Pause, pause.Object, run.odpocetCasuLabel.Object];
        run.konecHry = [panels.GameOver, panels.BestScore];

        // The place name and key hints below are added inside this label, so they vanish with it
        // when the countdown ends.
        var countdown = run.odpocetLabel = hud.Title("3", 150, Palette.Yellow)
            .Named("Countdown")
            .Fill(new Edges(0, 0, 0, 300));
        countdown.Object.Add(new LabelChime { Changed = UiSounds.Countdown, Hidden = UiSounds.Go });
        countdown.Ribbon("").At(Corner.Top, 0, 40).Heading.Speaks(placeName);
        // The label's area stops 300 short of the bottom, so 250 below its edge is 50 above the
        // screen's.
        var keys = countdown.Row(gap: 36).At(Corner.Bottom, 0, -250);
        KeyHint(keys, RunTexts.Move, "W", "A", "S", "D");
        // Unlike the letter keys, the space bar has a name to translate, so the label in its key
        // cap, the first child, is given the phrase too.
        KeyHint(keys, RunTexts.Attack, RunTexts.Space.English)
            .Object.Children[0]
            .InChildren<Label>()!
            .Speaks(RunTexts.Space);
        KeyHint(keys, RunTexts.Pause, "ESC");
    }

    /// <summary>A key hint whose caption, its last part, speaks the menu language.</summary>
    private static LineLayout KeyHint(Element row, Phrase action, params string[] keys)
    {
        var hint = row.KeyHint(action.English, keys);
        hint.Object.Children[^1].Require<Label>().Speaks(action);
        return hint;
    }

    /// <summary>
    /// Sets the whole local position, not just the height, so a sliding panel can't keep a sideways
    /// offset there.
    /// </summary>
    private static PropertyTrack Slide(Curve height) =>
        new("", height, static (panel, y) => panel.LocalPosition = Vector3.Up * y);
}
