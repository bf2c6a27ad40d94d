namespace Orvantide.Game;

/// <summary>The record of one promoted game, with the titles and images of its buttons.</summary>
public sealed class parseJSON
{
    public string title = "";
    public string id = "";
    public List<string> but_title = [];
    public List<string> but_image = [];
}
