using Orvantide.Content.Modelling;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The scenes round the battles (menu, shop, eggs and level map), and the pieces they share.</summary>
public static class BattleCamp
{
    /// <summary>Sets the display up before it opens the level map.</summary>
    public const string MapStart = "LevelsStart";

    public static void Register(GameDefinition game)
    {
        game.AddScene(SceneNames.BattleMenu, BattleMenuScene.Build);
        game.AddScene(SceneNames.BattleShop, ShopScene.Build);
        game.AddScene(SceneNames.BattleEggs, EggScene.Build);
        game.AddScene(SceneNames.BattleLevels, LevelMapScene.Build);
        game.AddScene(MapStart, scene => scene.Add("Start").Add<InitController>());
    }

    /// <summary>One of the battlefields as a backdrop, seen from close to the ground.</summary>
    internal static Camera AddClearing(this Scene scene, Land land, Vector3 eye, Vector3 sight, float fieldOfView)
    {
        var terrain = scene.Add(Landscapes.All[(int)land].Build());
        // Its woods and sights lie towards negative z; turned round and brought nearer, they fill the background.
        terrain.At(Vector3.Back * 14, yaw: 180).Active = true;
        var air = terrain.InChildren<Atmosphere>()!;
        (air.ShadowReach, air.ToSun) = (0.9f, terrain.Rotation * air.ToSun);
        scene.AddBattleMusic();
        return scene.AddCamera(eye, sight, fieldOfView, far: 190);
    }

    internal static Button LeadingTo(this Button button, string scene)
    {
        button.Object.Add(new GoToSceneButton { SceneName = scene });
        return button;
    }

    /// <summary>A button that is offered when a video is ready, and pays a reward once it has been watched.</summary>
    internal static void AddVideoButton(
        this Element parent,
        SceneObject host,
        string text,
        RewardBehaviour reward,
        bool repeatedly,
        float width = 250
    )
    {
        var player = host.Add<RewardedAdPlayer>();
        var button = parent.Button(text, player.PlayRewardedVideo, Palette.Pink, Icons.Video, width, 60).Hidden();
        button.Clicked += () => button.Object.Active = false;
        host.With(reward)
            .With(
                new EnableRewardButton
                {
                    AdPlayer = player,
                    RewardButton = button.Object,
                    EnableRepeatedly = repeatedly,
                }
            );
    }
}
