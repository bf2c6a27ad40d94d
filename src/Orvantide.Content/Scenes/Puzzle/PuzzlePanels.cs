/*
 * Builds the puzzle scene's canvas: the display shown during a run, the window for a solved puzzle
 * and the pause window. Build makes the three in turn. Each builder lays out its widgets, then
 * hands the finished labels, icons and buttons to a game component through its fields, so a widget
 * has to exist before the component that drives it. Movement is left to tweens, to StarTimeLeft
 * and to one shared clip that reveals the results.
 */
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The puzzle's three panels: in play, paused and solved.</summary>
internal static class PuzzlePanels
{
    private static readonly Picture LampOn = Lamp(Palette.Yellow);
    private static readonly Picture LampOff = Lamp(Palette.Navy);

    /// <summary>Nothing shows until three stars have had their time, then the results fade in.</summary>
    private static readonly AnimationClip ResultsClip = new(
        "Results",
        ResultsSeconds,
        new PropertyTrack("", new((0, 0), (ResultsSeconds - 0.5f, 0), (ResultsSeconds, 1)), static (results, alpha) =>
            results.Require<GUI_Alpha>().alpha = alpha
        )
    )
    {
        Events = [new(0.8f, nameof(AudionPlayEventObject.PlayAudio))],
    };

    /// <summary>
    /// The clip's keys hang on this: alpha stays 0 until 1.8 - 0.5 = 1.3 s and reaches 1 at 1.8 s.
    /// Three star tweens of 0.4 s, one after another, take 1.2 s and so fit in before the fade;
    /// keep that true if either is changed.
    /// </summary>
    private const float ResultsSeconds = 1.8f;

    // The width that a value row takes when it is made.
    private const int ClockWidth = 300;

    public static void Build(Scene scene, GameLevel level)
    {
        var canvas = scene.Canvas("Panels");
        InPlay(canvas.Group("In play").Fill(), level);
        Solved(canvas.Window("PUZZLE SOLVED!", 560, Palette.Green));
        Paused(canvas.Window("PAUSE"));
        canvas.Object.Add<GameGUI_Controller>();
    }

    private static void InPlay(Widget hud, GameLevel level)
    {
        var counters = hud.Column(4, Corner.TopLeft).At(Corner.TopLeft, 24, 20);
        counters.Title($"PUZZLE {level.levelID + 1}", 40);
        var crystals = counters.Pill(Icons.Gem, $"0/{level.crystalCount}").Value;
        var lines = counters.Pill(Icons.Bolt, $"0/{level.targetPointCount}").Value;
        var clock = hud.Column(6).At(Corner.TopRight, 112, 18);
        var time = Clock(clock);
        // Three stars of 44 with no gap take exactly 132, so another star size needs another
        // width.
        var stars = clock.Row(0).Sized(132, 44);
        StarTime(clock);
        var hint = hud.Paragraph(
                "Drag a line between each pair of shapes, and collect every crystal.",
                20,
                Corner.BottomLeft
            )
            .At(Corner.BottomLeft, 28, 22)
            .Sized(280, 80);
        hint.Object.Add(
            new Ozr_ColorTween
            {
                fromColor = Palette.White,
                toColor = Palette.Yellow,
                playType = Ozr_TweenBase.PlayType.PingPong,
            }
        );
        // The spread runs the Select once, here, and so makes exactly three icons; kept as a lazy
        // sequence it would make three more at each pass.
        hud.Object.Add(
            new GameGUI_GamingUI
            {
                targetText = crystals,
                linkText = lines,
                timeText = time,
                stars = [.. Enumerable.Range(0, 3).Select(_ => stars.Icon(Icons.Star, 44).Object)],
                puaseButton = hud.Corner(Corner.TopRight).RoundButton(Icons.Pause).AsGuiButton(),
            }
        );
    }

