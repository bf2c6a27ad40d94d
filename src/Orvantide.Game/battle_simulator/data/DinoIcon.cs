namespace Orvantide.Game;

/// <summary>The picture of a unit template on buttons and in the list of losses.</summary>
public sealed class DinoIcon : Component
{
    public Texture Icon = null!;
}
