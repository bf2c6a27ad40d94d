namespace Orvantide.Game;

/// <summary>The level catalogue: groups of levels. Group 0 belongs to the battles.</summary>
public sealed class GameLevelManger : Component
{
    public List<GameLevelGroup> groups = [];
    public List<string> aiNames = [];

    public int groupCount => groups.Count;

    public string[] groupNames => [.. groups.Select(group => group.name is null or "" ? "Unnamed" : group.name)];

    public GameLevelGroup? GetGroup(int inex) => inex < groupCount ? groups[inex] : null;

    /// <summary>Appends a blank group, to be filled in by the caller.</summary>
    public GameLevelGroup AddGroup()
    {
        groups.Add(new());
        return groups[^1];
    }

    public void RemoveGroup(GameLevelGroup removeGroup) => groups.Remove(removeGroup);
}
