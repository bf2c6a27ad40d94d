/*
 * Keeps levels in playing order, each at most once when added through AddLevel, and counts as open
 * when its first level does.
 */
namespace Orvantide.Game;

/// <summary>A run of levels in the catalogue.</summary>
public sealed class GameLevelGroup
{
    public string? name;
    public GameLevelManger levelManger = null!;

    /// <summary>Its place in the catalogue.</summary>
    public int ID;

    public List<GameLevel> levels = [];
    public string sceneName = "";
    public bool isInGame = true;

    public int levelCount => levels.Count;

    /// <summary>
    /// An empty group matches no first level and so counts as locked.
    /// </summary>
    public bool isUnlock => levels is [{ isUnlock: true }, ..];

    /// <summary>
    /// Null past the last level is what sends GameLevel.NextLevel on to the next group.
    /// </summary>
    public GameLevel? GetLevel(int inex) => inex < levelCount ? levels[inex] : null;

    public void AddLevel(GameLevel addLevel)
    {
        if (!levels.Contains(addLevel))
            levels.Add(addLevel);
    }

    public void RemoveLevel(GameLevel removeLevel) => levels.Remove(removeLevel);

    public void RemoveLevelAt(int inex)
    {
        if (inex < levelCount)
            levels.RemoveAt(inex);
    }
}
