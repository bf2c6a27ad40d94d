namespace Orvantide.Engine;

/// <summary>Everything a runtime needs to know about a game.</summary>
public sealed class GameDefinition
{
    /// <summary>The scenes in index order.</summary>
    public List<SceneDefinition> Scenes { get; } = [];

    public AssetCatalogue Assets { get; } = new();

    /// <summary>The entries that settings.json may hold.</summary>
    /// <summary>The entries of settings.json; the engine's own come first.</summary>
    public List<Setting> Settings { get; } = [Log.LevelSetting];

    public StoredKeys StoredKeys { get; } = new();

    /// <summary>
    /// For a build that numbers its scenes otherwise than they were added: given whether a switch setting is on, the
    /// scenes in that build's index order.
    /// </summary>
    public Func<Func<Setting, bool>, IReadOnlyList<SceneDefinition>>? SceneOrder { get; set; }

    public void AddScene(string name, Action<Scene> build) => Scenes.Add(new(name, build));

    internal IReadOnlyList<SceneDefinition> ScenesInOrder(SettingValues settings) =>
        SceneOrder?.Invoke(setting => bool.Parse(settings.Get(setting))) ?? Scenes;
}
