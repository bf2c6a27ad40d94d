namespace Orvantide.Game;

/// <summary>The name and required player level of a selectable model beyond the menu's own tables.</summary>
public sealed class DinoParams : Component
{
    public string Name = "";
    public int RequiredLevel;
}
