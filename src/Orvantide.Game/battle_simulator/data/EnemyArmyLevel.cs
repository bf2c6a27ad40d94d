namespace Orvantide.Game;

/// <summary>One battle: the enemy army on its square grid, and where it is fought.</summary>
public sealed class EnemyArmyLevel
{
    public int gridSize;

    /// <summary>A template or nothing for each cell, rank by rank from the front.</summary>
    public List<SceneObject?> units = [];

    public string scene = SceneNames.Battlefield;
    public int terrain;
}