    private static void Solved(Modal window)
    {
        var sky = window.Image(null, Colour.Clear).Named("Stars").Sized(420, 150);
        var lamps = window.Row(8);
        lamps.Object.Add(
            new GUI_MiLightList
            {
                randomType = true,
                openCount = 4,
                speed = 0.15f,
            }
        );
        for (var i = 0; i < 13; i++)
            lamps
                .Image(LampOff)
                .Sized(24, 24)
                .Object.Add(new GUI_Milight { openSprite = LampOn, closeSprite = LampOff });
        var results = window.Row(20);
        var (time, crystals) = (results.Pill(Icons.Clock, "", 250).Value, results.Pill(Icons.Gem, "", 160).Value);
        // This must follow both pills: it gathers the graphics that exist at this moment, and one
        // added later would not fade with the rest.
        FadesIn(results);
        var next = window.MainButton("NEXT", icon: Icons.Next, width: 420).AsGuiButton();
        next.Object.Add(new GUI_ButtonPlaySound { audioClip = Sounds.UiSounds.Swish });
        var (restart, home) = RestartAndHome(window);
        window.Object.Add(
            new GameGUI_LevelComplete
            {
                stars = [Star(0, 10, 150), Star(-140, -14, 112), Star(140, -14, 112)],
                timeText = time,
                targetText = crystals,
                nextButton = next,
                restartButton = restart,
                homeButton = home,
            }
        );

        Image Star(float x, float y, float size)
        {
            // The tilt follows from the offset: x = -140 gives 14 degrees, x = 140 gives -14 and
            // the middle star stays upright, so the outer two mirror each other.
            var star = sky.Icon(Icons.Star, size).At(Corner.Centre, x, y).Tilted(-x / 10);
            star.Object.Add(
                new Ozr_ScaleTween
                {
                    fromVector = new(2.2f),
                    toVector = Vector3.One,
                    animationTime = 0.4f,
                    awakePlay = false,
                }
            );
            return star;
        }
    }

    /// <summary>The clock of the run: a value row whose icon names what the number is.</summary>
    private static Label Clock(Element parent)
    {
        var row = parent.Child("Clock", new Widget()).Sized(ClockWidth + 12, 60);
        var background = row.Image(Surfaces.Pill).At(Corner.Left);
        var icon = row.Icon(Icons.Clock, 60).At(Corner.Left, -6);
        // The icon reaches from -6 to 54, so the edge of 62 keeps the digits 8 clear of it.
        var time = row.Counter("00:00:00", 34, Palette.Yellow).Fill(new Edges(62, 8, 16, 8));
        row.Object.Add(
            new GUI_ValueUI
            {
                background = background,
                icon = icon,
                valueText = time,
            }
        );
        return time;
    }

    /// <summary>A bar that empties as the time for the present number of stars runs out.</summary>
    private static void StarTime(Element parent)
    {
        var track = parent.Image(Surfaces.Track).Named("Star time").Sized(ClockWidth, 22);
        var filling = track.Image(Surfaces.Filling(Palette.Yellow)).Sized(ClockWidth - 8, 16).At(Corner.Left, 4);
        filling.Object.Add<GUI_SliderImage>();
        // StarTimeLeft looks up the slider on its own object, so the two belong together. With
        // limits of 3000 and 5000 the share falls to 0.5 at time 1500, jumps back to 1 at 3000, is
        // 0.5 again at 4000 and stays 0 from 5000 on.
        filling.Object.Add<StarTimeLeft>();
    }

    /// <summary>The results come up once the stars have landed, with a chime.</summary>
    private static void FadesIn(Element results)
    {
        results.Object.Add(new GUI_Alpha { graphics = [.. results.Object.AllInChildren<Graphic>()] });
        results.Object.Add(new SoundSource { Clip = UiSounds.Pop, Spatial = false });
        results.Object.Add<AudionPlayEventObject>();
        // The clip needs what was added above: its track requires the GUI_Alpha, and its event
        // names a method of AudionPlayEventObject.
        results.Object.Add(new ClipPlayer(ResultsClip) { PlayOnStart = true, Unscaled = true });
    }

    private static void Paused(Modal window)
    {
        var play = window.MainButton("RESUME", icon: Icons.Play, width: 420).AsGuiButton();
        var (restart, home) = RestartAndHome(window);
        window.AddAudioSwitches(
            window.Object.Add(
                new GameGUI_PuaseUI
                {
                    playButton = play,
                    restartButton = restart,
                    homeButton = home,
                }
            )
        );
    }

    private static (GUI_Button Restart, GUI_Button Home) RestartAndHome(Modal window)
    {
        var row = window.Row();
        // Two buttons of 204 leave 12 for a gap within the 420 of the main button. RESTART is made
        // first, as a tuple is evaluated from left to right.
        return (
            row.Button("RESTART", icon: Icons.Retry, width: 204).AsGuiButton(),
            row.Button("HOME", null, Palette.Orange, Icons.Home, 204).AsGuiButton()
        );
    }

    /// <summary>
    /// The ink disc stops 1 short of the picture's edge; the coloured one, 3 smaller in radius,
    /// leaves it showing as a ring.
    /// </summary>
    private static Picture Lamp(Colour colour) =>
        new("Lamp", 24, 24, paint =>
            paint
                .Fill(Contour.Circle(12, 12, 11), Palette.Ink)
                .Fill(Contour.Circle(12, 12, 8), colour.Lighten(0.4f), colour)
        );
}
