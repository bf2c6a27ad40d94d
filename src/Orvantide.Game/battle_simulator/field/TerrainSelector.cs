namespace Orvantide.Game;

/// <summary>Shows one of the battle scene's terrains.</summary>
public sealed class TerrainSelector : Component
{
    public SceneObject[] Terrains = [];

    public void Show(int terrain)
    {
        for (var index = 0; index < Terrains.Length; index++)
            Terrains[index].Active = index == terrain;
    }
}
