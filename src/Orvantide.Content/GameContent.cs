namespace Orvantide.Content;

/// <summary>The whole game: its settings, its resources, and its scenes in index order.</summary>
public static class GameContent
{
    public static GameDefinition Define()
    {
        var game = new GameDefinition();
        game.Settings.AddRange(KnownSettings.All);

        // Resources.
        Creatures.Bestiary.Register(game);

        // Scenes. The rules count on the start scene being 0 and the menu 1.
        game.AddScene(SceneNames.Start, _ => { });
        game.AddScene(SceneNames.Menu, _ => { });

        return game;
    }
}
