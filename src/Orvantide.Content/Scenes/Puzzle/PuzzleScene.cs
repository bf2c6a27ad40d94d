/*
 * Registers the puzzle's level asset and its scene, and builds that scene on request. Build first
 * settles which level is played, since the lens and the surroundings depend on its width and the
 * panels on its counts. It then adds the camera, the mist, the music, the controller with the
 * board below it, a large star, the panels and the transition. The tweens made here have awakePlay
 * off and wait to be started.
 */
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The scene "Game": the line puzzle's board, floating over a night mist.</summary>
public static class PuzzleScene
{
    /// <summary>
    /// The board's tween ends at this height and the surroundings stand at it, so both have to use
    /// the same value.
    /// </summary>
    private const float BoardHeight = -4;

    /// <summary>Twice the degrees by which the board lies above the line that the camera looks along.</summary>
    private const float BoardAboveAim = 5.5f;

    private static readonly Colour Mist = Colour.Hex(0x2C2468);

    /// <summary>The lens that fills the picture with a board, by its width from 4 up.</summary>
    private static readonly float[] FieldsOfView = [22, 27, 32, 37, 36, 36];

    public static void Register(GameDefinition game)
    {
        game.Assets.Add(PuzzleCatalogue.Path, PuzzleCatalogue.Build);
        game.AddScene(SceneNames.Puzzle, Build);
    }

    private static void Build(Scene scene)
    {
        var levels = Assets
            .Load<GameLevelManger>(PuzzleCatalogue.Path)!
            .groups.SelectMany(group => group.levels)
            .ToList();
        // A level without stars counts as unsolved. If each has some, Find returns null and the
        // first level is taken; an empty list would throw here.
        var firstUnsolved = levels.Find(level => level.GetStar() == 0) ?? levels[0];
        var played = GameController.assetGameLevel ?? firstUnsolved;

        // Widths 4 to 9 map to indexes 0 to 5, so a width of 6 gives a field of 32; any other
        // width throws.
        var lens = FieldsOfView[played.xCount - 4];
        // Shift is the board's angle as a share of half the field of view: 5.5 / 22 = 0.25 for a
        // width of 4, 5.5 / 32 = 0.17 for a width of 6. Dividing by the lens keeps the angle
        // nearly the same whatever the board's width.
        scene
            .Add("Main Camera")
            .With(
                new Camera
                {
                    FieldOfView = lens,
                    Shift = new(0, -BoardAboveAim / lens),
                    Far = 60,
                    Background = Mist,
                }
            )
            .With(new Game_Camera());
        scene
            .Add("Night")
            .With(
                new Atmosphere
                {
                    HasSky = false,
                    HasShadows = false,
                    Horizon = Mist,
                    ToSun = new(-0.2f, 0.8f, -0.55f),
                    Sunlight = new(0.55f, 0.5f, 0.4f),
                }
            );
        scene.Add("Tune").With(new MusicCue { Name = LevelSounds.PuzzleMusic });
        AddSurroundings(scene.Add("Surroundings").At(0, BoardHeight, 0), played.xCount);

        var controller = scene.Add("GameController");
        controller.Add(
            new GameController
            {
                gameLevel = firstUnsolved,
                latticeGUI = PuzzleViews.Cell(),
                gameItemGUI = PuzzleViews.Item(),
                gameAudioSetting = { linkAudio = UiSounds.Links },
            }
        );
        var board = controller
            .AddChild(PuzzlePaths.Board)
            .With(new Ozr_PositionTween { toVector = Vector3.Up * BoardHeight, awakePlay = false });
        board.AddChild(PuzzlePaths.Lattice);
        board.AddChild(PuzzlePaths.Items);
        board.AddChild(PuzzlePaths.Lines).With(new GameLineController()).AddChild(PuzzleViews.Line());
        AddOverStar(controller.AddChild(PuzzlePaths.OverStar));
        PuzzlePanels.Build(scene, played);
        scene.AddTransition();
    }

