namespace Orvantide.Game;

/// <summary>What the menu's selector shows.</summary>
public enum SelectionState
{
    Dino,
    Human,
}
