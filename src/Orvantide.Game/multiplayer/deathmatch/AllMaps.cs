namespace Orvantide.Game;

/// <summary>A map that a deathmatch room can be played on.</summary>
public sealed class AllMaps
{
    public string mapName = "";
    public Texture? mapPreview;
}
