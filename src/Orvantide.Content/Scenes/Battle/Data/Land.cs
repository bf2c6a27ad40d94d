namespace Orvantide.Content.Scenes;

/// <summary>The terrains of the battlefield, in the order of their indices.</summary>
public enum Land
{
    Forest,
    Beach,
    Desert,
    Swamp,
    Tundra,
    Volcano,
}
