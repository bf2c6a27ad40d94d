namespace Orvantide.Content;

/// <summary>The whole game: its settings, its resources, and its scenes in index order.</summary>
public static class GameContent
{
    public static GameDefinition Define()
    {
        var game = new GameDefinition();
        game.Settings.AddRange(KnownSettings.All);
        StoredKeyList.Declare(
            game.StoredKeys,
            Scenes.Campaign.Battles.Count,
            [.. Scenes.PuzzleCatalogue.Groups.Select(group => group.Seeds.Length)]
        );
        Theme.Theming.Install();

        // Resources.
        People.HumanPairs.Register(game);
        Creatures.Bestiary.Register(game);
        Scenes.AdvertPieces.Register(game.Assets);
        Scenes.BattleResources.Register(game);
        Scenes.LevelKit.Register(game);

        // Scenes. The rules count on the start scene and the menu coming first (SceneNames.StartIndex, MenuIndex).
        game.AddScene(SceneNames.Start, Scenes.StartScene.Build);
        game.AddScene(SceneNames.Menu, Scenes.MenuScene.Build);
        game.AddScene(SceneNames.OtherStoreMenu, Scenes.MenuScene.Build);
        Scenes.MapScene.Register(game);
        game.AddScene(SceneNames.Battlefield, Scenes.BattleScene.Build);
        Scenes.BattleCamp.Register(game);
        Scenes.PuzzleScene.Register(game);
        game.AddScene(Scenes.Showcase.Name, Scenes.Showcase.Build);
        game.AddScene(Scenes.AiDemo.Name, Scenes.AiDemo.Build);
        game.AddScene(Scenes.AiExamples.Name, Scenes.AiExamples.Build);
        Scenes.DeathmatchScene.Register(game);
        Scenes.ArenaScene.Register(game);
        Scenes.PlaygroundScene.Register(game);
        // The other-store build's menu is its scene 1, which every way back by number leads to.
        game.SceneOrder = isOn =>
            isOn(KnownSettings.OtherStore)
                ? [game.Scenes[0], game.Scenes[2], game.Scenes[1], .. game.Scenes.Skip(3)]
                : game.Scenes;

        return game;
    }

    /// <summary>Loads a scene as if it had been chosen in the menu, a map in single player.</summary>
    public static void OpenDirectly(string scene)
    {
        Preferences.SetInt(RunKeys.Single, 1);
        Engine.Scenes.Load(scene);
    }
}
