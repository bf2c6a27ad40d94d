namespace Orvantide.Game;

/// <summary>Marks the tile that lists a table's members.</summary>
public sealed class BtnMember : Component;