    private static void AddOverStar(SceneObject star)
    {
        const float seconds = 0.8f;
        // The star has no size until its tweens run. It grows and turns for 0.8 s. The fade lasts
        // 1.2 s, but its curve stays at 0 for the first 0.75 of that, which is 0.9 s; so the star
        // holds for 0.1 s and then fades out in 0.3 s.
        star.Scaled(0)
            .With(
                new Ozr_RotateTween
                {
                    fromVector = new(60, 45, -200),
                    toVector = new(60, 45, 0),
                    animationTime = seconds,
                    awakePlay = false,
                }
            )
            .With(
                new Ozr_ScaleTween
                {
                    fromVector = Vector3.Zero,
                    toVector = new(3.4f),
                    animationTime = seconds,
                    awakePlay = false,
                }
            )
            .With(
                new Ozr_AlphaTween
                {
                    fromAlpha = 1,
                    toAlpha = 0,
                    curve = new((0, 0), (0.75f, 0), (1, 1)),
                    animationTime = seconds * 1.5f,
                    awakePlay = false,
                }
            )
            .With(new SpriteView { Material = PuzzleViews.Clear(Icons.Star.ToTexture(256)), Order = 9 });
    }

    private static void AddSurroundings(SceneObject around, int side)
    {
        // Seeding with the width gives boards of equal width the same surroundings. Draws are
        // taken in order, so one more or one less shifts those that follow.
        var dice = new Dice(side);
        // About half the diagonal of a square board with cells of 1: 4.26 for a side of 6. The
        // ring of islets begins at 1.45 times this, beyond the corners.
        var radius = side * 0.71f;
        around
            .AddChild("Halo")
            .At(new(0, -2.5f, 0), Quaternion.Euler(90, 0, 0))
            .With(
                new SpriteView
                {
                    Material = PuzzleViews.Clear(EffectMaterials.Glow.Texture, Blending.Additive),
                    Size = new(radius * 5.5f),
                    Tint = Colour.Hex(0x7048E0, 0.55f),
                    Order = -1,
                }
            );
        for (var i = 0; i < 14; i++)
        {
            // The lambda needs a copy: i is one variable for the whole loop, and a mesh built
            // after it would see 14.
            var seed = i;
            var spot =
                Quaternion.Euler(0, i * 360f / 14, 0) * Vector3.Forward * radius * dice.Range(1.45f, 2.2f)
                + Vector3.Up * dice.Range(-1.6f, 0.6f);
            around
                .AddChild("Islet")
                .At(spot)
                .Scaled(radius * dice.Range(0.09f, 0.17f))
                .Showing(mesh => Islet(mesh, new(seed)))
                .With(new Rotor { Rate = new(0, dice.Range(-14f, 14f), 0), Bob = dice.Range(-0.1f, 0.1f) });
        }
        foreach (var corner in (Scene_Anchors.Anchors[])[Scene_Anchors.Anchors.LeftUp, Scene_Anchors.Anchors.RightUp])
            around
                .AddChild("Beacon")
                .With(new Scene_Anchors { anchors = corner })
                .AddChild("Islet")
                .At(0, -6, 0)
                .Scaled(0.35f)
                .Showing(mesh => Islet(mesh, new((int)corner)));
        var twinkles = Emitters.Sparkles(0.45f, count: 20, colour: 0xB8C8FF);
        (twinkles.Rate, twinkles.Area, twinkles.Speed, twinkles.Lifetime) = (
            14,
            new(radius * 2.4f, 0.5f, radius * 2.4f),
            (0.05f, 0.3f),
            (1.5f, 3)
        );
        (twinkles.Material, twinkles.Order) = (PuzzleViews.Clear(twinkles.Material.Texture), 0);
        around.AddChild("Twinkles").At(0, -1, 0).With(twinkles);
    }

    private static void Islet(MeshBuilder mesh, Dice dice)
    {
        // Six sides and a rim of 1.3 at height 0 match the disc that follows, so the top closes
        // without a gap.
        mesh.Lathe(Colour.Hex(0x585098), Vector3.Zero, 6, new(0, -2.2f), new(1.1f, -0.5f), new(1.3f, 0));
        mesh.Disc(Colour.Hex(0x48A898), Vector3.Zero, 1.3f, 6);
        for (var shard = 0; shard < 3; shard++)
        {
            // The shards lean by 0, 16 and 32 degrees, each turned and sized at random. The
            // placement is disposed at the end of each pass, so one shard's does not carry over to
            // the next.
            using var _ = mesh.At(
                Vector3.Zero,
                Quaternion.Euler(shard * 16, dice.Range(0f, 360f), 0),
                new(dice.Range(0.6f, 1))
            );
            mesh.Lathe(
                Colour.Lerp(Colour.Hex(0x70E0FF, 0.5f), Colour.Hex(0xF080F0, 0.5f), dice.Value),
                Vector3.Zero,
                5,
                new(0.25f, 0),
                new(0.42f, 1.3f),
                new(0, 2)
            );
        }
    }
}
