using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The scene in which armies are placed and fight. The enemy stands at negative x, the player opposite.</summary>
public static class BattleScene
{
    /// <summary>Odd coordinates, so that the pointer snaps to the middles and edges of the player's cells.</summary>
    internal static readonly Vector3 EnemyCentre = new(-23, 0, 1);

    /// <summary>The level ground on which units may walk.</summary>
    internal static readonly Vector2 Arena = new(92, 52);

    public static void Build(Scene scene)
    {
        var placement = scene.Add("Battle").With(new SoundSource { Spatial = false }).Add<CharacterPlacement>();
        (placement.PlaceUnitSound, placement.EraseUnitSound) = (UiSounds.Place, UiSounds.Erase);
        placement.KillVoiceMessages = UiSounds.Links;
        (placement.indicator, placement.BorderCube) = (FieldMarks.Tile(), FieldMarks.Cube);
        var army = scene.Add("Enemy army").At(EnemyCentre).Add<EnemyArmy>();

        AddField(scene);
        var moveIn = AddCamera(scene, placement);
        var zone = scene.Add(FieldMarks.PlayerZone());
        scene.Add("Effects").With(BattleEffects.Service()).With(new FloatingTextRoot { Style = Lettering.Heavy(1) });
        scene
            .Add("Army markers")
            .With(new ArmyRings())
            .With(new LifeBars())
            .With(new ArmyPreloader())
            .With(new CrowdDetail());
        scene.AddBattleMusic();

        var canvas = scene.Canvas("Battle screen");
        PlacementScreen.Build(canvas, placement, army, fightBegan: moveIn + (() => zone.Active = false));
        if (Device.IsTouch)
            BattleHud.AddCameraPad(canvas, placement);
        var corner = BattleHud.Build(canvas, placement);
        EndScreen.Build(canvas, placement);

        var pause = BattleHud.PauseWindow(canvas);
        // After the army, whose first frame brings in the terrain that the brightness applies to.
        var settings = canvas.SettingsWindow(scene.Add("Settings").Add<Settings>());
        placement.SettingsButton = corner.RoundButton(Icons.Gear, settings.openSettingsMenu, Palette.Slate).Hidden();
        var pauseButton = corner.RoundButton(Icons.Pause, pause.Open);
        placement.ObjectsToDisableAfterGame =
        [
            .. placement.ObjectsToDisableAfterGame,
            placement.SettingsButton.Object,
            pauseButton.Object,
        ];
        placement.transition = canvas.FadeCover();
    }

    /// <summary>Gives a scene of the battle mode its music; a player that is already there goes on instead.</summary>
    public static void AddBattleMusic(this Scene scene) =>
        scene
            .Add("Battle music")
            .With(new SoundSource { Spatial = false })
            // The volume slider and the mute button are the only say a player has over it.
            .With(new MusicPlayer { klipy = Music.Battle, IgnoreListenerVolume = false });

    private static void AddField(Scene scene)
    {
        var ground = scene.Add("Ground");
        (ground.Tag, ground.Layer) = (BattleTags.Ground, Layers.Ground);
        ground.Add(new BoxCollider { Size = new(400, 10, 400), Centre = new(0, -5, 0) });
        ground.Add(new NavGround { Mesh = new NavMeshBuilder().Walkable(Vector3.Zero, Arena.X, Arena.Y).Bake() });
        ground.Add(new WalkArea { center = new(0, 0, 2), area = new(22, 10, 20) });

        var lands = scene.Add("Terrains");
        SceneObject[] terrains = [.. Landscapes.All.Select(land => lands.AddChild(land.Build()))];
        lands.Add(new TerrainSelector { Terrains = terrains });
        lands.Add(new QualityCulling { CulledObjects = [.. terrains.Select(land => land.Child(Landscape.Details)!)] });
        scene.Add(FieldMarks.Banners());
    }

    /// <summary>Returns what brings the camera in for the fight.</summary>
    private static Action AddCamera(Scene scene, CharacterPlacement placement)
    {
        var crane = scene.Add("Camera crane").Add(new Ozr_PositionTween { animationTime = 2.2f, awakePlay = false });
        var shaker = crane.Object.AddChild("Camera shaker");
        var jolts = BoneTrack.Sample(12, t => new Vector3(MathF.Sin(t * 23), MathF.Sin(t * 31), 0) * 0.5f * (1 - t));
        var graph = new AnimatorGraph("Camera shake");
        var (still, shaking) = (
            graph.Add("Still"),
            graph.Add("Shaking", new("Shake", 0.4f, new BoneTrack("", jolts, null)))
        );
        still.To(shaking, 0).On(BattleParameters.Shake);
        shaking.To(still, 0).After();
        placement.cameraAnimator = shaker.Add(new Animator { Graph = graph });

        // The rig turns about the middle of the field, and its forward is the way the camera looks.
        var camera = shaker
            .AddChild("Camera rig")
            .At(Vector3.Zero, yaw: Device.IsTouch ? 180 : 0)
            .AddChild("Main Camera");
        camera.Position = CameraCrane.Backwards;
        camera
            .LookAt(Vector3.Zero)
            .Add(
                new Camera
                {
                    FieldOfView = 54,
                    Near = 1,
                    Far = 260,
                }
            );
        if (!Device.IsTouch)
            camera.Add<CamController>();
        return crane.Object.Add(new CameraCrane { Eye = camera, Glide = crane }).MoveIn;
    }
}
